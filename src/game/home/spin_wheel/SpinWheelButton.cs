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
        KeyValueStoreUtils.SetBool(IS_FIRST_TIME_SPIN, false);
        if (type == ETypeSpinWheelButton.Ads)
        {
            Rest(0.1f);
            ShowAdsToGetTime();
            return;
        }

        Rest(5);
        Wheel.TurnWheel();
        Wheel.ResetTime();
        Shell.Analytics.SpinFreeLuckySpin();
    }

    public void ShowAdsToGetTime()
    {
        if (!Shell.Bridge.IsVideoRewardAvailable())
        {
            CommonMessagePopup.OpenAdsUnavailable();
            return;
        }

        var wheel = Wheel;
        Shell.Ads.ShowVideoAds(DEFAULT_ADS_REQUEST_CODE, () =>
        {
            wheel.SubtractTimeRemaining();
            Shell.Analytics.VideoRewardedToReduceTimeLuckySpin();
        });
    }

    public void ChangeButtonType(ETypeSpinWheelButton newType)
    {
        if (newType == type)
            return;
        type = newType;
        (iconImage.Sprite, button.Tone, button.Caption.Text) = type == ETypeSpinWheelButton.Free
            ? (iconActiveImage, Tone.Green, "Spin")
            : (iconInactiveImage, Tone.Blue, "-1 hour");
    }

    protected override void WhenStarted()
    {
        Rest(0.25f);
        button.Clicked += ClickButtonSpin;
    }

    private void Rest(float seconds)
    {
        button.Interactable = false;
        this.After(seconds, () => button.Interactable = true);
    }
}
