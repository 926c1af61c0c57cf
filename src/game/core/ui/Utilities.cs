/*
 * Writes a time into a label as two fields of at least two digits.
 */
namespace Plumora.Core;

public static class Utilities
{
    /// <summary>Minutes and seconds within the current hour.</summary>
    public static void DisplayTime_HMS(Label? text, float seconds) => Show(text, seconds, seconds % 3600 / 60, seconds % 60);

    /// <summary>Seconds and hundredths.</summary>
    public static void DisplayTime_SM(Label? text, float seconds) => Show(text, seconds, seconds, seconds % 1 * 100);

    /// <summary>
    /// The casts drop fractions, so 3725.9 seconds shows as 02:05 in DisplayTime_HMS. A null label
    /// is skipped.
    /// </summary>
    private static void Show(Label? text, float seconds, float left, float right) =>
        text?.Text = seconds < 0 ? "00:00" : $"{(int)left:00}:{(int)right:00}";
}
