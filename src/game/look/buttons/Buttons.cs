namespace Plumora.Look;

public static class Buttons
{
    public static readonly Vector2 Standard = new(520, 160);

    public static FacedButton Green(string caption, Vector2 at, Vector2? size = null) => Captioned(Tone.Green, caption, at, size);

    /// <summary>A price in coins.</summary>
    public static FacedButton Coins(string price, Vector2 at, Vector2? size = null) =>
        Captioned(Tone.Gold, price, at, size, "icons/coin");

    /// <summary>Something that a rewarded video pays for.</summary>
    public static FacedButton Video(string caption, Vector2 at, Vector2? size = null) =>
        Captioned(Tone.Blue, caption, at, size, "icons/video");

    public static FacedButton Captioned(Tone tone, string caption, Vector2 at, Vector2? size = null, Sprite? icon = null)
    {
        var whole = size ?? Standard;
        var iconWidth = icon == null ? 0 : whole.Y * 0.55f;
        var label =
            new Label(TextStyles.Outlined(whole.Y * 0.41f), caption) { Size = new(whole.X - iconWidth - whole.Y * 0.5f, 0) };
        Node[] content = icon == null ? [label] : [new Picture(icon) { Width = iconWidth }, label];
        return new FacedButton("button", tone, whole, content) { Name = caption, At = at };
    }

    public static FacedButton Icon(Tone tone, Sprite icon, Vector2 at, Anchor? anchor = null, float size = 130) =>
        new("square", tone, new Vector2(size), new Picture(icon) { Width = size * 0.64f })
        {
            Name = icon.Name,
            Anchor = anchor ?? Anchor.Centre,
            At = at,
        };

    public static FacedButton Close(Vector2 at, Anchor? anchor = null) => Icon(Tone.Red, "icons/close", at, anchor);

    /// <summary>The quiet way out, on a dialog's sheet.</summary>
    public static PlainButton Link(string caption, Vector2 at) =>
        new(new Vector2(480, 100), new Label(TextStyles.Body with { Color = Palette.Violet }, caption)) { Name = caption, At = at };
}
