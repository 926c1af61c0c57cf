namespace Plumora.Home;

/// <summary>Explains the season once. However it is closed, the season's panel follows.</summary>
public sealed class BattlePassTutorialPopup : PopupBehaviour
{
    protected override void WhenHiding() => KeyValueStoreUtils.SetBool(Season.TutorialKey, false);

    protected override void WhenHidden() => UIPopup.Open(Season.PanelName);
}
