using System.Diagnostics.CodeAnalysis;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A level file cannot be played. The message is one line: where in the file, then what is wrong.</summary>
public sealed class LevelFormatException(string where, string problem) : Exception($"{where}: {problem}")
{
    internal static void Require([DoesNotReturnIf(false)] bool condition, string where, string problem)
    {
        if (!condition)
        {
            throw new LevelFormatException(where, problem);
        }
    }

    internal static void RequireRange(int value, int min, int max, string where) =>
        Require(value >= min && value <= max, where, $"{value} is outside {min} to {max}");

    internal static string Entry(int shapeIndex) => $"placedShapes[{shapeIndex}]";
}
