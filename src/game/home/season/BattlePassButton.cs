namespace Plumora.Home;

/// <summary>Makes the button that it sits on open the season.</summary>
public sealed class BattlePassButton : Component
{
    public static void ShowPopup() => HomeSceneManager.GetInstance()!.ShowBattlePassPopup();

    protected override void WhenCreated() => Node.Get<Button>().Clicked += ShowPopup;
}
