/*
 * Fills the popup, asset and scene registries through the key classes and SceneTable, adds the
 * nodes that persist, and then loads the first scene.
 */
namespace Plumora.App;

/// <summary>Tells a fresh runtime what the app consists of, and sets it going.</summary>
public static class PlumoraApp
{
    public static void Start(Runtime runtime, LaunchSettings settings)
    {
        // One catalogue goes to each group that registers popups, so a name used by two groups
        // meets itself here.
        var popups = PerRun<PopupCatalogue>.Value;
        ShellKeys.Register(popups);
        EconomyKeys.Register(runtime.Assets, popups);
        MergeBallKeys.Register(runtime.Assets, popups);
        PuzzleKeys.Register(runtime.Assets);
        MechanicsKeys.Register(runtime.Assets);
        PuzzlePresentationKeys.Register(runtime.Assets, popups);

        HomeKeys.Register(runtime.Assets, popups);
        BuildingKeys.Register(runtime.Assets);
        LegacyKeys.Register(popups);
        runtime.Scenes.Register(SceneTable.Scenes(settings.Start));
        runtime.Scenes.Persistent.AddAll(
            new Node("Root").With(new GameSingleton { IsOffline = settings.IsOffline, IsDeveloper = settings.IsDeveloper }),
            new Node().With(new TovikSdkHelper()),
            new Node("Updates").With(new VersionChecker()),
            SceneOverlayTemplate.Iris(),
            SceneOverlayTemplate.Build());
        // This stays last: the index must already be registered, and the scenes that follow rely
        // on the keys above.
        runtime.Scenes.Load(SceneIndex.Loading);
    }
}
