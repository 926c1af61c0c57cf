/*
 * Decides which block a door takes and when, and keeps the state of its gate, ice, star and jump
 * locks. SetData stores the level's values, OnSetupDoor then turns, paints and dresses the door,
 * and OnReady lets it emit particles. On each OnUpdate the scan box is searched for blocks that
 * fit, and the one with the lowest index is consumed. OnBlocksDestroyed flips the gate and wears
 * down the ice, while DoorLook shows the result of both.
 */
using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>An exit on the rim. It takes the blocks that fit it, and counts removals for its gate and its ice.</summary>
public sealed class DoorController : Component
{
    private const float ConsumeSeconds = 0.5f;
    private const float LaneReach = 15;

    public required DoorLook look;
    public required MovingDoorLockController movingDoorLockController;
    public required ScanBlockController scanBlockController;
    public required RemoveParticleTrigger removeParticleTrigger;
    public required DoorPartRemoveParticleSpawner[] doorPartRemoveParticleSpawners;

    private ObjectState[] _objectStates = [];
    /// <summary>
    /// Stands for the door's own gate only. The public property also counts jump locks, but those
    /// must not make the gate flip.
    /// </summary>
    private bool _isDoorHasGate;
    private bool _isReady;

    /// <summary>Its length in cells.</summary>
    public required int DoorSize { get; init; }

    /// <summary>Its shape index in the level file.</summary>
    public int DoorIndex { get; private set; }

    public EDoorDirection DoorDirection { get; private set; }
    public EColor DoorColor { get; private set; }
    public bool IsStar { get; private set; }
    public bool IsGateClosed { get; private set; }

    /// <summary>Removals until its ice breaks.</summary>
    public int FreezeCount { get; private set; }

    public int LockedByJumpGateCount { get; set; }
    public bool IsLockedByJumpGateClockWise { get; set; }
    public bool IsDoorHasGate => _isDoorHasGate || LockedByJumpGateCount > 0;

    private static int DoorLayerMask => BoardPhysics.MaskOf(BoardPhysics.Door);
    private bool RunsAlongX => DoorDirection is EDoorDirection.Top or EDoorDirection.Down;

    /// <summary>
    /// Only stores the values, so it has to come before OnSetupDoor, which reads them. A null state
    /// list becomes an empty one.
    /// </summary>
    public void SetData(int doorIndex, int doorDir, EColor color, ObjectState[]? objectStates) =>
        (DoorIndex, DoorDirection, DoorColor, _objectStates) = (doorIndex, (EDoorDirection)doorDir, color, objectStates ?? []);

    public void OnSetupDoor(MaterialManager materialManager)
    {
        scanBlockController.Initialize(BoardPhysics.BlockMask);
        // Turn the node before anything is painted, because DoorLook reads this angle to keep its
        // marks upright.
        Node.Angle = WallBlock.AngleOf((CardinalDirection)DoorDirection);
        look.Paint(DoorColor, materialManager);
        // States come after Paint: ice replaces the material that Paint sets, and the colour tag
        // they refresh is made there.
        foreach (var state in _objectStates)
            SetupState(state, materialManager);
    }

    public void OnReady() => _isReady = true;

    public void OnUpdate(float deltaTime)
    {
        // The scan's order is the physics' own. Going by the level file's lets the level tool foresee which block is first.
        BaseBlockController? first = null;
        // While first is null the comparison is false, so any fitting block is taken; after that
        // the lower index wins, and 7 followed by 3 leaves 3. A block seen through several of its
        // cells does no harm.
        foreach (var cell in scanBlockController.CheckBlock())
        {
            // A collider without a cell controller gives null here, and the pattern below skips
            // it.
            var block = cell!.Node.Find<PartBlockController>()?.BlockController;
            if (block is { IsWaitUseBooster: false } && IsBlockFitDoor(block))
                first = first?.BlockIndex < block.BlockIndex ? first : block;
        }

        if (first == null)
            return;

        Log.Info($"{first.Node.Name} fit the door");
        // Runs up to its first await within this call, so OnPreMoveToDoor has been called before
        // the door scans again.
        ConsumeBlock(first).Forget();
    }

    /// <summary>Out of the board.</summary>
    public Vector2 GetMoveDirForBlock()
    {
        var step = Footprint.Outward(DoorDirection);
        return new Vector2(step.X, step.Y);
    }

    /// <summary>Whether the door would take the block if it stood in front of it.</summary>
    public bool IsBlockCanMoveThrough(BaseBlockController block) =>
        !IsGateClosed && LockedByJumpGateCount == 0 && FreezeCount <= 0
        && block.IsMatchColor(DoorColor)
        && (IsStar || !block.IsStarBlock)
        && DoorSize >= (RunsAlongX ? block.BlockSize.X : block.BlockSize.Y);

