/*
 * Wraps a message in a colour tag if it has a colour and hands it to Log.Write. Hex texts of the
 * common colours are computed once; others are converted on each call.
 */
namespace Plumora.Core;

public static class LogToConsole
{
    private static readonly Color[] CommonColors =
    [
        Color.Red, new(1, 0.92156863f, 0.015686275f), new(0, 1, 0), new(0, 0, 1), Color.White,
        new(0, 0, 0), new(0.5f, 0.5f, 0.5f), new(0, 1, 1), new(1, 0, 1),
    ];

    public static IReadOnlyDictionary<Color, string> HexColorDict { get; } =
        CommonColors.ToDictionary(color => color, LogHelper.ColorToHex);

    public static void LogImpl(LogLevel level, string message, Color color)
    {
        // A colour within about 0.00001 of DEFAULT_COLOR counts as none, and its message goes out
        // untagged.
        if (Vector4.DistanceSquared(color.Vector, DLog.DEFAULT_COLOR.Vector) >= 1e-10f)
            message = LogHelper.AddColorTag(message, HexColorDict.GetValueOrDefault(color) ?? LogHelper.ColorToHex(color));

        Log.Write(level, message);
    }
}
