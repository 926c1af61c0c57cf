using GameS.GamePlays.Tessaro.Gameplay;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public enum BlockMoveDirection { Any, Vertical, Horizontal }

/// <summary>
/// A movable block: one or two colour layers on a set of cells. This file holds its layers and its place; its states, touch,
/// group hooks and removals are beside it.
/// </summary>
public partial class BaseBlockController : Component
{
    private const float SnapSeconds = 0.14f;
    private const float LaneLength = 10;

    private readonly Queue<BlockRuntimeData> _blockQueue = new();
    private GridManager _gridManager = null!;
    private ObjectState[] _objectStates = [];
    private EColor _mainBlockColor;
    private int _dirIndexFormLevelData;
    private Tween? _snapMotionHandle;

    /// <summary>What the block's template is made of.</summary>
    public BlockRig Rig { get; internal set; } = null!;

    /// <summary>Its shape index in the level file.</summary>
    public int BlockIndex { get; private set; }

    /// <summary>Columns and rows, as placed.</summary>
    public Cell BlockSize { get; private set; }

    /// <summary>The first layer's mesh, holding "Symbols" and "Shadow".</summary>
    public MeshNode MainLayer { get; private set; } = null!;

    public EBlockShape Shape => Rig.Shape;

    /// <summary>How far the block is turned, which models need to know in order to stand upright on it.</summary>
    public float Degrees => BlockShapes.Rotation(Shape, _dirIndexFormLevelData);

    public IReadOnlyList<PartBlockController> Parts => Rig.Parts;
    public Node MovingPartTransform => Rig.MovingPart;
    public Node ParticleParentTransform => Rig.Visual.Node;
    public Mesh MeshOfShape => MainLayer.Mesh!;
    public Vector3 LockOffset => BlockLayout.LockOffset(Shape);
    public Vector3 LockRotate => new(0, 0, -Degrees);
    public Vector3 GetRotationOfVisual => new(0, 0, Degrees);
    public Vector3 GetScaleOfVisual => MainLayer.Scale;
    public bool IsBlockAlive => _blockQueue.Count > 0;
    public bool HasInnerLayer => _blockQueue.Count > 1;

    /// <summary>The last layer is on its way into a door or the vacuum: neither it nor what it carries is in play any more.</summary>
    public bool IsLeavingForGood => IsMovingToDoor && !HasInnerLayer;

    public int BlockValueForMeta => _inlay == null ? 1 : 2;

    /// <summary>The top layer's colour; once none is left, the colour that the block began with.</summary>
    public EColor MainBlockColor => _blockQueue.TryPeek(out var top) ? top.Color : _mainBlockColor;

    public virtual void InitFromLevelData(int blockIndex, int dirIndex, EColor color, ObjectState[]? objectStates)
    {
        (BlockIndex, _dirIndexFormLevelData, _mainBlockColor, _objectStates) = (blockIndex, dirIndex, color, objectStates ?? []);
        RefreshBlockSize();
    }

    /// <summary>Gives the block its layers and states, once the whole board stands and its materials are loaded.</summary>
    public void Init(MaterialManager materialManager, GridManager gridManager, Camera gameCamera)
    {
        _gridManager = gridManager;
        Rig.Drag.Camera = gameCamera;
        ForEachPart(part => part.Initialize(this));
        MainLayer = AddLayer(_mainBlockColor, materialManager);
        SetupStates(materialManager);
        RefreshColorTag();
    }

    public virtual void RefreshBlockSize() => BlockSize = Footprint.Bounds(BlockShapes.Cells(Shape, _dirIndexFormLevelData)).Size;

    /// <summary>The point of the block that the grid snaps to the centre of a cell.</summary>
    public virtual Vector3 GetPosition() => Node.WorldPosition;

    public virtual void SnapToPosition(Vector3 position)
    {
        _snapMotionHandle?.Cancel();
        _snapMotionHandle = WhileEnabled.Tween(Node.WorldPosition, position, SnapSeconds, at => Node.WorldPosition = at);
    }

    public virtual Vector3 GetCorrectPosition(float cellSize) => default;

    /// <summary>From the pivot to what looks like the middle of the shape, in the block's own space.</summary>
    public virtual Vector3 OffsetToCenter() => default;

    public Vector3[] GetPartPositions() => [.. Parts.Select(part => part.Node.WorldPosition)];

    public bool IsMatchColor(EColor oColor) => !IsMovingToDoor && IsBlockAlive && MainBlockColor == oColor;

    /// <summary>Whether every cell has a free way to a door.</summary>
    public bool CanMoveAlongDir(Vector2 direction, int doorLayerMask)
    {
        foreach (var part in Rig.Parts)
        {
            if (!part.CanMoveAlongDir(direction, LaneLength, doorLayerMask))
                return false;
        }

        return true;
    }

    public void SetMaterialOfMainLayer(Material material) => MainLayer.Material = material;

    /// <summary>The block is there at once; what is seen of it follows.</summary>
    protected void JumpTo(Vector3 position)
    {
        _snapMotionHandle?.Cancel();
        Rig.Visual.Absorb(position - Node.WorldPosition);
        Node.WorldPosition = position;
    }

    private void SnapToNearestCell() => SnapToPosition(_gridManager.GetNearestCellPosition(GetPosition()));

    private void ForEachPart(Action<PartBlockController> action) => Array.ForEach(Rig.Parts, action);

    private MeshNode AddLayer(EColor color, MaterialManager materials)
    {
        var layer = BlockModel.Layer(Shape, color, Degrees, materials.GetBlockColorMaterial(color));
        layer.Active = !IsBlockAlive;
        _blockQueue.Enqueue(new BlockRuntimeData(Rig.Visual.Node.Add(layer), color));
        return layer;
    }

    private void SetOutline(bool isOn)
    {
        if (_blockQueue.TryPeek(out var top))
            top.VisualTransform.Outline = isOn ? BoardMaterials.HeldOutline : null;
    }

    private sealed record BlockRuntimeData(MeshNode VisualTransform, EColor Color);
}
