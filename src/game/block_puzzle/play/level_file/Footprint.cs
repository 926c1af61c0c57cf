namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Which cells the objects of a level cover. The board, the validation and the level tool all ask here.</summary>
public static class Footprint
{
    /// <summary>The board cells under an entry of a valid level; none for an entry that places nothing.</summary>
    public static Cell[] Of(PlacedShapeData shape) => shape.Kind() switch
    {
        null => [],
        ObjectType.Block => [.. BlockShapes.Cells(BlockShapes.Of(shape), shape.direction).Select(cell => cell + shape.Anchor())],
        ObjectType.Door => AlongRim(shape),
        ObjectType.Wall when shape.variantType <= (int)WallType.Three => AlongRim(shape),
        ObjectType.BlindBox => Rectangle(shape.Anchor(), CrateSize((BlindBoxShapeType)shape.variantType, shape.direction)),
        _ => [shape.Anchor()],
    };

    /// <summary>One step out of the board through a door on this side.</summary>
    public static Cell Outward(EDoorDirection side) => Cell.Steps[(int)side];

    /// <summary>Columns and rows of a crate. Any direction but 0 and 1 stands it upright.</summary>
    public static Cell CrateSize(BlindBoxShapeType shape, int direction)
    {
        var (length, breadth) = shape switch
        {
            BlindBoxShapeType.Rec_1x1 => (1, 1),
            BlindBoxShapeType.Rec_2x1 => (2, 1),
            BlindBoxShapeType.Rec_2x2 => (2, 2),
            BlindBoxShapeType.Rec_3x2 => (3, 2),
            BlindBoxShapeType.Rec_3x3 => (3, 3),
            _ => (0, 0),
        };
        return direction is 0 or 1 ? new Cell(length, breadth) : new Cell(breadth, length);
    }

    /// <summary>The lowest-left cell of the box around some cells, and its columns and rows.</summary>
    public static (Cell Anchor, Cell Size) Bounds(IReadOnlyCollection<Cell> cells)
    {
        var anchor = new Cell(cells.Min(cell => cell.X), cells.Min(cell => cell.Y));
        return (anchor, new Cell(cells.Max(cell => cell.X) + 1, cells.Max(cell => cell.Y) + 1) - anchor);
    }

    /// <summary>Row by row from the lowest.</summary>
    public static Cell[] Rectangle(Cell anchor, Cell size) =>
        [.. Enumerable.Range(0, size.X * size.Y).Select(i => anchor + new Cell(i % size.X, i / size.X))];

    private static Cell[] AlongRim(PlacedShapeData shape)
    {
        var length = shape.variantType + 1;
        var runsAlongX = Outward((EDoorDirection)shape.direction).X == 0;
        return Rectangle(shape.Anchor(), runsAlongX ? new Cell(length, 1) : new Cell(1, length));
    }
}
