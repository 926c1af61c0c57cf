namespace Plumora.Engine.UI;

public enum TextContent { Any, Email, Password }

/// <summary>One line of typed text. It takes the keyboard when pressed and gives it up at Enter or a press elsewhere.</summary>
public sealed class TextField(Label label) : Button, IUpdatable
{
    private string _shown = "";
    private string _withCaret = "|";
    private bool _isAllSelected;

    /// <summary>Raised by typing, never when code sets the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public int CharacterLimit { get; init; } = 16;
    public TextContent Content { get; set; }

    /// <summary>Shown dimmed while the field is empty and at rest.</summary>
    public string Placeholder { get; set; } = "";

    public bool HasFocus => Runtime.Current.Input.Focus == this;

    public string Text
    {
        get;
        set
        {
            field = value;
            label.Text = _shown = Content == TextContent.Password ? new string('*', value.Length) : value;
            _withCaret = _shown + "|";
        }
    } = "";

    private string Kept => _isAllSelected ? "" : Text;

    public void Focus() => Runtime.Current.Input.Focus = this;

    /// <summary>Takes the keyboard so that the next key replaces the whole text, which is dimmed until then.</summary>
    public void SelectAll()
    {
        Focus();
        _isAllSelected = true;
    }

    public void Update()
    {
        var isBlank = !HasFocus && Text == "";
        label.Text = isBlank ? Placeholder : HasFocus ? _withCaret : _shown;
        label.Alpha = isBlank || _isAllSelected ? 0.45f : 1;
    }

    internal void Type(string typed) => Edit(string.Concat((Kept + typed).Where(Takes).Take(CharacterLimit)));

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

    private bool Takes(char typed) => !char.IsControl(typed) && !(Content == TextContent.Email && char.IsWhiteSpace(typed));

    private void Edit(string text)
    {
        (Text, _isAllSelected) = (text, false);
        Changed?.Invoke(text);
    }
}
