using PlumoraGame.Scripts;

namespace Plumora.Bench;

/// <summary>Sixty piled balls, kept from merging and from falling asleep.</summary>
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
        if (app.Find<GameController>()!.State != GameController.GameState.Playing)
            throw new InvalidOperationException("The game stopped while it was measured.");

        Meter.Report("merge.frame_ms", whole.Milliseconds);
        Meter.Report("merge.physics_ms", physics.Milliseconds);
        Meter.Report("merge.logic_ms", logic.Milliseconds);
        Meter.Report("merge.alloc_bytes", whole.Bytes - physics.Bytes);
    }

    private static void Pile(TestApp app)
    {
        var (spawner, box) = (BallSpawner.Instance, BallContainer.Instance);
        box.OnSetupLevel();
        for (var i = 0; i < 60; i++)
        {
            var position = new Vector3(i * 2.7f % 7 - 3.5f, 4, 0);
            var ball = spawner.SpawnBall(box.Node, position, Vector3.One, spawner.ballDatabase.AllBallConfigs[i % 4], false, false);
            box.AddBall(ball);
            ball.OnMering();
            (ball.mainRigidbody.IsKinematic, ball.bodyCollider.Enabled) = (false, true);
            ball.mainRigidbody.Simulated.SleepingAllowed = false;
            app.Wait(0.3);
        }

        app.Wait(10);
    }
}
