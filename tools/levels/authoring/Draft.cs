/*
 * Turns editable lists of parts on a fixed floor into LevelData. Callers such as Sketch fill the
 * lists, then call ToLevel, which reads them afresh, so later changes show only in a new call.
 * Links, crates and door indices all rely on blocks leading placedShapes. A part that fits no
 * known shape, side or crate size ends the conversion with a FormatException.
 */
namespace Plumora.Levels.Authoring;

/// <summary>
/// A level as its author thinks of it: floor, and things on cells. Shapes, directions, walls, links and the door ring
/// are worked out from that. Shape indices run through the blocks, then the doors, barriers, crates and walls.
/// </summary>
public sealed class Draft(FloorPlan plan)
{
    public string Name { get; set; } = "";
    public int Seconds { get; set; } = 120;
    public ELevelDifficulty Difficulty { get; set; } = ELevelDifficulty.Easy;
    public List<Part> Blocks { get; } = [];
    public List<Part> Doors { get; } = [];
    public List<Part> Barriers { get; } = [];
    public List<(Cell[] Cells, int Count)> Crates { get; } = [];

    public bool HasBarrierAt(Cell cell) => Barriers.Exists(barrier => barrier.Cells.Contains(cell));

    /// <summary>
    /// Doors keep their list order in placedShapes; only doorIndices follows the bearing. With 5
    /// blocks, a top door listed before a left one gives shapes 5 and 6 but doorIndices [6, 5].
    /// Walls gets the door cells so that it leaves them open.
    /// </summary>
    public LevelData ToLevel() => new()
    {
        levelName = Name,
        gridWidth = plan.GridSize.X,
        gridHeight = plan.GridSize.Y,
        timePlay = Seconds,
        levelType = (int)Difficulty,
        gridState = [.. Footprint.Rectangle(default, plan.GridSize).Select(plan.Contains)],
        placedShapes =
        [
            .. Blocks.Select(Block),
            .. Doors.Select(Door),
            .. Barriers.Select(barrier => Entry(ObjectType.Restrict, barrier)),
            .. Crates.Select(crate => Crate(crate.Cells, crate.Count)),
            .. plan.Walls([.. Doors.SelectMany(door => door.Cells)]),
        ],
        doorIndices = [.. Enumerable.Range(0, Doors.Count).OrderBy(i => plan.Bearing(Doors[i].Cells)).Select(DoorIndex)],
    };

    private int DoorIndex(int door) => Blocks.Count + door;

    private static PlacedShapeData Entry(ObjectType kind, Part part)
    {
        var (anchor, _) = Footprint.Bounds(part.Cells);
        return new PlacedShapeData
        {
            objectType = kind.ToString(),
            posX = anchor.X,
            posY = anchor.Y,
            colorType = part.Color.ToString(),
            state = [.. part.States.Select(LevelWriter.Write)],
        };
    }

    private PlacedShapeData Block(Part block)
    {
        var entry = Entry(ObjectType.Block, block);
        var pose = Pose.Covering(block.Cells) ?? throw new FormatException($"the block at {entry.Anchor()} has no known shape");
        var isStraight = pose.Shape <= EBlockShape.Three;
        entry.variantType = (int)(isStraight ? BlockShapeType.I : Enum.Parse<BlockShapeType>(pose.Shape.ToString()));
        entry.iType = isStraight ? pose.Shape.ToString() : "";
        entry.direction = pose.Direction;
        if (block.Group is { } group)
        {
            entry.hasConnection = true;
            entry.connectionGroupId = group;
            entry.adjacentConnections = [.. Links(block)];
        }

        return entry;
    }

    /// <summary>
    /// Yields a link for each pair of touching cells, and the mate yields the same pairs from its
    /// side. Two horizontal two-cell blocks, one right above the other, get two links each, with
    /// isHorizontal false.
    /// </summary>
    private IEnumerable<AdjacentConnection> Links(Part block) =>
        from mate in Blocks.Index()
        where mate.Item != block && mate.Item.Group == block.Group
        from cell in block.Cells
        from other in mate.Item.Cells.Where(cell.Touches)
        select new AdjacentConnection
        {
            otherShapeIndex = mate.Index,
            thisCell = cell,
            otherCell = other,
            isHorizontal = cell.Y == other.Y,
        };

    /// <summary>
    /// A three-cell door gets variant 2. A single rim cell with floor both above and beside it
    /// borders two sides, so SideOf returns null and the door is refused.
    /// </summary>
    private PlacedShapeData Door(Part door)
    {
        var entry = Entry(ObjectType.Door, door);
        var side = plan.SideOf(door.Cells) ?? throw new FormatException($"the door at {entry.Anchor()} faces no one side");
        entry.variantType = door.Cells.Length - 1;
        entry.direction = (int)side;
        return entry;
    }

    /// <summary>
    /// Only the bounding box counts: 2 wide by 3 high is Rec_3x2 with direction 2, 3 wide by 2 high
    /// the same name with direction 0. One cell inside the box is enough to list a block.
    /// </summary>
    private PlacedShapeData Crate(Cell[] cells, int count)
    {
        var (anchor, size) = Footprint.Bounds(cells);
        var name = $"Rec_{Math.Max(size.X, size.Y)}x{Math.Min(size.X, size.Y)}";
        var box = Footprint.Rectangle(anchor, size);
        return new PlacedShapeData
        {
            objectType = nameof(ObjectType.BlindBox),
            posX = anchor.X,
            posY = anchor.Y,
            variantType = Enum.TryParse<BlindBoxShapeType>(name, out var shape)
                ? (int)shape
                : throw new FormatException($"no crate is {size.X} by {size.Y}"),
            direction = size.Y > size.X ? 2 : 0,
            blindBoxRequireValue = count,
            intersectingBlockIndices = [.. Enumerable.Range(0, Blocks.Count).Where(i => Blocks[i].Cells.Any(box.Contains))],
        };
    }
}

/// <summary>A block, door or barrier of a draft.</summary>
public sealed record Part(Cell[] Cells, ColorType Color, List<ObjectState> States)
{
    /// <summary>
    /// Null means no Connect state; 0 is a group like any other.
    /// </summary>
    public int? Group => States.Find(state => state.State == AllBlockState.Connect)?.RequireNumber;
}
