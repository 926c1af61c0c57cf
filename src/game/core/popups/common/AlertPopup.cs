/*
 * Hides itself on either button, and runs the caller's action on the confirm button through that
 * same click event.
 */
namespace Plumora.Core;

/// <summary>A question, to confirm or to cancel.</summary>
public sealed class AlertPopup : CommonMessagePopup
{
    public required Button confirmButton;
    public required Button cancelButton;

    /// <summary>
    /// Adds to the click event, so a second call on the same popup adds a second action.
    /// </summary>
    public void SetConfirmButton(Action actionOnconfirm) => confirmButton.Clicked += actionOnconfirm;

    protected override void WhenShowing()
    {
        confirmButton.Clicked += Hide;
        cancelButton.Clicked += Hide;
    }
}