    public bool IsBlockPartInSideDoor(BaseBlockController block)
    {
        var reach = RunsAlongX ? new Vector2(DoorSize, LaneReach) : new Vector2(LaneReach, DoorSize);
        // A door of 2 cells along X passes a size of 4 by 30. Only the centres of the cells are
        // tested, so one centre outside the lane rejects the block.
        var lane = Rect.Around(Node.WorldPosition.XY(), 2 * reach);
        foreach (var part in block.Rig.Parts)
        {
            if (!lane.Contains(part.Node.WorldPosition.XY()))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The path test comes last and is skipped as soon as a simpler condition fails. The tutorial
    /// uses this same rule to choose its example.
    /// </summary>
    public bool IsBlockFitDoor(BaseBlockController block) =>
        IsBlockCanMoveThrough(block) && !block.IsRestrained && IsBlockPartInSideDoor(block)
        && block.CanMoveAlongDir(GetMoveDirForBlock(), DoorLayerMask);

    public void OnBlocksDestroyed(int numberBlockDestroyed)
    {
        // Each removal flips the gate, so an even number cancels out: 2 leave it as it was, 3 flip
        // it once.
        if (numberBlockDestroyed % 2 == 1)
            OnReverseGateOfDoor();

        if (FreezeCount > 0)
            ProcessFreezeState(numberBlockDestroyed);
    }

    public void OnReverseGateOfDoor()
    {
        // Tests the field and not IsDoorHasGate, so a door that has only a jump lock stays as it
        // is.
        if (!_isDoorHasGate)
            return;

        IsGateClosed = !IsGateClosed;
        Bus.Publish(new DoorGateMoveEvent());
        look.MoveGate(IsGateClosed);
    }

    public void SetActiveJumpLock(bool state)
    {
        movingDoorLockController.SetActive(state);
        look.ShowBolted(state);
    }

    public Vector3 GetMovingDoorLockPosition() => movingDoorLockController.GetPosition();

    public Vector3 GetMovingDoorLockRotation(bool isClockWise) =>
        movingDoorLockController.GetEulerRotationValue(DoorDirection, isClockWise);

    public void SetJumpLock(MovingDoorLockController source) => movingDoorLockController.PlayAnimation(source, this).Forget();

    protected override void WhenCreated() => removeParticleTrigger.onTrigger = OnTriggerParticle;

    private void SetupState(ObjectState state, MaterialManager materialManager)
    {
        switch (state.State)
        {
            // Ice with a count of zero or less matches no case and leaves the door unfrozen.
            case AllBlockState.Ice when state.RequireNumber > 0:
                FreezeCount = state.RequireNumber;
                look.Freeze(materialManager.FrozenMaterial!, FreezeCount);
                break;
            // A required number of 1 starts the gate closed and any other starts it open. MoveGate
            // is called either way, since it also creates the gate.
            case AllBlockState.Lock:
                (_isDoorHasGate, IsGateClosed) = (true, state.RequireNumber == 1);
                look.MoveGate(IsGateClosed);
                break;
            case AllBlockState.Star:
                IsStar = true;
                look.AddStar();
                break;
            // Each such state adds one lock to the count, while the direction is that of the last
            // one read.
            case AllBlockState.JumpLock:
                IsLockedByJumpGateClockWise = state.RequireNumber > 0;
                LockedByJumpGateCount++;
                movingDoorLockController.Init(this, IsLockedByJumpGateClockWise);
                SetActiveJumpLock(true);
                break;
        }
    }

    // The block waits on its own clock: the next block may restart the mouth's tween before that has finished.
    private async Task ConsumeBlock(BaseBlockController block)
    {
        var outward = GetMoveDirForBlock();
        block.OnPreMoveToDoor(outward, DoorLayerMask);
        look.OpenMouth(ConsumeSeconds);
        // Waits until the mouth has opened, so the block does not start into a closed door.
        await block.Delay(DoorLook.MouthSeconds);
        block.OnMoveToDoor(outward, look.Doorway, ConsumeSeconds);
    }

    private void ProcessFreezeState(int removals)
    {
        // May fall below zero, as when 3 removals meet a count of 2, so the tests elsewhere treat
        // anything up to zero as thawed. The caller comes here only while the count is positive,
        // so Thaw runs once per freeze.
        FreezeCount -= removals;
        if (FreezeCount > 0)
        {
            look.ShowCount(FreezeCount);
            Bus.Publish(new FreezeGlowEffectEvent(look.body));
        }
        else
        {
            look.Thaw();
            Bus.Publish(new FreezeCrackEffectEvent(look.body, look.body.Mesh!));
        }
    }

    private void OnTriggerParticle()
    {
        // Leaves out whatever touches the trigger before OnReady.
        if (!_isReady)
            return;

        // Every cell is asked, but each spawner checks its own spot and publishes only if a
        // leaving layer is there.
        foreach (var spawner in doorPartRemoveParticleSpawners)
            spawner.SpawnParticle(DoorDirection, DoorColor, BoardPhysics.MaskOf(BoardPhysics.Leaving));
    }
}
