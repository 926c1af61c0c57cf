namespace Plumora.Core;

/// <summary>The settings outside the games, with the way to the privacy policy.</summary>
public sealed class SettingPopup : SettingSwitches
{
    public const float BackgroundHeight = 920;

    public required Widget bgRectTransform;
    public required Button privacyButton;

    public override void ActionOnShow()
    {
        base.ActionOnShow();
        bgRectTransform.Size = bgRectTransform.Size with { Y = BackgroundHeight };
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        privacyButton.Clicked += OpenPrivacyPolicy;
    }

    // Without a page to go to, the app's own short statement stands in.
    private static void OpenPrivacyPolicy()
    {
        if (AppAddresses.Current.PrivacyPolicyPage is { Length: > 0 } page)
            Runtime.Current.Device.Get<ILinks>().Open(page);
        else
            UIPopup.Open(GameConstants.POPUP_POLICY_NAME);
    }
}
