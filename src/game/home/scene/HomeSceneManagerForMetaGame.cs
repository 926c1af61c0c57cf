namespace Plumora.Home;

/// <summary>The root of a home that has the building game and no tab bar.</summary>
public sealed class HomeSceneManagerForMetaGame : HomeSceneRoot<HomeSceneManagerForMetaGame>
{
    public required MetaGameController metaGameController;

    protected override Task Prepare() => metaGameController.Init();
}
