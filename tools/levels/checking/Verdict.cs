using Plumora.Levels.Solving;

namespace Plumora.Levels.Checking;

/// <summary>What the tool has to say about one level.</summary>
/// <param name="Solution">Present exactly when the level is ok.</param>
public sealed record Verdict(string Text, Solution? Solution = null)
{
    public static Verdict Invalid(string problem) => new($"invalid: {problem}");

    public static Verdict Of(string json, long effort = Solver.DefaultEffort)
    {
        var verdict = OnPaper(json, effort);
        return verdict.Solution is { } solution && Replay.FindFault(json, solution) is { } fault
            ? new($"replay failed: {fault}")
            : verdict;
    }

    /// <summary>The solver's word alone, for a level whose clock and fuses have yet to be set.</summary>
    internal static Verdict OnPaper(string json, long effort = Solver.DefaultEffort)
    {
        try
        {
            return Solver.Solve(LevelReader.Read(json), effort) switch
            {
                { Solution: { } found } => new($"ok {found.Drags.Count} moves, {found.RoomMoves} to make room", found),
                { IsConclusive: true } => new("unsolvable"),
                _ => new("gave up"),
            };
        }
        catch (LevelFormatException error)
        {
            return Invalid(error.Message);
        }
    }
}
