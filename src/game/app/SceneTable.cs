/*
 * Lists the scenes as entries that pair a path with a function that builds the scene, some with an
 * index as well. The chosen start scene is not loaded here: it is captured in the callback given
 * to the loading scene, which runs Open when it is called.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using GameS.Scripts;
using GameS.Scripts.GameUI;
using Plumora.Home;
using PlumoraGame.Scripts;

namespace Plumora.App;

internal static class SceneTable
{
    /// <summary>
    /// Each HomeVariant becomes an entry whose index is the enum's own number, so those numbers
    /// share one range with the Loading and Puzzle indices.
    /// </summary>
    public static IEnumerable<SceneEntry> Scenes(StartScene start) =>
    [
        new("Loading", () => LoadingSceneTemplate.Build(() => Open(start)), SceneIndex.Loading),
        new(SceneIndex.MergeBallPath, MergeBallSceneTemplate.Build),
        new("Puzzle", PuzzleSceneTemplate.Build, SceneIndex.Puzzle),
        .. Enum.GetValues<HomeVariant>()
            .Select(home => new SceneEntry($"Home/{home}", () => HomeSceneTemplate.Build(home), (int)home)),
        new(LegacyScene.HomePath, LegacyHomeTemplate.Build),
        new(LegacyScene.LevelPrefix, LegacyLevelTemplate.Build) { IsFamily = true },
    ];

    private static void Open(StartScene start)
    {
        var scenes = Runtime.Current.Scenes;
        switch (start)
        {
            case StartScene.Home:
                // CurrentHome is read when the callback runs, not when the table is made.
                scenes.Load(SceneIndex.CurrentHome);
                break;
            case StartScene.Puzzle:
                scenes.Load(SceneIndex.Puzzle);
                break;
            case StartScene.Legacy:
                scenes.Load(LegacyScene.HomePath);
                break;
            // MergeBall lands here, as does any value without a case of its own.
            default:
                scenes.Load(SceneIndex.MergeBallPath);
                break;
        }
    }
}
