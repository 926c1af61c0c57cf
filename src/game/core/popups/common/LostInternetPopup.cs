namespace Plumora.Core;

/// <summary>Offers the network settings, and reports the moment that the device is online again.</summary>
public sealed class LostInternetPopup : PopupBehaviour
{
    public required Button settingsButton;

    protected override void WhenShowing()
    {
        settingsButton.Clicked += Shell.Bridge.OpenInternetSetting;
        this.EveryFrames(30, () =>
        {
            if (Shell.Bridge.IsOnline())
                Bus.Publish(new NetworkStateEvent(IsOnline: true));
        });
    }
}
