namespace PlumoraGame.Scripts.Popups;

/// <summary>The settings of the merge-ball game, which stands still while they are open.</summary>
public sealed class SettingPopup : SettingSwitches
{
    public override void ActionOnShow()
    {
        Bus.Publish(new PauseEvent(IsPaused: true));
        base.ActionOnShow();
        Shell.Ads.HideBanner();
    }

    protected override void WhenShown() => Shell.Ads.ShowRectAds();

    protected override void WhenHiding()
    {
        Bus.Publish(new PauseEvent(IsPaused: false));
        Shell.Ads.HideRectAds();
    }

    protected override void WhenHidden() => Shell.Ads.ShowBanner();
}
