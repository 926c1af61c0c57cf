namespace Plumora.Core;

/// <summary>
/// The component of a popup. It is created as the popup starts to show, after whoever fetched it has set it up.
/// </summary>
public abstract class PopupBehaviour : Component
{
    private Lifetime? _whileShown;

    public UIPopup Popup => Node.FindAbove<UIPopup>()!;

    /// <summary>
    /// From the start of the showing to the start of the hiding: the owner for a popup's subscriptions and timers.
    /// </summary>
    protected Lifetime WhileShown => _whileShown ??= Lifetime.Child();

    protected override void WhenCreated()
    {
        Popup.ShowStarted += WhenShowing;
        Popup.Shown += WhenShown;
        Popup.HideStarted += WhileShown.End;
        Popup.HideStarted += WhenHiding;
        Popup.Hidden += WhenHidden;
    }

    protected virtual void WhenShowing() { }

    protected virtual void WhenShown() { }

    protected virtual void WhenHiding() { }

    protected virtual void WhenHidden() { }

    protected void Hide() => Popup.Hide();
}
