namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public enum EBlockShape { None, One, Two, Three, LShort, L, Plus, Square, T, LReverse }

/// <summary>The nine block shapes: their unturned templates, and how a level file's <c>direction</c> turns each.</summary>
public static class BlockShapes
{
    // Rows from the top; degrees anticlockwise for directions 0 to 3.
    private static readonly Dictionary<EBlockShape, (string Rows, int[] Degrees)> Table = new()
    {
        [EBlockShape.One] = ("#", [0, 90, 180, 270]),
        [EBlockShape.Two] = ("#/#", [0, 90, 180, 270]),
        [EBlockShape.Three] = ("#/#/#", [0, 90, 180, 270]),
        [EBlockShape.LShort] = ("##/.#", [90, 0, 270, 180]),
        [EBlockShape.L] = ("##/.#/.#", [90, 0, 270, 180]),
        [EBlockShape.Plus] = (".#./###/.#.", [0, 0, 0, 0]),
        [EBlockShape.Square] = ("##/##", [0, 0, 0, 0]),
        [EBlockShape.T] = ("###/.#.", [180, 0, 270, 90]),
        [EBlockShape.LReverse] = ("##/#./#.", [0, 270, 180, 90]),
    };

    public static IReadOnlyCollection<EBlockShape> All => Table.Keys;

    /// <summary>The shape of a block's entry.</summary>
    public static EBlockShape Of(PlacedShapeData block) => (BlockShapeType)block.variantType switch
    {
        BlockShapeType.L => EBlockShape.L,
        BlockShapeType.Square => EBlockShape.Square,
        BlockShapeType.I => EBlockShape.One + (int)Enum.Parse<BlockIType>(block.iType),
        BlockShapeType.Plus => EBlockShape.Plus,
        BlockShapeType.T => EBlockShape.T,
        BlockShapeType.LShort => EBlockShape.LShort,
        BlockShapeType.LReverse => EBlockShape.LReverse,
        _ => EBlockShape.None,
    };

    /// <summary>Squares and pluses look the same every way round, so their direction is never read.</summary>
    public static bool Turns(EBlockShape shape) => shape is not (EBlockShape.Square or EBlockShape.Plus);

    /// <summary>Degrees anticlockwise by which the template is turned about the centre of its bounding box.</summary>
    public static int Rotation(EBlockShape shape, int direction) => Turns(shape) ? Table[shape].Degrees[direction] : 0;

    /// <summary>The unturned cells, counted from the lowest-left cell of their bounding box.</summary>
    public static Cell[] Template(EBlockShape shape)
    {
        var rows = Table[shape].Rows.Split('/');
        var box = Footprint.Rectangle(default, new Cell(rows[0].Length, rows.Length));
        return [.. box.Where(cell => rows[^(cell.Y + 1)][cell.X] == '#')];
    }

    /// <summary>The cells as placed, counted from the anchor, in the order of <see cref="Template"/>.</summary>
    public static Cell[] Cells(EBlockShape shape, int direction)
    {
        var cells = Template(shape);
        for (var turned = 0; turned < Rotation(shape, direction); turned += 90)
        {
            var top = cells.Max(cell => cell.Y);
            cells = Array.ConvertAll(cells, cell => new Cell(top - cell.Y, cell.X));
        }

        return cells;
    }
}
