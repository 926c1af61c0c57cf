namespace Plumora.Engine.UI;

/// <summary>
/// Clicks when a press ends on it. Inside a container that is on its way out it is dead, so a double tap counts once.
/// </summary>
public class Button : Widget, IPressable
{
    public Button(string? name = null) : base(name) => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>Raised just before <see cref="Clicked"/>, and never cleared: for feedback such as a sound.</summary>
    public event Action? Clicking;

    /// <summary>A finger came down on it (true) or left it (false): for buttons that are held.</summary>
    public event Action<bool>? PressedChanged;

    /// <summary>A finger came down on it while it was not interactable.</summary>
    public event Action? Refused;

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
            var changes = field != value;
            field = value;
            Restyle();
            if (changes)
                PressedChanged?.Invoke(value);
        }
    }

    public bool CanBePressed
    {
        get
        {
            for (Node? node = this; node != null; node = node.Parent)
            {
                if (node is UIContainer { TakesPresses: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    /// <summary>Clicks it from code, if the player could.</summary>
    public void PerformClick()
    {
        if (!CanBePressed)
            return;

        Clicking?.Invoke();
        Click();
    }

    public void ClearClickHandlers() => Clicked = null;

    void IPressable.Press()
    {
        IsPressed = CanBePressed;
        if (!Interactable)
            Refused?.Invoke();
    }

    void IPressable.Release(bool isClick)
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        if (isClick)
            PerformClick();
    }

    protected virtual void Click() => Clicked?.Invoke();

    /// <summary>Called when <see cref="IsPressed"/> or <see cref="Interactable"/> is set.</summary>
    protected virtual void Restyle() { }
}
