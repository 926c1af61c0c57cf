namespace Plumora.Core;

public static class SceneIndex
{
    public const int Loading = 0;

    /// <summary>The first of the three home variants.</summary>
    public const int Home = 1;

    public const int Puzzle = 4;
    public const string MergeBallPath = "PlumoraGame/Scenes/GamePlay";

    /// <summary>The home variant that the remote values ask for, or the nearest one that there is.</summary>
    public static int CurrentHome => Home + Math.Clamp(Remote.Int(GameConstants.RK_META_GAME_VERSION), 0, Puzzle - Home - 1);
}
