namespace Plumora.Levels.Authoring;

/// <summary>The floor of a board, and the rim that follows from it.</summary>
public sealed class FloorPlan
{
    // From a corner piece to the floor cell that it touches, in the order of DiagonalDirection.
    private static readonly Cell[] Inwards = [new(1, -1), new(-1, -1), new(-1, 1), new(1, 1)];

    private readonly HashSet<Cell> _floor;

    public FloorPlan(IEnumerable<Cell> floor)
    {
        Cells = [.. floor];
        _floor = [.. Cells];
        var (anchor, size) = Footprint.Bounds(Cells);
        GridSize = anchor + size + new Cell(1, 1);
        Rim = [.. Footprint.Rectangle(default, GridSize).Where(cell => !Contains(cell))];
    }

    public Cell[] Cells { get; }

    /// <summary>The cells of the grid that are not floor.</summary>
    public Cell[] Rim { get; }

    public Cell GridSize { get; }

    public bool Contains(Cell cell) => _floor.Contains(cell);

    /// <summary>The side of the board that a run of rim cells borders, when there is just one.</summary>
    public EDoorDirection? SideOf(Cell[] cells) =>
        Enum.GetValues<EDoorDirection>().Where(side => cells.All(cell => Borders(cell, side))).ToArray() is [var only]
            ? only
            : null;

    /// <summary>Grows clockwise around the board's centre, starting at the bottom.</summary>
    public double Bearing(Cell[] cells) =>
        Math.Atan2(cells.Average(cell => 2 * cell.X + 1) - GridSize.X, cells.Average(cell => 2 * cell.Y + 1) - GridSize.Y);

    /// <summary>Closes the rim around the doors, with as few pieces as it can.</summary>
    public IEnumerable<PlacedShapeData> Walls(HashSet<Cell> doors)
    {
        var solid = Rim.Where(cell => !doors.Contains(cell) && HasFloorOnOppositeSides(cell)).ToArray();
        var thin = Rim.Except(doors).Except(solid).ToArray();
        var corners =
            from cell in thin
            from corner in Inwards.Index()
            where Contains(cell + corner.Item)
            where !Contains(cell + corner.Item with { X = 0 }) && !Contains(cell + corner.Item with { Y = 0 })
            select Wall(cell, WallType.Side, corner.Index);
        return Enum.GetValues<EDoorDirection>().SelectMany(side => StraightWalls(thin, side))
            .Concat(corners)
            .Concat(solid.Select(cell => Wall(cell, WallType.Dynamic, 0)));
    }

    private IEnumerable<PlacedShapeData> StraightWalls(Cell[] rim, EDoorDirection side)
    {
        var along = Footprint.Outward(side).X == 0 ? new Cell(1, 0) : new Cell(0, 1);
        var open = rim.Where(cell => Borders(cell, side)).ToList();
        while (open is [var start, ..])
        {
            var length = 0;
            for (var cell = start; length < 3 && open.Remove(cell); cell += along)
            {
                length++;
            }

            yield return Wall(start, WallType.One + (length - 1), (int)side);
        }
    }

    private bool Borders(Cell cell, EDoorDirection side) => Contains(cell - Footprint.Outward(side));

    private bool HasFloorOnOppositeSides(Cell cell) => Cell.Steps.Any(step => Contains(cell + step) && Contains(cell - step));

    private static PlacedShapeData Wall(Cell at, WallType type, int direction) => new()
    {
        objectType = nameof(ObjectType.Wall),
        posX = at.X,
        posY = at.Y,
        variantType = (int)type,
        direction = direction,
    };
}
