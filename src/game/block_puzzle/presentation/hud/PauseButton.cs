namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Makes the button that it sits on open the level's settings, without pausing.</summary>
public sealed class PauseButton : Component
{
    public static void OpenSettingPopup() => UIPopup.Open(GameConstants.POPUP_SETTING_INGAME_NAME);

    protected override void WhenCreated() => Node.Get<Button>().Clicked += OpenSettingPopup;
}
