namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The lock that every door carries, and shows while it holds one.</summary>
public sealed class MovingDoorLockController : JumpLockVisual
{
    /// <summary>The door is turned to its side of the board, so the lock lies the same way on all four.</summary>
    public static IReadOnlyList<RotationKey> RotationTable { get; } =
    [
        .. from side in (EDoorDirection[])[EDoorDirection.Down, EDoorDirection.Top, EDoorDirection.Left, EDoorDirection.Right]
           from clockwise in (bool[])[true, false]
           select new RotationKey(side, clockwise, new Vector3(90, 0, clockwise ? -180 : 0)),
    ];

    public bool IsActive => model.IsActiveInScene;
    public bool IsClockWise { get; private set; }
    public Node ModelParentTransform => model;

    public void Init(DoorController door, bool clockwise)
    {
        IsClockWise = clockwise;
        ApplyBlendShape(door.DoorSize - 1);
        ApplyRotation(door.DoorDirection, clockwise);
    }

    public void ApplyRotation(EDoorDirection doorDir, bool clockwise) => model.Rotation = RotationFor(doorDir, clockwise);

    /// <summary>Turns the model, and gives its angles in the world.</summary>
    public Vector3 GetEulerRotationValue(EDoorDirection doorDir, bool clockwise)
    {
        ApplyRotation(doorDir, clockwise);
        var angles = Maths.ToEuler(model.WorldRotation) + new Vector3(360);
        return new Vector3(angles.X % 360, angles.Y % 360, angles.Z % 360);
    }

    public Vector3 GetPosition() => model.WorldPosition;

    public void SetActive(bool active) => model.Active = active;

    public void MoveToDoor(DoorController door) { }

    /// <summary>Takes over another door's model, which slides across.</summary>
    public async Task PlayAnimation(MovingDoorLockController srcLockController, DoorController doorController)
    {
        var place = model.Position;
        (IsClockWise, model) = (srcLockController.IsClockWise, srcLockController.model);
        model.SetParent(Node, keepWorldPose: true);
        var (from, to) = (model.Rotation, RotationFor(doorController.DoorDirection, IsClockWise));
        _ = this.Tween(0.1f, t => model.Rotation = Quaternion.Slerp(from, to, t));
        await model.MoveTo(place, 0.1f);
    }

    private static Quaternion RotationFor(EDoorDirection doorDir, bool clockwise) =>
        Maths.FromEuler(RotationTable.FirstOrDefault(key => key.DoorDir == doorDir && key.Clockwise == clockwise).Euler);
}
