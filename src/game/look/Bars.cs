/*
 * Builds progress bars, each from a track picture and a fill picture that starts empty and is also
 * handed to the ProgressBar.
 */
namespace Plumora.Look;

public static class Bars
{
    public static ProgressBar Green(float width, Vector2 at) => Filled("ui/bar_fill", width, at);

    public static ProgressBar Filled(Sprite filling, float width, Vector2 at)
    {
        // Filling the parent less 16 leaves a rim of 8 on each side, so the fill is 48 high in the
        // 64-high bar.
        var fill = new Picture(filling) { Anchor = Anchor.Fill, Size = new(-16), Fill = 0 };
        return new ProgressBar(fill)
        {
            At = at,
            Size = new(width, 64),
            Children = [new Picture("ui/bar_track") { Anchor = Anchor.Fill, Size = default }, fill],
        };
    }
}
