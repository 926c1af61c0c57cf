namespace Plumora.Core;

public static class SceneIndex
{
    public const int Loading = 0;

    /// <summary>The first of the three home variants.</summary>
    public const int Home = 1;

    public const int Puzzle = 4;
    public const string MergeBallPath = "PlumoraGame/Scenes/GamePlay";
}
