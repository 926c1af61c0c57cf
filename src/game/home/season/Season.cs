namespace Plumora.Home;

/// <summary>The names and the one rule that the season's screens share.</summary>
public static class Season
{
    public const string PanelName = "BattlePassPopup";
    public const string TutorialKey = "firstShowTutorial";

    public static bool IsOpen =>
        Shell.Cache.UnlockBattlePassAfterLevel < Shell.Progress.CurrentDisplayLevel
        && Remote.Bool(GameConstants.SHOW_BATTLE_PASS);
}
