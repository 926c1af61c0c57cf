/*
 * Offers two ways on from a full box. Revive shows a reward video and publishes ReviveEvent when
 * the reward comes, while declining publishes EndGameEvent; both then hide the popup. The opener
 * passes the score to Init, and WhenShowing logs the failure and connects the buttons.
 */
using PlumoraGame.Scripts.Events;
using PlumoraGame.Scripts.GameUI;

namespace PlumoraGame.Scripts.Popups;

/// <summary>The box has overflowed: go on for a video, or end the game.</summary>
public sealed class FailedPopup : PopupBehaviour
{
    public required Button reviveButton;
    public required Button noThanksButton;
    public required CountingLabel scoreText;
    public required Label highScoreText;

    public void Init(uint score)
    {
        scoreText.CountTo(score);
        highScoreText.Text = GameOverUIController.HighScoreLine;
    }

    protected override void WhenShowing()
    {
        // Tested before the count goes up below, otherwise the first failure would never be seen
        // as the first.
        if (Shell.Progress.FailedCount == 0)
            Shell.Analytics.OnFirstFailed();

        Shell.Analytics.OnFailed();
        Shell.Progress.FailedCount++;
        Sound.Play("ui/error");
        reviveButton.Clicked += OnClickRevive;
        noThanksButton.Clicked += Decline;
        WhileShown.Subscribe<VideoAdsClosed>(_ => reviveButton.Interactable = true);
    }

    private void OnClickRevive()
    {
        if (!Shell.Bridge.IsVideoRewardAvailable())
        {
            CommonMessagePopup.OpenAdsUnavailable();
            return;
        }

        // Stops a second tap from asking for another video. VideoAdsClosed turns the button on
        // again, so a player who left the video without the reward can still choose.
        reviveButton.Interactable = false;
        Shell.Ads.ShowVideoAds(MergeBallAds.VideoCode, Revive);
    }

    private void Revive()
    {
        // The reward can arrive after the popup has gone, and by then the game may already have
        // been ended by Decline.
        if (!Popup.IsUp)
            return;

        Shell.Analytics.OnRevive();
        Bus.Publish(new ReviveEvent());
        Hide();
    }

    private void Decline()
    {
        Bus.Publish(new EndGameEvent());
        Hide();
    }
}
