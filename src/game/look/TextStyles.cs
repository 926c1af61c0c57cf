namespace Plumora.Look;

/// <summary>Text is heavy and white in a round outline; on cream it is plum and plain.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = Outlined(84);
    public static readonly TextStyle Body = new(48, Palette.Plum) { Weight = 0.008f };

    public static TextStyle Outlined(float size, Tone on = Tone.Violet) =>
        new(size, Color.White) { Outline = Palette.OutlineOn(on), Weight = 0.02f };
}
