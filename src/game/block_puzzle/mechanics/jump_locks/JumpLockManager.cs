namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Passes the jumping locks on round the ring of doors, one step for every layer that leaves.</summary>
public sealed class JumpLockManager : SceneSingleton<JumpLockManager>
{
    private const float FlightTime = 0.25f;

    public AssetReference flyingLockReference = new(JumpLockTemplates.FlyingKey);

    private readonly Dictionary<int, DoorController> _indexToDoor = [];
    private List<int> _doorIndices = [];

    public void Init() => _indexToDoor.Clear();

    public void InitLevelData(List<int> doorIndices) => _doorIndices = doorIndices;

    public void AddDoor(DoorController door) => _indexToDoor.Add(door.DoorIndex, door);

    public DoorController GetDoor(int doorIndex) => _indexToDoor[doorIndex];

    /// <returns>-1 for a door that is not on the ring.</returns>
    public int GetNextDoorIndex(int currentDoorIndex, bool isClockwise)
    {
        var (place, count) = (_doorIndices.IndexOf(currentDoorIndex), _doorIndices.Count);
        return place < 0 ? -1 : _doorIndices[(place + (isClockwise ? 1 : count - 1)) % count];
    }

    /// <summary>Each door that holds locks hands on one. All locks on a door go the way of the newest.</summary>
    public void OnBlockDestroyed()
    {
        foreach (var door in _doorIndices.Select(GetDoor).Where(door => door.LockedByJumpGateCount > 0).ToArray())
        {
            var next = GetDoor(GetNextDoorIndex(door.DoorIndex, door.IsLockedByJumpGateClockWise));
            door.LockedByJumpGateCount--;
            next.LockedByJumpGateCount++;
            next.IsLockedByJumpGateClockWise = door.IsLockedByJumpGateClockWise;
            PlayJumpEffect(door, next);
        }
    }

    public void PlayJumpEffect(DoorController srcDoor, DoorController dstDoor) => Jump(srcDoor, dstDoor).Forget();

    private static void ShowLockIfHeld(DoorController door)
    {
        door.movingDoorLockController.Init(door, door.IsLockedByJumpGateClockWise);
        door.SetActiveJumpLock(door.LockedByJumpGateCount > 0);
    }

    // The flying lock is a child of the door that it flies to, so a flight never outlives its level.
    private async Task Jump(DoorController from, DoorController to)
    {
        from.SetActiveJumpLock(false);
        to.SetActiveJumpLock(false);
        var (start, end) = (from.GetMovingDoorLockPosition(), to.GetMovingDoorLockPosition());
        var node = await AddressableLoader.InstantiateAsync(flyingLockReference, start, Quaternion.Identity, to.Node);
        node.Scale = new Vector3(1, 0.85f, 1);
        var flier = node.Get<LockVisualController>();
        var isClockwise = from.IsLockedByJumpGateClockWise;
        var (startEuler, endEuler) = (from.GetMovingDoorLockRotation(isClockwise), to.GetMovingDoorLockRotation(isClockwise));
        await Task.WhenAll(
            flier.RotateEffect(startEuler, endEuler, FlightTime),
            flier.JumpEffect(start, end, FlightTime, maxHeightOffset: -2),
            flier.ResizeEffect(FlightTime, from.DoorSize - 1, to.DoorSize - 1));
        AddressableLoader.ReleaseInstance(node);
        Sound.Play("puzzle/bolt_land");
        ShowLockIfHeld(to);
        ShowLockIfHeld(from);
    }
}
