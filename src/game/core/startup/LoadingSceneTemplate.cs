/*
 * Builds the launch screen from the splash, giving its bar and the next-scene action to
 * FirstLoadingView.
 */
namespace Plumora.Core;

public static class LoadingSceneTemplate
{
    public static Node Build(Action loadNextScene) => new Canvas("Loading")
        .Holding(SplashTemplate.Build(out var bar))
        .With(new FirstLoadingView { loadingProgressor = bar, loadNextScene = loadNextScene });
}
