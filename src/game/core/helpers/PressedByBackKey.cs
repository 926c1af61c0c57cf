namespace Plumora.Core;

/// <summary>Lets the back key press the button that it sits on, unless a popup takes the key.</summary>
public sealed class PressedByBackKey : Component
{
    protected override void WhenEnabled() => Runtime.Current.Input.KeyPressed += OnKey;

    protected override void WhenDisabled() => Runtime.Current.Input.KeyPressed -= OnKey;

    private void OnKey(Key key)
    {
        if (key == Key.Back && !UIPopup.HasPopupBeingShown())
            Node.Get<Button>().PerformClick();
    }
}
