namespace Plumora.Engine.UI;

/// <summary>One line of typed text. It takes the keyboard when pressed and gives it up at Enter or a press elsewhere.</summary>
public sealed class TextField(Label label) : Button, IUpdatable
{
    private string _withCaret = "|";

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

    public void Focus() => Runtime.Current.Input.Focus = this;

    public void Update() => label.Text = HasFocus ? _withCaret : Text;

    internal void Type(string typed) => Edit(string.Concat((Text + typed).Where(c => !char.IsControl(c)).Take(CharacterLimit)));

    internal void DeleteLast() => Edit(Text[..Math.Max(Text.Length - 1, 0)]);

    internal void EndEdit() => EditEnded?.Invoke(Text);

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
        Text = text;
        Changed?.Invoke(text);
    }
}
