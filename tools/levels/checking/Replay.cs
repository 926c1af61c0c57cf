using Plumora.App;
using Plumora.Driver;
using Plumora.Levels.Solving;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController;

namespace Plumora.Levels.Checking;

/// <summary>Plays a solution in the real game by pointer, holding the board against the solver's after each drag.</summary>
public static class Replay
{
    // Long enough for a door to take, one a frame, all the blocks that the lifted one stood in the way of.
    private const int TapFrames = 3;

    // A process holds one run of the game at a time.
    private static readonly Lock OneRun = new();

    /// <summary>Where the game parted from the solution, and how. Null if the level was won.</summary>
    public static string? FindFault(string json, Solution solution)
    {
        lock (OneRun)
        {
            var stage = "at the start";
            try
            {
                // In a new player's first level, no popup and no booster's lesson stands in the way.
                using var app = TestApp.Start(StartScene.Puzzle, json);
                app.WaitForLevel();
                if (solution.LeavingAtStart > 0)
                {
                    TouchTheRim(app);
                }

                foreach (var (index, drag) in solution.Drags.Index())
                {
                    stage = $"move {index + 1} of {solution.Drags.Count}, {drag.Path[0]} to {drag.Path[^1]}";
                    Play(app, drag);
                    if ((Loss(app) ?? Difference(app, drag.Leaves)) is { } fault)
                    {
                        return $"{stage}: {fault}";
                    }
                }

                return app.Puzzle.State == GameState.GameWin ? null : $"{stage}: {Loss(app) ?? Difference(app, []) ?? "no win"}";
            }
            catch (Exception error) when (error is InvalidOperationException or TimeoutException)
            {
                return $"{stage}: {error.Message.Split('\n')[0].TrimEnd()}";
            }
        }
    }

    // Starts the level without picking up a block.
    private static void TouchTheRim(TestApp app)
    {
        app.Tap(Camera.Main!.WorldToCanvas(app.Board.AllDoors[0].Node.WorldPosition with { Z = BoardSpace.BlockTop }));
        app.WaitForBoard();
    }

    private static void Play(TestApp app, Drag drag)
    {
        // A block that has been set free stays put until its key or its scissors have flown to it.
        if (app.Board.AllBlocks.FirstOrDefault(block => block.BlockIndex == drag.Blocks[0]) is { BelongToGroup: false } single)
        {
            app.WaitUntil(() => single.Rig.Drag.Enabled || single.IsRestrained || app.Puzzle.State != GameState.Playing);
        }

        app.HoldAlong([.. drag.Path.Select(cell => (cell.X, cell.Y))]);
        app.Step(drag.Path is [_] ? TapFrames : 0);
        app.Release();
        app.WaitForBoard();
    }

    private static string? Loss(TestApp app) => app.Puzzle.State switch
    {
        GameState.GameOutOfTime => "the time ran out",
        GameState.BombExplosion => "a bomb went off",
        GameState.NoDoorMove => "no door was left open",
        _ => null,
    };

    private static string? Difference(TestApp app, BlockPlace[] expected)
    {
        var seen = app.Board.AllBlocks
            .Select(block => new BlockPlace(block.BlockIndex, Footprint.Bounds(app.CellsOf(block)).Anchor, block.HasInnerLayer))
            .ToArray();
        return expected.Except(seen).Concat(seen.Except(expected)).FirstOrDefault() is { Block: var index }
            ? $"block {index} should be {Describe(expected, index)} but is {Describe(seen, index)}"
            : null;
    }

    private static string Describe(BlockPlace[] board, int block) => Array.Find(board, place => place.Block == block) switch
    {
        null => "gone",
        { HasInnerLayer: true } place => $"at {place.Anchor} with two layers",
        var place => $"at {place.Anchor}",
    };
}
