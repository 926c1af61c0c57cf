namespace Plumora.Look;

/// <summary>Makes a button of any picture, card or text: it shrinks a little under the finger.</summary>
public sealed class PlainButton : Button
{
    private readonly Widget _content;

    public PlainButton(Vector2 size, params ReadOnlySpan<Node> content)
    {
        Size = size;
        _content = Add(new Widget("Content") { Anchor = Anchor.Fill }).Holding(content);
        Attach(new ButtonClickSound());
    }

    protected override void Restyle() => _content.Zoom = IsPressed ? 0.94f : 1;
}
