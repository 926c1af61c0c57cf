namespace Plumora.Home;

/// <summary>One text in several labels.</summary>
public sealed class TextGroup : Component
{
    public required Label[] texts;

    public void SetText(string text)
    {
        foreach (var label in texts)
            label.Text = text;
    }
}
