namespace Plumora.Look;

public static class Pills
{
    /// <summary>A cream counter with its icon over the left end. The label is centred in the room that is left.</summary>
    public static Picture Counter(Sprite icon, Label value, Vector2 at, Anchor anchor, float width = 270)
    {
        (value.At, value.Size) = (new Vector2(22, 3), new Vector2(width - 110, 0));
        return new Picture("ui/pill")
        {
            Anchor = anchor,
            At = at,
            Size = new(width, 90),
            Children = [value, new Picture(icon) { Anchor = Anchor.Left, At = new(8, 4), Width = 112 }],
        };
    }
}
