namespace Plumora.Home;

public sealed class ProfileButton : Component
{
    public required Button profileButton;

    protected override void WhenStarted() => profileButton.Clicked += () => UIPopup.AddPopupToStack(
        UIPopup.Get(GameConstants.POPUP_PROFILE), new HideCurrent(), UIPopup.k_MaxSortingOrder, UIPopup.DefaultCategory);
}
