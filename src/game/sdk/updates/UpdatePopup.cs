/*
 * Hooks up the update popup's two buttons as it shows: both hide it, and closing also reports a
 * cancelled update to analytics.
 */
namespace TovikSdk;

public sealed class UpdatePopup : PopupBehaviour
{
    public required Button gotoStoreButton;
    public required Button closeButton;

    protected override void WhenShowing()
    {
        closeButton.Clicked += Shell.Analytics.OnUserCancelUpdateFromPopup;
        closeButton.Clicked += Hide;
        gotoStoreButton.Clicked += Hide;
    }
}
