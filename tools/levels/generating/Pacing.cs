using Plumora.Levels.Authoring;
using Plumora.Levels.Solving;

namespace Plumora.Levels.Generating;

/// <summary>Sets the clock and the fuses from a solution, leaving a person time to find it.</summary>
internal static class Pacing
{
    private const int SecondsToLook = 20;
    private const int SecondsPerDrag = 5;
    private const int SecondsToFindRoom = 20;
    private const int SecondsToSpare = 25;

    public static void Apply(Draft draft, Solution solution)
    {
        draft.Seconds = RoundUp(Seconds(solution.Drags) + SecondsToSpare, 10);

        // All bombs of a level share one fuse, so the player may take them in any order.
        var fuse = RoundUp(Seconds([.. solution.Drags.Take(DragsToDefuse(draft, solution))]), 5);
        foreach (var states in draft.Blocks.Select(block => block.States))
        {
            if (states.FindIndex(IsBomb) is >= 0 and var bomb)
            {
                states[bomb] = states[bomb] with { RequireNumber = fuse };
            }
        }
    }

    /// <summary>Drags until the last bomb has left; 0 without bombs.</summary>
    public static int DragsToDefuse(Draft draft, Solution solution) =>
        solution.Drags.ToList().FindLastIndex(drag => drag.Removed.Any(block => draft.Blocks[block].States.Exists(IsBomb))) + 1;

    private static bool IsBomb(ObjectState state) => state.State == AllBlockState.Bomb;

    private static int Seconds(IReadOnlyList<Drag> drags) =>
        SecondsToLook + SecondsPerDrag * drags.Count + SecondsToFindRoom * drags.Count(drag => drag.OnlyMakesRoom);

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
