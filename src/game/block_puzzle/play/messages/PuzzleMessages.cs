namespace GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

/// <summary>The puzzle's share of the in-game message set.</summary>
public static class PuzzleMessages
{
    public static IEnumerable<Type> All =>
        typeof(PuzzleMessages).Assembly.GetTypes()
            .Where(type => type is { IsValueType: true, IsEnum: false } && type.Namespace == typeof(PuzzleMessages).Namespace);
}
