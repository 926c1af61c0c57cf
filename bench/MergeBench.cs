/*
 * Measures the merge scene under load, at rest and through a scripted visit. Run fills the box
 * through Pile before taking any figure, while Rest leaves the scene as it is after one tap. Play
 * sets up its events by putting balls at chosen places. Pile and Play both add their balls through
 * Place.
 */
using Plumora.Desktop;
using PlumoraGame.Scripts;

namespace Plumora.Bench;

/// <summary>Sixty piled balls, kept from merging and from falling asleep; a box at rest; and a game played to its end.</summary>
internal static class MergeBench
{
    public static void Run(Meter meter)
    {
        using var app = meter.Start(new Launch());
        app.Tap(Vector2.Zero);
        Pile(app);

        var physics = Meter.PhysicsAlone();
        var logic = Meter.Measure(() => app.Runtime.Step());
        var whole = meter.WholeFrame();
        // A game that ended midway would have been measured in another state, so this throws
        // before anything is reported.
        if (app.Find<GameController>()!.State != GameController.GameState.Playing)
            throw new InvalidOperationException("The game stopped while it was measured.");

        Meter.Report("merge.frame_ms", whole.Milliseconds);
        Meter.Report("merge.physics_ms", physics.Milliseconds);
        Meter.Report("merge.logic_ms", logic.Milliseconds);
        // Subtracting the median for the two physics steps leaves what the rest of the frame
        // allocates.
        Meter.Report("merge.alloc_bytes", whole.Bytes - physics.Bytes);
    }

    public static void Rest(Meter meter, GameWindow window)
    {
        using var app = meter.Start(new Launch());
        app.Tap(Vector2.Zero);
        Bench.Rest.Report("merge.rest_cpu_ms", window, app);
    }

    /// <summary>
    /// The first drop, merge and combo, each popup of the game once (settings, a new fruit, an advert break, a revive),
    /// the game's end and a new game.
    /// </summary>
    public static void Play(Session session)
    {
        using var app = TestApp.Start(session.Launch(new Launch { Config = """{ "disable_all_ads": false, "show_inter_ads": true, "ads_interval": 12 }""" }));
        session.Record();
        app.Tap(Vector2.Zero);
        app.Wait(1);
        // Three balls are stacked at x = 3, the two of tier 0 above the one of tier 1, and the
        // wait lasts until the combo's ×2 is shown.
        Place(1, 3, -2.93f);
        Place(0, 3, -2.1f);
        Place(0, 3, -1.2f);
        app.WaitUntil(() => app.Texts().Contains("×2"));
        app.Wait(1);

        app.Tap("icons/pause");
        app.Wait(1);
        app.Press(Key.Back);
        app.Wait(1);

        Place(5, -3, -2.4f);
        Place(5, -3, 0);
        app.Tap("Great!");
        app.Wait(1);

        app.WaitFor<AdsBreakPopup>();
        app.WatchAdvert();
        app.Wait(1);

        var ball = Place(5, 3, 6.5f);
        // Kinematic, the ball hangs at y = 6.5 instead of falling, until the game leaves its
        // Playing state; then it is recycled.
        ball.mainRigidbody.IsKinematic = true;
        app.WaitUntil(() => app.Find<GameController>()!.State != GameController.GameState.Playing);
        BallContainer.Instance.RecycleBall(ball);
        app.Tap("No thanks");
        app.Tap("Play again");
        app.WaitForScene();
        app.Wait(1);
        session.Report();
    }

    private static BallController Place(int tier, float x, float y)
    {
        var (spawner, box) = (BallSpawner.Instance, BallContainer.Instance);
        var ball = spawner.SpawnBall(box.Node, new Vector3(x, y, 0), Vector3.One, spawner.ballDatabase.AllBallConfigs[tier], false, false);
        box.AddBall(ball);
        return ball;
    }

    private static void Pile(TestApp app)
    {
        BallContainer.Instance.OnSetupLevel();
        for (var i = 0; i < 60; i++)
        {
            // Tiers cycle through 0 to 3 and x stays within 3.5 of the middle: ball 3 gets 8.1 % 7
            // - 3.5 = -2.4.
            var ball = Place(i % 4, i * 2.7f % 7 - 3.5f, 4);
            ball.OnMering();
            (ball.mainRigidbody.IsKinematic, ball.bodyCollider.Enabled) = (false, true);
            ball.mainRigidbody.Simulated.SleepingAllowed = false;
            app.Wait(0.3);
        }

        app.Wait(10);
    }
}
