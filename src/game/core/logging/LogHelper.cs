/*
 * Builds colour markup for log text. Channels are clamped to 0 to 1, scaled to 255 and rounded, so
 * 0.5 becomes 128 and prints as 80; alpha is left out.
 */
namespace Plumora.Core;

public static class LogHelper
{
    public static string AddColorTag(string s, string hexColor) => $"<color={hexColor}>{s}</color>";

    public static string ColorToHex(Color color) => $"#{ToByte(color.R):x2}{ToByte(color.G):x2}{ToByte(color.B):x2}";

    private static int ToByte(float component) => (int)MathF.Round(Maths.Clamp01(component) * 255);
}
