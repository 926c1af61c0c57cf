/*
 * Confirms a restart of the running level: the retry button publishes a reset request marked as
 * not failed and without an advert, then hides the popup. With unlimited hearts the message asks
 * instead of warning.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Home;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed class RetryPopup : LifePopup
{
    protected override void WhenShowing()
    {
        messageText.Text = HeartManager.Instance.IsUnlimited ? "Are you sure want to reset level?" : LifeWarning;
        closeButton.Clicked += Hide;
        retryLevelBtn.Clicked += Retry;
        base.WhenShowing();
    }

    private void Retry()
    {
        Haptics.Play(HapticPreset.Selection);
        Bus.Publish(new RequestResetLevelEvent(IsShowInterAds: false, IsLevelFailed: false));
        Hide();
    }
}
