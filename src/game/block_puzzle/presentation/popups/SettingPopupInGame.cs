namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The switches inside a level. Whether the level pauses for them is up to the HUD.</summary>
public sealed class SettingPopupInGame : SettingSwitches;
