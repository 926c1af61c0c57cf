using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace Plumora.Bench;

/// <summary>The level with the most pieces, while a finger keeps pushing one of its blocks about.</summary>
internal static class PuzzleBench
{
    public static void Run(Meter meter)
    {
        using var app = meter.Start(new Launch(StartScene.Puzzle) { LevelNumber = FullestLevel() });
        app.WaitForLevel();
        app.Press(Key.Back);
        app.Wait(1);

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

    private static int FullestLevel()
    {
        using var host = new HeadlessHost();
        return Enumerable.Range(1, Content.List("levels").Count()).MaxBy(level =>
            LevelReader.Read(Content.Read(LevelFiles.PathOf(level))).All(ObjectType.Block).Count());
    }
}
