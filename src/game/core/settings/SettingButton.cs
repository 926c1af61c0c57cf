namespace Plumora.Core;

/// <summary>Makes the button that it sits on open the settings.</summary>
public sealed class SettingButton : Component
{
    public static void OnClick() => UIPopup.Open(GameConstants.POPUP_SETTING_NAME);

    protected override void WhenCreated() => Node.Get<Button>().Clicked += OnClick;
}
