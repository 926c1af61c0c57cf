namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>One level file. The fields are named as its JSON members are.</summary>
public sealed class LevelData
{
    public string levelName = "";
    public int gridWidth;
    public int gridHeight;

    /// <summary>Seconds on the clock.</summary>
    public int timePlay;

    /// <summary>An <see cref="ELevelDifficulty"/>.</summary>
    public int levelType;

    /// <summary>Where there is floor, row by row from the lowest.</summary>
    public bool[] gridState = [];
    public List<ConnectionGroupData> connectionData = [];

    /// <summary>An entry's position here is its shape index, by which other entries refer to it.</summary>
    public List<PlacedShapeData> placedShapes = [];

    /// <summary>The doors in clockwise order: the ring along which jumping locks travel.</summary>
    public List<int> doorIndices = [];

    public bool IsFloor(Cell cell) =>
        cell.X >= 0 && cell.X < gridWidth && cell.Y >= 0 && cell.Y < gridHeight && gridState[cell.X + cell.Y * gridWidth];

    public IEnumerable<Cell> FloorCells() => Footprint.Rectangle(default, new Cell(gridWidth, gridHeight)).Where(IsFloor);

    /// <summary>The floor on which no wall or door stands: where blocks can be.</summary>
    public IEnumerable<Cell> OpenCells() => FloorCells().Except(WallAndDoorCells());

    /// <summary>The cells next to the open floor that the file leaves without a wall or a door.</summary>
    public IEnumerable<Cell> RimGaps() =>
        OpenCells().SelectMany(cell => Cell.Steps.Select(step => cell + step)).Except(FloorCells()).Except(WallAndDoorCells());

    /// <summary>The entries that put something of this kind on the board, with their shape indices.</summary>
    public IEnumerable<(int Index, PlacedShapeData Shape)> All(ObjectType kind) =>
        placedShapes.Index().Where(entry => entry.Item.Kind() == kind);

    private IEnumerable<Cell> WallAndDoorCells() =>
        placedShapes.Where(shape => shape.Kind() is ObjectType.Wall or ObjectType.Door).SelectMany(Footprint.Of);
}

/// <summary>A summary for level editors. The game forms its groups from the blocks' own entries.</summary>
public sealed class ConnectionGroupData
{
    public int groupId;
    public List<int> connectedShapes = [];
}
