/*
 * Builds the jumping lock in two forms: a hidden model under a node that a door carries, and a
 * flying one whose controllers sit on the model itself, so that moving the node moves the lock.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class JumpLockTemplates
{
    public const string FlyingKey = "Prefabs/JumpLock";

    /// <summary>Goes at the pivot of a door.</summary>
    public static Node OnDoor(out MovingDoorLockController controller)
    {
        var model = JumpLockModel.Build();
        (model.Position, model.Active) = (DoorModel.JumpLockPosition, false);
        return new Node("Jumping lock").Holding(model).With(controller = new MovingDoorLockController { model = model });
    }

    public static Node Flying() => JumpLockModel.Build().As(out var model)
        .With(new ParabolicMover().As(out var mover), new LockVisualController { model = model, mover = mover });
}
