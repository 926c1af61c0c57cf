namespace Plumora.Core;

public static class SceneOverlayTemplate
{
    public const int SortingOrder = 5000;

    public static Node Build() => new Canvas("SceneOverlay", SortingOrder)
        .Holding(new UIContainer { ShowSeconds = 0.15f, HideSeconds = 0.2f, Children = [SplashTemplate.Build(out var bar)] }.As(out var cover))
        .With(new SceneTrasition_V3Controller { container = cover, loadingProgressor = bar });
}
