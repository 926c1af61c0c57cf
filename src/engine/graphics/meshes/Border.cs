namespace Plumora.Engine.Graphics;

/// <param name="Position">In the plane.</param>
/// <param name="Outward">Of unit length.</param>
public readonly record struct BorderPoint(Vector2 Position, Vector2 Outward);

/// <summary>A closed line with the solid on its left, and the radii to which its outer and inner corners are rounded.</summary>
public sealed record Border(Vector2[] Corners, float OuterRadius = 0, float InnerRadius = 0)
{
    private const float GentleTurn = 0.7f;
    private const float SmallestRadius = 0.004f;

    /// <summary>The same line with the solid on its other side.</summary>
    public Border Reversed => new([.. Enumerable.Reverse(Corners)], InnerRadius, OuterRadius);

    /// <summary>The rounded line, moved into the solid. Every inset gives as many points, so any two can be joined.</summary>
    public BorderPoint[] Inset(float inset) => [.. Corners.SelectMany((_, index) => Corner(index, inset))];

    private IEnumerable<BorderPoint> Corner(int index, float inset)
    {
        var corner = Corners[index];
        var (arriving, leaving) = (corner - Corners[(index + Corners.Length - 1) % Corners.Length],
            Corners[(index + 1) % Corners.Length] - corner);
        var (before, after) = (Outward(arriving), Outward(leaving));
        var turn = MathF.Atan2(Triangulation.Cross(before, after), Vector2.Dot(before, after));
        var mitre = (before + after) / Math.Max(1 + Vector2.Dot(before, after), 0.1f);
        var (side, wanted) = turn > 0 ? (1, OuterRadius) : (-1, InnerRadius);
        if (wanted == 0 && turn < GentleTurn)
            return [new BorderPoint(corner - mitre * inset, Vector2.Normalize(mitre))];

        var room = 0.49f * Math.Min(arriving.Length(), leaving.Length()) / MathF.Tan(Math.Abs(turn) / 2);
        var radius = side * Math.Max(Math.Min(wanted, room) - side * inset, SmallestRadius);
        var centre = corner - mitre * (inset + radius);
        var steps = Math.Max(1, (int)MathF.Round(Math.Abs(turn) * (0.9f + 3f * Math.Min(wanted, 1))));
        return Enumerable.Range(0, steps + 1)
            .Select(step => Vector2.Transform(before, Matrix3x2.CreateRotation(turn * step / steps)))
            .Select(outward => new BorderPoint(centre + outward * radius, outward));
    }

    private static Vector2 Outward(Vector2 along) => Vector2.Normalize(new Vector2(along.Y, -along.X));
}
