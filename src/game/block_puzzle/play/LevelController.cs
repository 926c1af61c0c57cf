/*
 * Keeps the lists of blocks, doors and colour barriers that the grid fills while it builds a
 * board, and forwards each phase of play to them. OnSetupEvents comes first, then the asynchronous
 * OnInitLevel, then the other one, which needs the finished lists. Each removal reaches the doors
 * through ReportToDoors, at once or gathered into a vacuum burst, and leaves a check pending.
 * OnUpdateDoors retries that check until the board is at rest, and it may then publish the end of
 * the game.
 */
using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.BlockControllers.BlindBox;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.Level;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Owns what stands on the board, passes every phase of play on to it, and notices when no door is left.</summary>
public sealed class LevelController : Component
{
    private const float VacuumBurstSeconds = 0.5f;

    public required GridManager gridManager;

    private readonly List<BaseBlockController> _allBlocks = [];
    private readonly List<DoorController> _allDoors = [];
    private readonly List<ColorRestrictBlockController> _colorRestrictBlocks = [];
    /// <summary>
    /// Vacuum removals that the doors have not been told about yet. While it is above zero, the
    /// no-door check waits.
    /// </summary>
    private int _vacuumedInBurst;
    /// <summary>
    /// Set by a report to the doors and cleared once the board has been judged, so the board is not
    /// searched on every update.
    /// </summary>
    private bool _isNoDoorCheckDue;

    /// <summary>The blocks that still have a layer.</summary>
    public IReadOnlyList<BaseBlockController> AllBlocks => _allBlocks;

    public IReadOnlyList<DoorController> AllDoors => _allDoors;
    public int RemainingBlocks => _allBlocks.Count;

    /// <summary>What the level is worth to the model building, counted at its start.</summary>
    public int BlockCountForMetaGame { get; private set; }

    public void OnSetupEvents()
    {
        gridManager.SetupEventSubscribe();
        // These callbacks fill the lists, so they must be in place before the grid builds a board.
        gridManager.OnBlockPlaced = _allBlocks.Add;
        gridManager.OnDoorPlaced = _allDoors.Add;
        gridManager.OnColorRestrictBlockPlaced = _colorRestrictBlocks.Add;
        this.Subscribe<BlindBoxActiveEvents>(OnCrateChanged);
    }

    public async Task OnInitLevel(AssetLoader assetLoader, LevelData levelData)
    {
        // Only the doors are emptied here, since OnClearLevel leaves them standing. It must happen
        // before the grid adds the new ones.
        _allDoors.Clear();
        await gridManager.Init(assetLoader, levelData);
        // Waits for the grid, so that every barrier placed during the build is in the list.
        _colorRestrictBlocks.ForEach(barrier => barrier.SetupBlock());
    }

    public void OnInitLevel(MaterialManager materialManager, GameCameraController cameraController)
    {
        _allBlocks.ForEach(block => block.Init(materialManager, gridManager, cameraController.GameCamera));
        _allDoors.ForEach(door => door.OnSetupDoor(materialManager));
        // Summed once, so blocks that leave later do not lower it.
        BlockCountForMetaGame = _allBlocks.Sum(block => block.BlockValueForMeta);
    }

    /// <summary>The doors stay until the next board is built.</summary>
    public void OnClearLevel()
    {
        // A block whose last layer is still on its way out has left the list, but must not report to the next level.
        foreach (var block in Node.FindAll<BaseBlockController>().Union(_allBlocks).Reverse().ToList())
            block.Node.Destroy();

        _allBlocks.Clear();
        // The barriers clean up after themselves before the list forgets them.
        _colorRestrictBlocks.ForEach(barrier => barrier.OnLevelClean());
        _colorRestrictBlocks.Clear();
        (_vacuumedInBurst, _isNoDoorCheckDue) = (0, false);
        BlindBoxManager.Instance.CleanAllBox();
        gridManager.OnCleanLevel();
    }

    public void OnQuitGame() => gridManager.CleanupEventSubscribe();

    public void OnReadyToPlay() => _allDoors.ForEach(door => door.OnReady());

    public void OnPlaying() => _allBlocks.ForEach(block => block.OnPlaying());

    public void OnExitPlaying() => _allBlocks.ForEach(block => block.OnExitPlaying());

    public void OnDisableTouchOfBlocks() => _allBlocks.ForEach(block => block.OnDisableTouch());

    public void OnWaitToUseBoosterItem() => _allBlocks.ForEach(block => block.OnWaitUseBooster());

    public void OnUsingBoosterItem() => _allBlocks.ForEach(block => block.OnUsingItem());

    public void OnExitBoosterItem() => _allBlocks.ForEach(block => block.OnExitBooster());

