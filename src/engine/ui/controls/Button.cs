namespace Plumora.Engine.UI;

/// <summary>Clicks when a press ends on it. Inside a container that is on its way out it is dead, so a double tap counts once.</summary>
public class Button : Widget, IPressable
{
    public Button(string? name = null) : base(name) => BlocksPointer = true;

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            field = value;
            Restyle();
        }
    }

    public bool CanBePressed
    {
        get
        {
            for (Node? node = this; node != null; node = node.Parent)
            {
                if (node is UIContainer { IsUp: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    public void ClearClickHandlers() => Clicked = null;

    void IPressable.Press() => IsPressed = CanBePressed;

    void IPressable.Release(bool isClick)
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        if (isClick && CanBePressed)
            Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    /// <summary>Called when <see cref="IsPressed"/> or <see cref="Interactable"/> is set.</summary>
    protected virtual void Restyle() { }
}
