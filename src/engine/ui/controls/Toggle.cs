namespace Plumora.Engine.UI;

/// <summary>A button that flips between on and off.</summary>
public class Toggle : Button
{
    /// <summary>Raised when the player flips it, never when code sets it.</summary>
    public event Action<bool>? Toggled;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState(animated: false);
        }
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        ShowState(animated: true);
        base.Click();
        Toggled?.Invoke(IsOn);
    }

    protected virtual void ShowState(bool animated) { }
}
