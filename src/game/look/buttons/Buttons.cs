/*
 * Makes buttons from a tone, a size and content, leaving what a press does to the caller. Green,
 * Coins and Video go through Captioned, which derives text and icon sizes from the button's
 * height, and Close goes through Icon. CoinsForVideo lays out its own content at fixed sizes, and
 * Link wraps a label in a PlainButton, which has no tone.
 */
namespace Plumora.Look;

public static class Buttons
{
    /// <summary>
    /// Used by Captioned when no size is given. It is not a compile-time constant, so it cannot be
    /// a default argument, and null stands for it.
    /// </summary>
    public static readonly Vector2 Standard = new(520, 160);

    public static FacedButton Green(string caption, Vector2 at, Vector2? size = null) => Captioned(Tone.Green, caption, at, size);

    /// <summary>A price in coins.</summary>
    public static FacedButton Coins(string price, Vector2 at, Vector2? size = null) =>
        Captioned(Tone.Gold, price, at, size, "icons/coin");

    /// <summary>Something that a rewarded video pays for.</summary>
    public static FacedButton Video(string caption, Vector2 at, Vector2? size = null) =>
        Captioned(Tone.Blue, caption, at, size, "icons/video");

    /// <summary>Coins to be earned. The plus tells this sum from the price beside it.</summary>
    public static FacedButton CoinsForVideo(Tone tone, int coins, Vector2 at) => new("button", tone, new Vector2(410, 150),
        new Picture("icons/video") { Width = 76 },
        new Label(TextStyles.Outlined(60), $"+{coins}") { Size = new(165, 0) },
        new Picture("icons/coin") { Width = 66 })
    { Name = "CoinsForVideo", At = at };

    /// <summary>
    /// At the standard 520 by 160, the text is 65.6 high and an icon is 88 wide. The label then
    /// gets 520 - 88 - 80 = 352, or 440 without an icon, which leaves room for the line's spacing
    /// and the button's ends.
    /// </summary>
    public static FacedButton Captioned(Tone tone, string caption, Vector2 at, Vector2? size = null, Sprite? icon = null)
    {
        var whole = size ?? Standard;
        var iconWidth = icon == null ? 0 : whole.Y * 0.55f;
        var label =
            new Label(TextStyles.Outlined(whole.Y * 0.41f), caption) { Size = new(whole.X - iconWidth - whole.Y * 0.5f, 0) };
        // The line runs from the left, so the icon stands before the text.
        Node[] content = icon == null ? [label] : [new Picture(icon) { Width = iconWidth }, label];
        return new FacedButton("button", tone, whole, content) { Name = caption, At = at };
    }

    /// <summary>
    /// The picture takes 0.64 of the width, 83.2 at the default size, so that the face shows around
    /// it.
    /// </summary>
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
        new(new(480, 100), new Label(TextStyles.Body with { Color = Palette.Violet }, caption)) { Name = caption, At = at };
}
