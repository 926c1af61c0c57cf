namespace Plumora.Engine.Graphics;

/// <summary>A flat shape, perhaps in several pieces and with holes, from which meshes are raised.</summary>
public sealed record Figure(IReadOnlyList<Border> Borders)
{
    /// <summary>The corners may run either way round.</summary>
    public static Figure Polygon(IEnumerable<Vector2> corners, float radius = 0)
    {
        var border = new Border([.. corners], radius, radius);
        return new Figure([Triangulation.Area(border.Corners) > 0 ? border : border.Reversed]);
    }

    public static Figure Box(float width, float height, float radius)
    {
        var (x, y) = (width / 2, height / 2);
        return Polygon([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], radius);
    }

    public static Figure Circle(float radius, int sides = 20) => Polygon(Arc(radius, 0, 360, sides).SkipLast(1));

    /// <summary>A stroke with round ends.</summary>
    public static Figure Bar(Vector2 from, Vector2 to, float width) =>
        Box((to - from).Length() + width, width, width / 2).Turned(Maths.AngleOf(to - from)).Moved((from + to) / 2);

    /// <summary>Five points, one of them up.</summary>
    public static Figure Star(float radius) =>
        Polygon(Enumerable.Range(0, 10).Select(i => Maths.Direction(90 + 36 * i) * radius * (i % 2 == 0 ? 1 : 0.52f)));

    /// <summary>The squares of side <paramref name="size"/> at these whole multiples of it, merged.</summary>
    public static Figure OfCells(IEnumerable<Vector2> cells, float size, float outerRadius, float innerRadius) =>
        new Figure([.. CellOutline.Trace(cells).Select(corners => new Border(corners, outerRadius, innerRadius))])
            .Mapped(corner => corner * size);

    /// <summary>Points on a circle about the origin, both ends included.</summary>
    public static IEnumerable<Vector2> Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => Maths.Direction(float.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius);

    /// <summary>Points on a cubic Bézier curve, without its end, so that curves can be strung together.</summary>
    public static IEnumerable<Vector2> Curve(Vector2 a, Vector2 b, Vector2 c, Vector2 d, int steps = 7) =>
        from step in Enumerable.Range(0, steps)
        let t = (float)step / steps
        let u = 1 - t
        select u * u * u * a + 3 * u * t * (u * b + t * c) + t * t * t * d;

    /// <summary>The hole must lie wholly inside.</summary>
    public Figure Without(Figure hole) => new([.. Borders, .. hole.Borders.Select(border => border.Reversed)]);

    public Figure Moved(Vector2 by) => Mapped(corner => corner + by);

    public Figure Moved(float x, float y) => Moved(new Vector2(x, y));

    public Figure Turned(float degrees) => Mapped(corner => Vector2.Transform(corner, Maths.AboutZ(degrees)));

    /// <summary>Leaves the corners' radii as they are.</summary>
    public Figure Scaled(float factor) => Mapped(corner => corner * factor);

    private Figure Mapped(Func<Vector2, Vector2> map) =>
        new([.. Borders.Select(border => border with { Corners = [.. border.Corners.Select(map)] })]);
}
