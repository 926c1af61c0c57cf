/*
 * Draws a closed outline for each colour on a grid that reaches about 22 units each way from the
 * centre, then shrinks it to board size. Straight shapes come from listed corners, rounded ones
 * from curves, arcs or a sine wave, and a colour without a case gets a circle.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The mark of each colour, so that colour is never the only cue. Upright, and about one unit across.</summary>
internal static class ColorSymbols
{
    /// <summary>
    /// The tallest straight outlines run from -22 to 22, so 44 grid units become 1.
    /// </summary>
    private const float Unit = 1 / 44f;

    public static Figure Of(EColor color) => Figure.Polygon(Outline(color)).Scaled(Unit);

    private static IEnumerable<Vector2> Outline(EColor color) => color switch
    {
        EColor.Red => Curves(0, -19, -32, 2, -19, 28, 0, 11, 19, 28, 32, 2),
        EColor.Orange => Points(0, 19, 19, -14, -19, -14),
        EColor.Yellow => Points(4, 22, -14, -4, -2, -4, -5, -22, 14, 5, 2, 5),
        EColor.Green => Curves(-17, -17, -20, 6, -9, 18, 18, 18, 21, -7, 9, -19),
        EColor.DarkGreen => Points(0, 22, 12, 5, 6, 5, 17, -11, 4, -11, 4, -20, -4, -20, -4, -11, -17, -11, -6, 5, -12, 5),
        EColor.Teal => Wave().Concat(Wave().Select(point => -point)),
        EColor.Blue => Curves(0, 22, 24, -6, 14, -20, 0, -20, -14, -20, -24, -6),
        EColor.DarkBlue => Figure.Arc(20, 88, 342, 14)
            .Concat(Figure.Curve(new(19, -6), new(4, -11), new(-8, 7), new(1, 20), 7).Skip(1)),
        EColor.Purple => Points(0, 22, 17, 0, 0, -22, -17, 0),
        EColor.Pink => Points(-6, 19, 6, 19, 6, 6, 19, 6, 19, -6, 6, -6, 6, -19, -6, -19, -6, -6, -19, -6, -19, 6, -6, 6),
        _ => Figure.Arc(17, 0, 360, 18).SkipLast(1),
    };

    /// <summary>
    /// Starts at (-19, 7) and runs right. Teal appends the negated points, which start at (19, -7)
    /// and run back, so the two edges close without crossing.
    /// </summary>
    private static IEnumerable<Vector2> Wave() =>
        Enumerable.Range(0, 11).Select(i => new Vector2(3.8f * i - 19, 7 + 5 * Maths.Sin(36 * i)));

    private static Vector2[] Points(params float[] coordinates) => [.. coordinates.Chunk(2).Select(xy => new Vector2(xy))];

    // A closed run of Bézier curves: a point, two handles, a point, and so on.
    private static IEnumerable<Vector2> Curves(params float[] coordinates)
    {
        var points = Points(coordinates);
        // Each run ends where the next starts. With six points, run 1 ends at points[6 % 6], the
        // first again, so the point count must be a multiple of three.
        return points.Chunk(3).SelectMany((run, i) => Figure.Curve(run[0], run[1], run[2], points[(3 * i + 3) % points.Length]));
    }
}
