namespace Plumora.Home;

/// <summary>The names and the one rule that the season's screens share.</summary>
public static class Season
{
    public const string PanelName = "BattlePassPopup";
    public const string TutorialKey = "firstShowTutorial";

    /// <summary>Set once the player has seen the panel. From then on the shop leads to it too.</summary>
    public const string SeenKey = "initBattlePassBefore";

    public static bool IsOpen =>
        Shell.Cache.UnlockBattlePassAfterLevel < Shell.Progress.CurrentDisplayLevel
        && Remote.Bool(GameConstants.SHOW_BATTLE_PASS);
}
