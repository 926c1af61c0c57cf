namespace Plumora.Engine.UI;

/// <summary>One line of typed text. It takes the keyboard when pressed and gives it up at Enter or a press elsewhere.</summary>
public sealed class TextField(Label label) : Button, IUpdatable
{
    private string _withCaret = "|";
    private bool _isAllSelected;

    /// <summary>Raised by typing, never when code sets the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public int CharacterLimit { get; init; } = 16;
    public bool HasFocus => Runtime.Current.Input.Focus == this;

    public string Text
    {
        get;
        set => (field, label.Text, _withCaret) = (value, value, value + "|");
    } = "";

    private string Kept => _isAllSelected ? "" : Text;

    public void Focus() => Runtime.Current.Input.Focus = this;

    /// <summary>Takes the keyboard so that the next key replaces the whole text, which is dimmed until then.</summary>
    public void SelectAll()
    {
        Focus();
        _isAllSelected = true;
    }

    public void Update() => (label.Text, label.Alpha) = (HasFocus ? _withCaret : Text, _isAllSelected ? 0.45f : 1);

    internal void Type(string typed) => Edit(string.Concat((Kept + typed).Where(c => !char.IsControl(c)).Take(CharacterLimit)));

    internal void DeleteLast() => Edit(string.Concat(Kept.EnumerateRunes().SkipLast(1)));

    internal void EndEdit()
    {
        _isAllSelected = false;
        EditEnded?.Invoke(Text);
    }

    protected override void Click()
    {
        Focus();
        base.Click();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (HasFocus)
            Runtime.Current.Input.Focus = null;
    }

    private void Edit(string text)
    {
        (Text, _isAllSelected) = (text, false);
        Changed?.Invoke(text);
    }
}
