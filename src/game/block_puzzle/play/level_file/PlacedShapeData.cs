using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>One object of a level file. <see cref="Footprint"/> says which cells it covers.</summary>
public sealed class PlacedShapeData
{
    public string shapeName = "";
    public int posX;
    public int posY;
    public int width;
    public int height;
    public string objectType = "";
    public string colorType = "";
    public int variantType;
    public bool[] flatGridPattern = [];
    public int direction;
    public string iType = "";

    /// <summary>Each entry is the JSON text of one <see cref="ObjectState"/>.</summary>
    public List<string> state = [];
    public string texturePath = "";
    public int doorIndex = -1;
    public bool hasConnection;
    public int connectionGroupId;
    public List<AdjacentConnection> adjacentConnections = [];
    public int blindBoxRequireValue;
    public List<int> intersectingBlockIndices = [];

    /// <summary>The lowest-left cell of the bounding box.</summary>
    public Cell Anchor() => new(posX, posY);

    /// <summary>Null for a type or variant that the game does not have: such an entry only takes up a shape index.</summary>
    public ObjectType? Kind() => objectType switch
    {
        nameof(ObjectType.Block) when Enum.IsDefined((BlockShapeType)variantType) => ObjectType.Block,
        nameof(ObjectType.Wall) when variantType <= (int)WallType.Dynamic => ObjectType.Wall,
        nameof(ObjectType.Door) => ObjectType.Door,
        nameof(ObjectType.Restrict) => ObjectType.Restrict,
        nameof(ObjectType.BlindBox) when variantType is >= 0 and <= (int)BlindBoxShapeType.Rec_3x3 => ObjectType.BlindBox,
        _ => null,
    };

    public EColor Color() => Enum.Parse<ColorType>(colorType).ConvertColorTypeToEColor();

    public ObjectState[] States() => [.. state.Select(LevelReader.ReadState)];
}

/// <summary>A link from a block to a neighbouring member of its group, by the cells on which the two start.</summary>
public sealed class AdjacentConnection
{
    public int otherShapeIndex;
    public Cell thisCell;
    public Cell otherCell;
    public bool isHorizontal;
}
