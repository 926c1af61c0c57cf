using Quillmere.DailyRewards;
using static Plumora.Core.GameConstants;

namespace Plumora.Home;

public enum ETypeSpinWheelButton { Ads, Free }

/// <summary>Spins for free when it may, and otherwise offers a video that shortens the wait.</summary>
public sealed class SpinWheelButton : Component
{
    public required FacedButton button;
    public required Picture iconImage;
    public required Sprite iconActiveImage;
    public required Sprite iconInactiveImage;

    public ETypeSpinWheelButton type { get; private set; } = ETypeSpinWheelButton.Free;

    private SpinWheelController Wheel => Node.FindAbove<SpinWheelController>()!;

    public void ClickButtonSpin()
    {
        if (Wheel.IsTurning)
            return;
        if (type == ETypeSpinWheelButton.Ads)
        {
            KeyValueStoreUtils.SetBool(IS_FIRST_TIME_SPIN, false);
            Rest(0.1f);
            ShowAdsToGetTime();
            DLog.Log("Ads Clicked");
            return;
        }

        // A wheel that refuses to turn, for a prize still owed, leaves the free spin and the button as they were.
        if (!SpendFreeSpin())
            return;
        Rest(5);
        Shell.Analytics.SpinFreeLuckySpin();
        DLog.Log($"Free Clicked: savetime: {TimeMethods.Now}");
    }

    public void ShowAdsToGetTime()
    {
        if (!Shell.Bridge.IsVideoRewardAvailable())
        {
            DLog.Log("SHOW ADS GET TIME NO ADS AVAILABLE");
            button.Interactable = true;
            CommonMessagePopup.OpenAdsUnavailable();
            return;
        }

        DLog.Log("SHOW ADS GET TIME");
        Shell.Ads.ShowVideoAds(DEFAULT_ADS_REQUEST_CODE, PayForVideo, outlivesScene: true);
    }

    public void ChangeButtonType(ETypeSpinWheelButton newType)
    {
        if (newType == type)
            return;
        type = newType;
        var isFree = type == ETypeSpinWheelButton.Free;
        iconImage.Sprite = isFree ? iconActiveImage : iconInactiveImage;
        button.Tone = isFree ? Tone.Green : Tone.Blue;
        button.Caption.Text = isFree ? "Spin" : "-1 hour";
    }

    protected override void WhenStarted()
    {
        Rest(0.25f);
        button.Clicked += ClickButtonSpin;
    }

    // The spin used, the prize that it owes and the wait that it starts are one change: a crash between them would leave
    // the spin free again, or lose it.
    private bool SpendFreeSpin()
    {
        var turns = false;
        Runtime.Current.Saves.Commit(() =>
        {
            KeyValueStoreUtils.SetBool(IS_FIRST_TIME_SPIN, false);
            turns = Wheel.TurnWheel();
            if (turns)
                Wheel.ResetTime();
        });
        return turns;
    }

    private static void PayForVideo()
    {
        SpinWheelController.SubtractTimeRemaining();
        Shell.Analytics.VideoRewardedToReduceTimeLuckySpin();
    }

    private void Rest(float seconds)
    {
        button.Interactable = false;
        this.After(seconds, () => button.Interactable = true);
    }
}
