/*
 * Turns the level's state entries into behaviour and answers what currently holds the block.
 * SetupStates, run from Init, adds an interaction object to _blockInteractions for ice, locks,
 * ropes, stars, keys, scissors and bombs, while arrows, inner layers and connections change the
 * block itself. Later hooks pass events on to the listed objects in the order of the level's
 * entries. The Is… properties search that list at each call, so they follow a state's IsActive
 * with nothing to refresh. Crates are counted apart from the list.
 */
using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public partial class BaseBlockController
{
    private readonly List<IBlockInteraction> _blockInteractions = [];
    /// <summary>
    /// Stays set after the inner layer is uncovered; ShowNextBlockLayer only hides it.
    /// BlockValueForMeta therefore still gives 2 once the top layer is gone.
    /// </summary>
    private MeshNode? _inlay;
    /// <summary>
    /// A count, not a flag, so crates may overlap: two close (2), one opens (1), and the block is
    /// still covered.
    /// </summary>
    private int _closedCrates;

    public BlockMoveDirection MoveDirection { get; private set; }

    /// <summary>A closed crate stands over the block.</summary>
    public bool IsCovered => _closedCrates > 0;

    public bool IsFrozen => FirstActive(EBlockInteraction.Frozen) != null;
    public bool IsBombActive => FirstActive(EBlockInteraction.Bomb) != null;
    public bool IsStarBlock => TryToGetInteraction(EBlockInteraction.Star, out _);
    public bool IsLockedBlock => FirstActive(EBlockInteraction.Lock) != null;
    public bool IsRopeBlock => TryToGetInteraction(EBlockInteraction.Rope, out _);
    public bool IsKeyBlock => TryToGetInteraction(EBlockInteraction.Key, out _);

    /// <summary>Ice, a lock, a rope or a crate holds the block: no finger, door or vacuum can move it.</summary>
    public bool IsRestrained => IsFrozen || IsLockedBlock || IsRopeBlock || IsCovered;

    public static string ArrowKey(int cells) => $"Assets/GameS/GamePlays/Tessaro/Prefabs/Arrow_{cells}.prefab";

    /// <summary>Hands out the first state of the kind, and says whether it still acts.</summary>
    public bool TryToGetInteraction(EBlockInteraction interactionType, out IBlockInteraction blockInteraction)
    {
        foreach (var state in _blockInteractions)
        {
            // The search ends at the first state of the kind, active or not. With an inactive one
            // ahead of an active one the result is false, whereas FirstActive would go on to the
            // second.
            if (state.ReactionType == interactionType)
                return (blockInteraction = state).IsActive;
        }

        // Null despite the non-nullable type, so a caller must check the result before using it. A
        // false result can also come with a real but inactive state.
        blockInteraction = null!;
        return false;
    }

    public void OnPlaying()
    {
        IsOutOfPlay = false;
        // With states in the list, touch is left to their own OnPlaying. A block with only an
        // arrow, an inner layer or a connection has an empty list and becomes touchable here.
        if (_blockInteractions is [])
            SetTouchable(true);

        _blockInteractions.ForEach(state => state.OnPlaying());
    }

    public void OnUpdate(float deltaTime)
    {
        // A state must not be added or removed from within OnUpdate, because changing a List
        // during foreach throws.
        foreach (var state in _blockInteractions)
            state.OnUpdate(deltaTime);
    }

    public void OnAnotherBlockDestroyed(BlockDestroyedEvent removal) =>
        _blockInteractions.ForEach(state => state.OnAnotherBlockDestroyed(removal.Block));

    public void OnAddTimeToBomb(int time)
    {
        foreach (var bomb in _blockInteractions.OfType<BombBlock>())
            bomb.OnAddTime(time);
    }

    public void OnExplodedBomb()
    {
        foreach (var bomb in _blockInteractions.OfType<BombBlock>())
            bomb.OnForceLose();
    }

    public void OnCrateChanged(bool isClosed)
    {
        // Calls must come in pairs, closing before opening. An extra opening would give -1, and
        // the next closed crate would then only bring it to 0, which counts as uncovered.
        _closedCrates += isClosed ? 1 : -1;
        Rig.Visual.Node.Alpha = IsCovered ? 0 : 1;
        // Opening the last crate does not free a block that is still frozen, locked or roped, nor
        // one waiting for a booster.
        SetBlockDrag(!IsRestrained && !IsWaitUseBooster);
    }

    protected override void WhenDisabled() => _blockInteractions.ForEach(state => state.OnClean());

    private IBlockInteraction? FirstActive(EBlockInteraction kind)
    {
        foreach (var state in _blockInteractions)
        {
            if (state.ReactionType == kind && state.IsActive)
                return state;
        }

        return null;
    }

    private void SetupStates(MaterialManager materialManager)
    {
        // Init has already queued the main layer, which SetupInnerLayer relies on to place its own
        // layer second.
        foreach (var entry in _objectStates)
        {
            switch (entry.State)
            {
                case AllBlockState.Ice:
                    AddState<FrozenBlock>().Init(this, entry, materialManager, IceModel.BlockCount());
                    break;
                case AllBlockState.Lock:
                    AddState<LockedBlock>().Init(this, entry, new AssetReference(LockTemplates.ChainsKey(Shape)));
                    break;
                case AllBlockState.Rope:
                    AddState<RopeBlock>().Init(this, entry, new AssetReference(RopeTemplates.RopesKey(Shape)));
                    break;
                case AllBlockState.Star:
                    AddState<StarBlock>().Init(this, new AssetReference(StarTemplate.KeyOf(Shape)));
                    break;
                case AllBlockState.Key:
                    AddState<KeyBlock>().Init(this);
                    break;
                case AllBlockState.Cut:
                    AddState<ScissorsBlock>().Init(this);
                    break;
                case AllBlockState.Bomb:
                    AddState<BombBlock>().Init(this, entry.RequireNumber);
                    break;
                case AllBlockState.VerticalLock:
                    SetupMoveDirState(BlockMoveDirection.Vertical).Forget();
                    break;
                case AllBlockState.HorizontalLock:
                    SetupMoveDirState(BlockMoveDirection.Horizontal).Forget();
                    break;
                case AllBlockState.InnerBlock:
                    SetupInnerLayer(entry.ColorType.ConvertColorTypeToEColor(), materialManager);
                    break;
                case AllBlockState.Connect:
                    SetupConnection(entry.RequireNumber);
                    break;
                case AllBlockState.JumpLock:
                    throw new ArgumentOutOfRangeException(nameof(entry), entry.State, "Only a door can have this state.");
            }
        }
    }

    private T AddState<T>() where T : IBlockInteraction, new()
    {
        var state = new T();
        _blockInteractions.Add(state);
        return state;
    }

    private void SetupInnerLayer(EColor color, MaterialManager materials)
    {
        // The inlay is what shows of the second colour for now. AddLayer leaves the real layer
        // inactive because the main one is already queued, and ShowNextBlockLayer swaps them
        // later.
        _inlay = new MeshNode(BlockModel.Inner(Shape, color, Degrees), materials.GetBlockColorMaterial(color));
        Rig.Visual.Node.Add(_inlay);
        AddLayer(color, materials);
    }

    private async Task SetupMoveDirState(BlockMoveDirection direction)
    {
        // Everything up to the await runs at once, so direction and constraints hold before the
        // arrow has loaded, although the caller does not wait for it.
        var isVertical = direction == BlockMoveDirection.Vertical;
        MoveDirection = direction;
        Rig.Body.Constraints = Freeze.Rotation | (isVertical ? Freeze.X : Freeze.Y);

        // The arrow is as long as the block along its free axis: a vertical block 1 wide and 3
        // high loads Arrow_3.
        var key = ArrowKey(isVertical ? BlockSize.Y : BlockSize.X);
        var turn = Maths.AboutZ(isVertical ? 0 : 90);
        var arrow = await AddressableLoader.InstantiateAsync(key, default, turn, MovingPartTransform);
        var axis = isVertical ? AxisDirection.Vertical : AxisDirection.Horizontal;
        // Depth -1 puts the arrow just beneath badges raised to RaisedSeat, -1.05.
        arrow.Position = BlockLayout.ArrowOffset(Shape, _dirIndexFormLevelData, axis) + new Vector3(0, -0.22f, -1);
        arrow.Zoom = 0.85f;
    }
}
