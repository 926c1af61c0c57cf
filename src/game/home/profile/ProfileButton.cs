/*
 * Opens the profile popup in place, through Replace, when its button is clicked.
 */
namespace Plumora.Home;

public sealed class ProfileButton : Component
{
    public required Button profileButton;

    protected override void WhenStarted() => profileButton.Clicked += () => UIPopup.Get(GameConstants.POPUP_PROFILE).Replace();
}
