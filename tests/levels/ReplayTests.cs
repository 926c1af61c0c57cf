using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Levels.Checking;
using Plumora.Levels.Solving;
using Plumora.Tests.BlockPuzzle;

namespace Plumora.Tests.Levels;

public class ReplayTests
{
    private const string Row = "#R#B#G#/#.....#/#r.b.g#/#######";

    [Theory]
    [InlineData("time: 1", "move 2 of 3, (3, 1) to (3, 2): the time ran out")]
    [InlineData("r: bomb=1; b: bomb=1; g: bomb=1", "move 2 of 3, (3, 1) to (3, 2): a bomb went off")]
    public void ASolutionThatComesTooLateIsNotOk(string notes, string fault) =>
        Assert.Equal(new Verdict($"replay failed: {fault}"), Verdict.Of(Json(Row, notes)));

    /// <summary>The solution is that of the plain board; the notes make the game behave otherwise.</summary>
    [Theory]
    [InlineData("b: inner=Red", "move 1 of 3, (1, 1) to (1, 2): block 1 should be at (3, 1) but is at (3, 1) with two layers")]
    [InlineData("g: horizontal", "move 3 of 3, (5, 1) to (5, 2): block 2 should be gone but is at (5, 1)")]
    [InlineData("G: gate=closed", "move 2 of 3, (3, 1) to (3, 2): no door was left open")]
    [InlineData("r: ice=1", "move 1 of 3, (1, 1) to (1, 2): Waited 3 s in vain for the block to come free")]
    public void AFaultNamesTheMoveAndWhatDiffered(string notes, string fault) =>
        Assert.Equal(fault, Replay.FindFault(Json(Row, notes), Solver.Solve(LevelReader.Read(Json(Row))).Solution!));

    private static string Json(string board, string notes = "") => Boards.Json(board.Replace('/', '\n'), notes);
}
