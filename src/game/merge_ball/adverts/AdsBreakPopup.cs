/*
 * Publishes a pause as it opens and the release as it hides, so closing it resumes play. The
 * countdown starts once the popup is shown; then either an advert's hidden event closes it or,
 * with no advert to show, the countdown does.
 */
namespace PlumoraGame.Scripts;

/// <summary>Pauses the game, counts 2, 1, 0, shows an interstitial, and leaves when it is closed.</summary>
public sealed class AdsBreakPopup : PopupBehaviour
{
    public required Label timeText;

    protected override void WhenShowing()
    {
        Bus.Publish(new PauseEvent(IsPaused: true));
        ShowSeconds(2);
        WhileShown.Subscribe<InterAdsHiddenEvent>(_ => Hide());
        WhileShown.Subscribe<HideOpenAdsEvent>(_ => Hide());
    }

    protected override void WhenShown() => CountDown().Forget();

    protected override void WhenHiding() => Bus.Publish(new PauseEvent(IsPaused: false));

    private async Task CountDown()
    {
        for (var seconds = 2; seconds >= 0; seconds--)
        {
            ShowSeconds(seconds);
            // Unscaled time goes on while the game is paused.
            await WhileShown.Delay(1).Unscaled();
        }

        DLog.Log("Request Show Ads");
        // Asked again here, as availability can change during the countdown.
        if (MergeBallAds.CanBreak)
            Shell.Bridge.ShowInterAds(MergeBallAds.BreakCode);
        else
            Hide();
    }

    private void ShowSeconds(int seconds) => timeText.Text = $"Ads break in {seconds}...";
}
