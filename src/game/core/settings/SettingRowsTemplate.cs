namespace Plumora.Core;

public static class SettingRowsTemplate
{
    /// <summary>Three rows, 500 high in all.</summary>
    public static Widget Build(Vector2 at, out Toggle sound, out Toggle vibration, out Toggle music) => new("Switches")
    {
        At = at,
        Children =
        [
            Row("icons/sound", "Sound", y: 175, out sound),
            Row("icons/music", "Music", y: 0, out music),
            Row("icons/vibration", "Vibration", y: -175, out vibration),
        ],
    };

    private static Picture Row(Sprite icon, string caption, float y, out Toggle toggle) => new("ui/well")
    {
        At = new(0, y),
        Size = new(720, 150),
        Children =
        [
            new Picture(icon) { At = new(-275, 0), Width = 105 },
            new Label(TextStyles.Body.Sized(56), caption) { At = new(-35, 0), Size = new(320, 0), Align = TextAlign.Left },
            toggle = new Switch { At = new(235, 0) },
        ],
    };
}
