using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The board's colours. Materials can be changed, so each call makes a new one.</summary>
public static class BoardMaterials
{
    internal static readonly Color Ink = Color.Hex(0x34164f);
    internal static readonly Color Gold = Color.Hex(0xffc93c);
    internal static readonly Color Steel = Color.Hex(0xe4e0f4);
    internal static readonly Color Iron = Color.Hex(0x554a78);
    internal static readonly Color Wood = Color.Hex(0xdc9c58);

    // Paler than the blocks, so that a rope shows on a block of its own hue.
    private static readonly uint[] RopeColors =
        [0xff6b6b, 0xffe45c, 0x62c8ff, 0x8cf05a, 0xd08cff, 0xffa347, 0xffa6d8, 0x6ff5dc, 0xffffff, 0xa8744f];

    public static int RopeColorCount => RopeColors.Length;

    /// <summary>The rim of a held block.</summary>
    public static Outline HeldOutline => new(Color.White, 0.13f);

    public static Color ColorOf(EColor color)
    {
        var rgb = color.ConvertEColorToColor();
        return color == EColor.White ? Color.Hex(0xf1ecfa) : new Color(rgb.X, rgb.Y, rgb.Z);
    }

    /// <summary>For blocks and doors.</summary>
    public static Material Block(EColor color) => new(ColorOf(color)) { Gloss = 0.35f };

    public static Material Barrier(EColor color) => new(ColorOf(color));

    public static Material Ice() => new(Color.Hex(0xaee2ff)) { Gloss = 0.6f };

    /// <summary>For the marks on a door.</summary>
    public static Material WhiteArrow() => new(Color.White);

    /// <summary>The colours repeat after <see cref="RopeColorCount"/>.</summary>
    public static Material Rope(int colorIndex) => new(Color.Hex(RopeColors[Math.Abs(colorIndex % RopeColors.Length)]));

    /// <summary>For the pins of ropes and the blades of scissors.</summary>
    public static Material Pin() => new(Steel) { Gloss = 0.5f };

    /// <summary>For meshes that carry their own colours.</summary>
    internal static Material Painted() => new(Color.White) { Gloss = 0.35f };

    internal static Material Translucent() => new(Color.White) { IsLit = false, HasFadingVertices = true };
}
