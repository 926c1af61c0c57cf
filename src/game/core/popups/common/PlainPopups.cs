/*
 * Hooks the single button of a dismissable popup to Hide when it shows; the concrete types add
 * nothing of their own.
 */
namespace Plumora.Core;

/// <summary>A popup whose one button hides it.</summary>
public abstract class DismissablePopup : PopupBehaviour
{
    public required Button closeButton;

    protected override void WhenShowing() => closeButton.Clicked += Hide;
}

public sealed class PolicyPopup : DismissablePopup;

public sealed class BrokenScreenPopup : DismissablePopup;

public sealed class CustomUIPopup : UIPopup;