    public void OnBlockSelected(BaseBlockController block) =>
        _colorRestrictBlocks.ForEach(barrier => barrier.OnBlockSelected(block));

    public void OnBlockDeselected(BaseBlockController block) =>
        _colorRestrictBlocks.ForEach(barrier => barrier.OnBlockDeselected(block));

    public void OnUpdateDoors(float deltaTime)
    {
        foreach (var door in _allDoors)
            door.OnUpdate(deltaTime);

        // Comes after the doors' own update, so the check sees their state of this frame.
        CheckForNoDoor();
    }

    public void OnUpdateBlocks(float deltaTime)
    {
        // No block may join or leave the list inside OnUpdate, because changing a list during
        // foreach makes it throw.
        foreach (var block in _allBlocks)
            block.OnUpdate(deltaTime);
    }

    public void OnBlockDestroyed(BlockDestroyedEvent removal)
    {
        // The event also comes for a block that only lost a layer; such a block stays listed.
        if (!removal.Block.IsBlockAlive)
            _allBlocks.Remove(removal.Block);

        // Runs after the removal, so a dead block is not told of its own end, while one with
        // layers left does hear of its own loss.
        _allBlocks.ForEach(block => block.OnAnotherBlockDestroyed(removal));
        if (removal.IsDestroyedByVaccum)
            _vacuumedInBurst++;
        else
            ReportToDoors(1);
    }

    public void OnReverseGateOfDoors()
    {
        _allDoors.ForEach(door => door.OnReverseGateOfDoor());
        JumpLockManager.Instance.OnBlockDestroyed();
    }

    public void OnAddTimeToBomb(int time) => _allBlocks.ForEach(block => block.OnAddTimeToBomb(time));

    public void OnForceLoseBomb() => _allBlocks.ForEach(block => block.OnExplodedBomb());

    /// <summary>
    /// Ends the game without looking at the board, unlike CheckForNoDoor.
    /// </summary>
    public void OnForceLoseGate() => Bus.Publish(new EndGameEvent(EndGameReason.NoDoorToMove));

    public bool HasBlockMoving() => _allBlocks.Exists(static block => block.IsMovingToDoor);

    /// <summary>Those that are free to go.</summary>
    public List<BaseBlockController> GetBlocksByColor(EColor color) =>
        _allBlocks.FindAll(block => !block.IsRestrained && block.IsMatchColor(color));

    public BaseBlockController? GetFirstBlock() => _allBlocks.FirstOrDefault();

    public BaseBlockController? GetLastBlock() => _allBlocks.LastOrDefault();

    public bool IsThisLevelHasGate() => _allDoors.Exists(door => door.IsDoorHasGate);

    /// <summary>
    /// One block that fits one door is enough to make this false. An empty board also gives false,
    /// so clearing the last block does not count as being stuck.
    /// </summary>
    public bool IsNoDoorToMove() =>
        _allBlocks is not [] && !_allBlocks.Exists(block => _allDoors.Exists(door => door.IsBlockCanMoveThrough(block)));

    /// <summary>
    /// The timer runs freely rather than from the first removal, so a burst that spans a tick is
    /// reported in two parts.
    /// </summary>
    protected override void WhenStarted() => this.Every(VacuumBurstSeconds, EndVacuumBurst);

    private void OnCrateChanged(BlindBoxActiveEvents crate)
    {
        foreach (var block in _allBlocks.Where(block => crate.RelativeBlockIDs.Contains(block.BlockIndex)))
            block.OnCrateChanged(isClosed: crate.IsActive);
    }

    private void EndVacuumBurst()
    {
        // Without this, each idle tick would report zero removals and ask for another check.
        if (_vacuumedInBurst == 0)
            return;

        DLog.Log($"Total Block Destroyed: {_vacuumedInBurst}");
        // Three blocks vacuumed between two ticks reach each door as one call with 3, not three
        // calls with 1.
        ReportToDoors(_vacuumedInBurst);
        _vacuumedInBurst = 0;
    }

    private void ReportToDoors(int removals)
    {
        _allDoors.ForEach(door => door.OnBlocksDestroyed(removals));
        _isNoDoorCheckDue = true;
    }

    // Only a board at rest can be judged: the locks have jumped by then, and every block shows the colour that it is left with.
    private void CheckForNoDoor()
    {
        // Returning here keeps the flag set, so the check is tried again on the next update.
        if (!_isNoDoorCheckDue || _vacuumedInBurst > 0 || HasBlockMoving())
            return;

        // Cleared before judging, so one report leads to at most one verdict. A board without a
        // gate uses up its check but does not end the game here.
        _isNoDoorCheckDue = false;
        if (IsThisLevelHasGate() && IsNoDoorToMove())
            Bus.Publish(new EndGameEvent(EndGameReason.NoDoorToMove));
    }
}
