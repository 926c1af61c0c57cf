/*
 * Carries a colour from a level file to the screen in two separate steps, first from the file's
 * names to the game's own palette, then from the palette to RGBA values.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace GameS.GamePlays.Tessaro.Gameplay;

public static class ColorExtensions
{
    /// <summary>
    /// Ice and Wall have no palette colour of their own, so they fall through to White like any
    /// undefined value.
    /// </summary>
    public static EColor ConvertColorTypeToEColor(this ColorType colorType) => colorType switch
    {
        ColorType.Red => EColor.Red,
        ColorType.Orange => EColor.Orange,
        ColorType.Yellow => EColor.Yellow,
        ColorType.Green => EColor.Green,
        ColorType.DarkGreen => EColor.DarkGreen,
        ColorType.Cyan => EColor.Teal,
        ColorType.Blue => EColor.Blue,
        ColorType.LightBlue => EColor.DarkBlue, // Misnamed in the file format: it has always been the darker blue.
        ColorType.Pink => EColor.Pink,
        ColorType.Purple => EColor.Purple,
        _ => EColor.White,
    };

    /// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
    public static Vector4 ConvertEColorToColor(this EColor colorEnum) => colorEnum switch
    {
        EColor.Blue => Opaque(34, 166, 255),
        EColor.DarkBlue => Opaque(51, 98, 255),
        EColor.DarkGreen => Opaque(33, 151, 34),
        EColor.Green => Opaque(143, 203, 34),
        EColor.Orange => Opaque(255, 107, 34),
        EColor.Pink => Opaque(255, 66, 153),
        EColor.Purple => Opaque(177, 58, 255),
        EColor.Red => Opaque(212, 33, 39),
        EColor.Teal => Opaque(33, 208, 188),
        EColor.Yellow => Opaque(251, 193, 54),
        _ => Opaque(255, 255, 255),
    };

    /// <summary>
    /// Dividing the whole vector by 255 scales alpha too, so it comes out as 1; a red of 51 becomes
    /// 0.2.
    /// </summary>
    private static Vector4 Opaque(int red, int green, int blue) => new Vector4(red, green, blue, 255) / 255;
}
