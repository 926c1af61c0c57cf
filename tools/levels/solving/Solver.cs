namespace Plumora.Levels.Solving;

public static class Solver
{
    /// <summary>A few seconds and a few hundred megabytes at worst.</summary>
    public const long DefaultEffort = 400_000_000;

    internal static SearchLimits FirstLook { get; } = new(Width: 4000, DefaultEffort);

    /// <summary>Solves a valid level without boosters. Clocks and fuses are not the solver's concern.</summary>
    public static SearchResult Solve(LevelData level, long effort = DefaultEffort)
    {
        var puzzle = new Puzzle(level);
        var result = new Search(puzzle, FirstLook with { Effort = effort }).Run();
        if (result.Solution is null)
        {
            result = new Search(puzzle, new SearchLimits(int.MaxValue, effort)).Run();
        }

        if (result.Solution is { IsDelicate: true } delicate
            && new Search(puzzle, FirstLook with { Effort = effort, AvoidDelicate = true }).Run().Solution is { } plain)
        {
            return new SearchResult(plain, result.IsConclusive && plain.RoomMoves == delicate.RoomMoves, 0);
        }

        return result;
    }
}
