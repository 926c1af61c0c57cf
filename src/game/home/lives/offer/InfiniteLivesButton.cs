namespace Plumora.Home;

/// <summary>Makes the button that it sits on open the offer.</summary>
public sealed class InfiniteLivesButton : Component
{
    public static void ShowPopup() => UIPopup.Open(GameConstants.POPUP_INFINITE_LIVES_NAME);

    protected override void WhenCreated() => Node.Get<Button>().Clicked += ShowPopup;
}
