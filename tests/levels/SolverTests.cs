/*
 * Runs the level checker on small hand-drawn boards and compares its verdict, or the solution
 * behind it, with what the puzzle's rules imply. A board is one string whose rows are parted by
 * slashes, and notes attach rules to the letters in it. Json turns both into level text, Check
 * reads the words of the verdict and Solve takes its solution, so the tests all go through
 * Verdict.Of.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Levels.Checking;
using Plumora.Levels.Solving;
using Plumora.Tests.BlockPuzzle;

namespace Plumora.Tests.Levels;

public class SolverTests
{
    /// <summary>
    /// Lowercase letters are blocks and uppercase ones are doors in the wall. Here each block
    /// stands in the column of its own door with a free row between, so only the notes can stop it.
    /// </summary>
    private const string Row = "#R#B#G#/#.....#/#r.b.g#/#######";
    private const string RedsAndABlue = "#R###B#/#.....#/#r.a.b#/#######/a: Red";
    /// <summary>
    /// The cells marked 1 fill the whole row between blocks and doors, so no block gets out without
    /// passing them.
    /// </summary>
    private const string BehindABarrier = "#RB#/#..#/#11#/#rb#/####";

    /// <summary>Each board is solved with one set of notes and unsolvable with the other, which differs in one rule.</summary>
    [Theory]
    [InlineData("axis", "#R##/#..#/#r.#/####", "r: vertical", "r: horizontal")]
    [InlineData("star", Row, "r: star; R: star; B: star", "r: star")]
    [InlineData("layers", Row, "r: inner=Blue", "r: inner=Pink")]
    [InlineData("ice counts layers", Row, "r: ice=3; b: inner=Green", "r: ice=3")]
    [InlineData("ice door", Row, "R: ice=2", "R: ice=3")]
    [InlineData("crate", Row, "crate: 2 r", "crate: 3 r")]
    [InlineData("a key serves every lock", Row, "r: lock=1; b: lock=1; g: key", "r: lock=2; b: lock=1; g: key")]
    [InlineData("a key goes with the last layer", Row, "r: lock=1; g: key inner=Blue", "r: lock=1; g: key inner=Blue; B: ice=2")]
    [InlineData("one roped block takes any scissors", Row, "r: rope=2; b: cut=5; g: cut=5", "r: rope=2; b: cut=0")]
    [InlineData("two need the right ones", Row, "r: rope=1; b: rope=1 cut=0; g: cut=1", "r: rope=1; b: rope=1 cut=1; g: cut=0")]
    [InlineData("gate", RedsAndABlue, "R: gate=open", "R: gate=closed")]
    [InlineData("jumping lock", Row, "G: jump=ccw; b: ice=2; g: ice=1", "B: jump=cw; b: ice=2; g: ice=1")]
    [InlineData("barrier", BehindABarrier, "1: Red; b: Red", "1: Red")]
    [InlineData("barrier and top layer", BehindABarrier, "1: Red; b: Red inner=Blue", "1: Red; b: inner=Red")]
    [InlineData("a group opens no barrier", BehindABarrier, "1: Red; b: Red", "1: Red; b: Red group=1; r: group=1")]
    [InlineData("a held member holds its group", "#RB#/#..#/#rb#/####", "b: ice=1", "b: ice=1 group=1; r: group=1")]
    public void FollowsTheRule(string rule, string board, string solvable, string unsolvable)
    {
        // The rule is put on both sides so that a failure names its case. Only the start is
        // compared because counts of moves follow the "ok".
        Assert.StartsWith($"{rule}: ok", $"{rule}: {Check(board, solvable)}");
        Assert.Equal($"{rule}: unsolvable", $"{rule}: {Check(board, unsolvable)}");
    }

    /// <summary>
    /// In the third case the blocks must swap sides: b steps up, r slides to R, then b comes down
    /// to B, which makes 3 moves with 1 to make room. In the last case r meets R before the
    /// barrier, loses its red layer there, and as a blue block cannot pass the red cell.
    /// </summary>
    [Theory]
    [InlineData("#R##/#..#/#rr#/####", "unsolvable")]
    [InlineData("####/BrbR/####", "unsolvable")]
    [InlineData("####/#..#/BrbR/####", "ok 3 moves, 1 to make room")]
    [InlineData("#R#/#r#/###", "ok 0 moves, 0 to make room")]
    [InlineData("#RR#/#r.#/#rr#/####", "ok 0 moves, 0 to make room")]
    [InlineData("#RR#/#rb#/#rr#/####/b: Red ice=1", "unsolvable")]
    [InlineData("####R##/#r.1..B/#######/1: Red; r: inner=Blue", "ok 2 moves, 0 to make room")]
    [InlineData("##R####/#r.1..B/#######/1: Red; r: inner=Blue", "unsolvable")]
    public void DoorsTakeWhatFitsTheMomentItIsNextToThem(string board, string verdict) => Assert.Equal(verdict, Check(board));

    [Fact]
    public void APathGoesRoundWallsAndEndsAtTheFirstDoorThatFits()
    {
        var drag = Assert.Single(Solve("####R#R#/#......#/#r######/########").Drags);

        // Cells count from the bottom left, starting at zero. The block rises from (1, 1) and
        // stops under the door in column 4, not the one in column 6.
        Assert.Equal([new Cell(1, 1), new(1, 2), new(2, 2), new(3, 2), new(4, 2)], drag.Path);
        Assert.Equal([0], drag.Removed);
    }

    [Fact]
    public void AChainMovesAsOneAndSplitsWhereAMemberLeft()
    {
        // Only b, number 1, comes under the door in the first drag. Its leaving parts r from g and
        // y, and r then moves alone, so the filter drops it.
        var solution = Solve("##B###/#....#/#rbgy#/######", "r: Blue group=1; b: group=1; g: Blue group=1; y: Blue group=1");

        Assert.Equal([[0, 1, 2, 3], [2, 3]], solution.Drags.Where(drag => drag.Blocks.Length > 1).Select(drag => drag.Blocks));
        Assert.Equal([1], solution.Drags[0].Removed);
    }

    [Fact]
    public void TheShortestFuseGoesFirst() =>
        Assert.Equal([2, 1, 0], Solve(Row, "b: bomb=30; g: bomb=10").Drags.SelectMany(drag => drag.Removed));

    [Fact]
    public void RacingAGateIsFoundButMarkedDelicate() =>
        Assert.True(Solve("#RR#/#..#/#ra#/####", "a: Red group=1; r: group=1; R: gate=open").IsDelicate);

    /// <summary>
    /// Without the limit this board is solved in 3 moves, so running out must not be reported as
    /// unsolvable.
    /// </summary>
    [Fact]
    public void ASearchThatRunsOutOfEffortClaimsNothing() =>
        Assert.Equal("gave up", Verdict.Of(Json("####/#..#/BrbR/####"), effort: 10).Text);

    private static string Json(string board, string notes = "") => Boards.Json(board.Replace('/', '\n'), notes);

    private static string Check(string board, string notes = "") => Verdict.Of(Json(board, notes)).Text;

    private static Solution Solve(string board, string notes = "") => Verdict.Of(Json(board, notes)).Solution!;
}
