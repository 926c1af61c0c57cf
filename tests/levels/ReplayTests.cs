/*
 * Checks that a solution found by the solver also works when the game plays it. Verdict.Of solves
 * and replays the same level, while Replay.FindFault is given the solution of a plain board and a
 * level whose notes change the rules, so that a difference is certain to appear. Boards are drawn
 * in one line, with slashes between rows, and Json turns them into level files.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Levels.Checking;
using Plumora.Levels.Solving;
using Plumora.Tests.BlockPuzzle;

namespace Plumora.Tests.Levels;

public class ReplayTests
{
    /// <summary>
    /// Each block stands under the door of its own colour, so three moves up win. Rows count from
    /// the bottom, which puts the blocks at (1, 1), (3, 1) and (5, 1).
    /// </summary>
    private const string Row = "#R#B#G#/#.....#/#r.b.g#/#######";
    /// <summary>
    /// The green block is in column 1 and its door in column 3, so it has to move across before it
    /// can leave.
    /// </summary>
    private const string ThreeAtTheirDoors = "#RR#B#/#ra.b#/#....#/#g...#/###G##/a: Red";

    /// <summary>
    /// In both cases the first move still succeeds, and the fault is found on the second.
    /// </summary>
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
    [InlineData("b: ice=2", "move 2 of 3, (3, 1) to (3, 2): block 1 should be gone but is at (3, 1)")]
    public void AFaultNamesTheMoveAndWhatDiffered(string notes, string fault) =>
        Assert.Equal(fault, Replay.FindFault(Json(Row, notes), Solver.Solve(LevelReader.Read(Json(Row))).Solution!));

    /// <summary>Fine points on which the solver and the game could part.</summary>
    [Theory]
    [InlineData("every lock holds", "#R#B#G#/#r....#/#..b.g#/#######", "r: lock=1 lock=2; b: key; g: key")]
    [InlineData("a lock of no keys does not", Row, "r: lock=0")]
    [InlineData("a gate is open between two removals", ThreeAtTheirDoors, "b: ice=1; B: gate=closed")]
    [InlineData("a block follows the one in its pocket", "#RR#/#ra#/#rr#/####", "a: Red; R: gate=open")]
    [InlineData("a door takes the file's first block", ThreeAtTheirDoors, "r: key; b: lock=1; B: gate=closed")]
    [InlineData("lifting a block frees two", "#####/#.aaR/#ragR/#rrrR/##G##", "a: Red")]
    public void TheGameAgreesThat(string rule, string board, string notes) =>
        Assert.StartsWith($"{rule}: ok", $"{rule}: {Verdict.Of(Json(board, notes)).Text}");

    private static string Json(string board, string notes = "") => Boards.Json(board.Replace('/', '\n'), notes);
}
