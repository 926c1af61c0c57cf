namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Which file holds which level. The levels never run out: past the last file they come round again.</summary>
public static class LevelFiles
{
    // The levels before it are too gentle to be met twice.
    private const int FirstRepeated = 21;

    /// <summary>The highest number of any file, so that a file that is missing does not shift the others.</summary>
    public static int Count => PerRun<Folder>.Value.Count;

    public static int FileNumberOf(int level) =>
        level <= Count || Count < FirstRepeated ? level : FirstRepeated + (level - Count - 1) % (Count - FirstRepeated + 1);

    public static string PathOf(int level) => $"levels/{FileNumberOf(level)}.json";

    /// <summary>The text under a level's asset key; null for any other key.</summary>
    public static string? Find(string key) =>
        NumberIn(key[(key.LastIndexOf(' ') + 1)..]) is > 0 and var level && key == LevelLocalDataController.GetLevelPath(level)
            ? Content.Read(PathOf(level))
            : null;

    private static int NumberIn(string path) => int.TryParse(Path.GetFileNameWithoutExtension(path), out var number) ? number : 0;

    private sealed class Folder
    {
        public int Count { get; } = Content.List("levels").Select(NumberIn).DefaultIfEmpty().Max();
    }
}
