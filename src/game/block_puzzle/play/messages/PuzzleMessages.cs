using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.BlockControllers.BlindBox;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

/// <summary>The puzzle's share of the in-game message set: every message type of the puzzle's three message namespaces.</summary>
public static class PuzzleMessages
{
    private static readonly string?[] Namespaces =
        [typeof(PuzzleMessages).Namespace, typeof(NextLevelEvent).Namespace, typeof(BlindBoxActiveEvents).Namespace];

    public static IEnumerable<Type> All =>
        typeof(PuzzleMessages).Assembly.GetTypes()
            .Where(type => type is { IsValueType: true, IsEnum: false } && Namespaces.Contains(type.Namespace));
}
