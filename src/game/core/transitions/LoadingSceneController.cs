/*
 * Shows the splash at once, moves its bar through fixed steps, then hides it, and the start of
 * that hide brings up the menu. No real loading is tracked.
 */
namespace Plumora.Core;

/// <summary>A loading screen that runs by the clock alone, and gives way to a menu.</summary>
public sealed class LoadingSceneController : Component
{
    public required UIContainer firstViewContainer;
    public required UIContainer selectModeView;
    public required ProgressBar loadingProgressor;

    public void HideFirstLoading() => firstViewContainer.Hide();

    protected override void WhenStarted()
    {
        // Subscribed before the timed run begins, so the menu is shown however the hide is
        // triggered, HideFirstLoading included.
        firstViewContainer.HideStarted += () => selectModeView.Show();
        firstViewContainer.Show(instantly: true);
        Pretend().Forget();
    }

    private async Task Pretend()
    {
        // The delays, not the animations, set the pace: 1.1 + 1.8 + 2.8 = 5.7 seconds before the
        // bar is sent to 1.
        foreach (var (progress, seconds) in new[] { (0.19f, 1.1f), (0.39f, 1.8f), (0.59f, 2.8f) })
        {
            _ = loadingProgressor.AnimateTo(progress);
            await GameSingleton.Instance.GameTiming.Delay(seconds);
        }

        _ = loadingProgressor.AnimateTo(1);
        HideFirstLoading();
    }
}
