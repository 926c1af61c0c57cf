/*
 * Starts the confetti when the popup is about to show, and hides the popup on the close button.
 */
namespace Plumora.Home;

/// <summary>Celebrates a higher maximum of lives.</summary>
public sealed class IncreaseLimitHeartPopup : PopupBehaviour
{
    public required Button closeButton;
    public required Node confetti;

    protected override void WhenShowing()
    {
        confetti.Active = true;
        closeButton.Clicked += Hide;
    }
}
