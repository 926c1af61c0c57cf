using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Desktop;
using Plumora.Home;

namespace Plumora.Bench;

/// <summary>
/// The level with the most pieces, while a finger keeps pushing one of its blocks about, and again at rest; and the first
/// level played to its win.
/// </summary>
internal static class PuzzleBench
{
    public static void Run(Meter meter)
    {
        using var app = Fullest(meter);
        var block = app.Board.AllBlocks.Where(it => it is { IsRestrained: false, BelongToGroup: false }).MinBy(DistanceFromMiddle)!;
        var (cell, angle) = (app.CellsOf(block)[0], 0f);
        var grip = app.PointOf((cell.X, cell.Y));
        app.Press(grip);

        var logic = Meter.Measure(() => app.Runtime.Step(), Stir);
        var whole = meter.WholeFrame(Stir);
        var physics = Meter.PhysicsAlone(() =>
        {
            Stir();
            app.Runtime.Step();
        });
        if (!block.IsSelected)
            throw new InvalidOperationException("The drag ended while it was measured.");

        Meter.Report("puzzle.frame_ms", whole.Milliseconds);
        Meter.Report("puzzle.logic_ms", logic.Milliseconds);
        Meter.Report("puzzle.alloc_bytes", whole.Bytes - physics.Bytes);

        float DistanceFromMiddle(BaseBlockController it) => Vector2.Distance(it.Node.At, app.Board.gridManager.Bounds.Centre);

        // Unpaced, the level's clock and its bombs would run out long before the measuring does.
        void Stir()
        {
            app.Runtime.Input.Move(grip + 40 * Maths.Direction(angle += 7));
            if (angle % 4200 == 0)
            {
                app.Puzzle.Timer.AddTime(10);
                app.Board.OnAddTimeToBomb(60);
            }
        }
    }

    public static void Rest(Meter meter, GameWindow window)
    {
        using var app = Fullest(meter);
        Bench.Rest.Report("puzzle.rest_cpu_ms", window, app);
    }

    /// <summary>
    /// The first exit; the settings and the question before starting over; a loss on time, its offer to go on, the game over
    /// and a new try; the win and the next level; then home.
    /// </summary>
    public static void Play(Session session)
    {
        using var app = TestApp.Start(session.Launch(new Launch(StartScene.Puzzle)));
        app.WaitForLevel();
        session.Record();
        app.Wait(1);
        FirstExit(app);

        var hud = app.Puzzle.gameUIManager;
        foreach (var control in new Widget[] { hud.pauseGameButton, hud.retryButton })
        {
            app.Tap(control);
            app.Wait(1);
            app.Press(Key.Back);
            app.Wait(1);
        }

        // The developers' panel's way to run out of time, without waiting a minute for it.
        app.Puzzle.ForceLose();
        app.WaitFor<ContinuePopup>(5);
        app.Wait(1);
        app.Press(Key.Back);
        var gameOver = app.WaitFor<GameOverPopup>();
        app.Wait(1);
        app.Tap(gameOver.retryLevelBtn);
        app.WaitForLevel();
        app.Wait(1);
        FirstExit(app);

        app.DragBlock(from: (4, 4), to: (4, 2));
        app.WaitFor<WinPopup>();
        app.Wait(1);
        app.Tap("Continue");
        app.WaitForLevel();
        app.Wait(1);
        app.Tap(app.Puzzle.gameUIManager.pauseGameButton);
        app.Wait(1);
        app.Tap("Home");
        app.WaitFor<TabHomeManager>();
        session.Report();
    }

    private static void FirstExit(TestApp app)
    {
        app.DragBlock(from: (1, 1), to: (1, 3));
        app.Wait(1);
    }

    private static TestApp Fullest(Meter meter)
    {
        var app = meter.Start(new Launch(StartScene.Puzzle) { LevelNumber = FullestLevel() });
        app.WaitForLevel();
        app.Press(Key.Back);
        app.Wait(1);
        return app;
    }

    private static int FullestLevel()
    {
        using var host = new HeadlessHost();
        return Enumerable.Range(1, Content.List("levels").Count()).MaxBy(level =>
            LevelReader.Read(Content.Read(LevelFiles.PathOf(level))).All(ObjectType.Block).Count());
    }
}
