namespace Plumora.Look;

/// <summary>
/// What a button's colour says: green goes on, gold buys, blue plays a video, red closes or warns, grey is unavailable.
/// </summary>
public enum Tone { Green, Gold, Blue, Red, Grey, Violet }

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x34164f);
    public static readonly Color Plum = Color.Hex(0x5b2a8c);
    public static readonly Color Violet = Color.Hex(0x8a55d6);
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Green = Color.Hex(0x5cc72e);
    public static readonly Color Gold = Color.Hex(0xffbf2e);
    public static readonly Color Blue = Color.Hex(0x32a8ff);
    public static readonly Color Red = Color.Hex(0xf2484f);
    public static readonly Color Grey = Color.Hex(0xa79cb8);

    /// <summary>The dark shade that outlines text on a face of this tone.</summary>
    public static Color OutlineOn(Tone tone) => tone switch
    {
        Tone.Green => Color.Hex(0x2f5a2c),
        Tone.Gold => Color.Hex(0x7d4a26),
        Tone.Blue => Color.Hex(0x24488a),
        Tone.Red => Color.Hex(0x76203f),
        Tone.Grey => Color.Hex(0x574670),
        _ => Ink,
    };
}
