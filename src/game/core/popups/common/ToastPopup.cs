namespace Plumora.Core;

/// <summary>One line that floats up, takes no touches and leaves by itself.</summary>
public sealed class ToastPopup : PopupBehaviour
{
    public required Widget container;
    public required Label contentTextLocalize;

    public void Init(float yOffset, string text)
    {
        container.At = container.At with { Y = yOffset };
        contentTextLocalize.Term = text;
    }

    public void UpdateText(string text) { }
}
