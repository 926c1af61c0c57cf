namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Where things sit on an unturned block, measured from the centre of its bounding box.</summary>
public static class BlockLayout
{
    /// <summary>In the order of <see cref="BlockShapes.Template"/>.</summary>
    public static Vector2[] CellCentres(EBlockShape shape)
    {
        var cells = BlockShapes.Template(shape);
        var size = Footprint.Bounds(cells).Size;
        return [.. cells.Select(cell => new Vector2(2 * cell.X + 1 - size.X, 2 * cell.Y + 1 - size.Y))];
    }

    /// <summary>Where the chains cross. The padlock goes 0.4 above it.</summary>
    public static Vector3 LockOffset(EBlockShape shape) => Hub(shape).WithZ(-0.65f);

    /// <summary>
    /// Puts the one-axis arrow on the block's longest line along <paramref name="axis"/> of the world, once the block has
    /// added its own (0, -0.22, -1).
    /// </summary>
    public static Vector3 ArrowOffset(EBlockShape shape, int direction, AxisDirection axis)
    {
        var isQuarterTurned = BlockShapes.Rotation(shape, direction) % 180 != 0;
        var across = axis == AxisDirection.Vertical != isQuarterTurned ? Vector2.UnitX : Vector2.UnitY;
        var lines = CellCentres(shape).CountBy(centre => Vector2.Dot(centre, across)).ToArray();
        var longest = lines.Max(line => line.Value);
        var middle = lines.Where(line => line.Value == longest).Average(line => line.Key);
        return (across * middle + new Vector2(0, 0.22f)).WithZ();
    }

    /// <summary>In the corner that is the lowest and leftmost once the block is turned.</summary>
    public static Vector2 TagOffset(EBlockShape shape, float degrees) =>
        CellCentres(shape).MinBy(centre => Vector2.Dot(centre, BoardSpace.Unturned(new Vector2(0.1f, 1), degrees)))
        + BoardSpace.Unturned(new Vector2(-0.58f, -0.66f), degrees);

    /// <summary>One of several attachments: they get a cell each, or shrink to share one when cells are too few.</summary>
    public static (Vector2 At, float Zoom) Seat(EBlockShape shape, float degrees, int index, int count)
    {
        var cells = CellCentres(shape).OrderBy(centre => Vector2.Distance(centre, Hub(shape))).ToArray();
        var (place, cell) = Math.DivRem(index, cells.Length);
        var sharers = (count - cell - 1) / cells.Length + 1;
        return sharers == 1
            ? (cells[cell], 1)
            : (cells[cell] + BoardSpace.Unturned(new Vector2(-0.34f, 0.34f), degrees + 360f * place / sharers), 0.62f);
    }

    internal static Figure Outline(EBlockShape shape, float radius = 0.42f)
    {
        var centres = CellCentres(shape);
        var cells = centres.Select(centre => (centre - centres[0]) / BoardSpace.CellSize);
        return Figure.OfCells(cells, BoardSpace.CellSize, radius, 0.12f).Moved(centres[0]);
    }

    /// <summary>The point that looks like the middle, and is well on the block.</summary>
    internal static Vector2 Hub(EBlockShape shape) => shape switch
    {
        EBlockShape.L => new Vector2(1, 0),
        EBlockShape.LReverse => new Vector2(-1, 0),
        EBlockShape.LShort => new Vector2(1, 1),
        EBlockShape.T => new Vector2(0, 1),
        _ => Vector2.Zero,
    };

    /// <summary>The block's two edges on the line through a point along the x or y axis.</summary>
    internal static (Vector2 From, Vector2 To) Span(EBlockShape shape, Vector2 through, Vector2 axis)
    {
        var across = Vector2.One - axis;
        var stops = CellCentres(shape)
            .Where(centre => Math.Abs(Vector2.Dot(centre - through, across)) <= 1)
            .Select(centre => Vector2.Dot(centre, axis))
            .ToArray();
        return (through * across + axis * (stops.Min() - 1), through * across + axis * (stops.Max() + 1));
    }
}
