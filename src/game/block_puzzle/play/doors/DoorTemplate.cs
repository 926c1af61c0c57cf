namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A door on the bottom side, with the floor above it.</summary>
public static class DoorTemplate
{
    // The scan reaches this far onto the floor: a block that would snap next to the door is as good as there.
    private const float ScanDepth = 0.45f;

    public static string Key(DoorType type) => $"Puzzle/Door {type}";

    public static Node Build(DoorType type)
    {
        var cells = (int)type + 1;
        var colliders = BoardPhysics.Row(cells, BoardPhysics.Door);
        var spawners = Array.ConvertAll(colliders, cell => cell.Add(Mouth()).Attach(new DoorPartRemoveParticleSpawner()));
        var throat = Shape2D.Box(new(2 * cells - 1, 0.8f));
        var passage = new Trigger2D(throat) { LayerMask = BoardPhysics.MaskOf(BoardPhysics.Leaving) };
        var scan = new ScanBlockController { boxSize = new(2 * cells - 1, ScanDepth) };
        return new Node($"Door {type}")
        {
            Children =
            [
                .. colliders,
                new MeshNode(DoorModel.Body(cells)) { Name = "Body" }.As(out var body),
                new Node("Scan") { At = new(0, 1 + ScanDepth / 2) }.With(scan),
                Mouth().With(passage, new RemoveParticleTrigger(passage).As(out var trigger)),
                JumpLockTemplates.OnDoor(out var jumpLock),
            ],
        }.With(
            new DoorLook(cells) { body = body }.As(out var look),
            new DoorController
            {
                DoorSize = cells,
                look = look,
                movingDoorLockController = jumpLock,
                scanBlockController = scan,
                removeParticleTrigger = trigger,
                doorPartRemoveParticleSpawners = spawners,
            });
    }

    /// <summary>Where a leaving block first touches the door, and its crumbs begin.</summary>
    private static Node Mouth() => new("Mouth") { At = new(0, DoorModel.Middle) };
}
