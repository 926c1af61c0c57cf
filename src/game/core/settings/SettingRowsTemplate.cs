/*
 * Builds the switch rows and returns their toggles, so that a popup can wire them. The out
 * parameters run sound, vibration, music while the rows run sound, music, vibration; all are
 * Toggles, so the compiler will not catch a mix-up.
 */
namespace Plumora.Core;

public static class SettingRowsTemplate
{
    /// <summary>Three rows, 500 high in all.</summary>
    public static Widget Build(Vector2 at, out Toggle sound, out Toggle vibration, out Toggle music) =>
        new Line(Axis.Vertical, spacing: 25) { At = at }.Holding(
            Row("icons/sound", "Sound", sound = new Switch()),
            Row("icons/music", "Music", music = new Switch()),
            Row("icons/vibration", "Vibration", vibration = new Switch()));

    /// <summary>
    /// A row is 150 high, so three of them with two gaps of 25 make 500.
    /// </summary>
    public static Picture Row(Sprite icon, string caption, Toggle toggle) => new("ui/well")
    {
        Size = new(720, 150),
        Children =
        [
            new Picture(icon) { At = new(-275, 0), Width = 105 },
            new Label(TextStyles.Body.Sized(56), caption) { At = new(-35, 0), Size = new(320, 0), Align = TextAlign.Left },
            new Widget { At = new(235, 0) }.Holding(toggle),
        ],
    };
}
