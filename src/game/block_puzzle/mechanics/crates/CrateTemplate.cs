/*
 * Builds the crate for each shape and names the key it is loaded by. Build only attaches the
 * components; Fitting adds the model, the colliders and the splinters when the node is created,
 * and hands them to the BlindBoxController.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A crate is solid on all its cells, whether or not a block lies under them.</summary>
public static class CrateTemplate
{
    /// <summary>
    /// A shape without a size has no crate and is left out.
    /// </summary>
    public static IEnumerable<BlindBoxShapeType> Shapes =>
        Enum.GetValues<BlindBoxShapeType>().Where(shape => Footprint.CrateSize(shape, direction: 0) != default);

    public static string KeyOf(BlindBoxShapeType shape)
    {
        // Asked for direction 0 in every case: there is one crate per shape, and the manager turns
        // it as it places it.
        var size = Footprint.CrateSize(shape, direction: 0);
        return $"Assets/GameS/GamePlays/Tessaro/Prefabs/BlindBox/Crate {size.X}x{size.Y}.prefab";
    }

    public static Node Build(BlindBoxShapeType shape) =>
        new Node($"Crate {shape}").With(new Fitting(shape), new BlindBoxController());

    /// <summary>
    /// Cells are 2 units wide and centred on the crate: a width of 3 puts them at -2, 0 and 2, a
    /// width of 2 at -1 and 1.
    /// </summary>
    private static IEnumerable<Node> Cells(Cell size) => Footprint.Rectangle(default, size).Select(cell =>
        new Node("Cell") { At = new(2 * cell.X + 1 - size.X, 2 * cell.Y + 1 - size.Y) }
            .With(BoardPhysics.CellCollider(BoardPhysics.Resting)));

    /// <summary>
    /// Larger crates throw more: 18 pieces for 2x1, 38 for 3x2 and 53 for 3x3.
    /// </summary>
    private static ParticleEmitter Splinters(Cell size) => new(new ParticleStyle("effects/shard", "effects/confetti")
    {
        Colors = [BoardMaterials.Wood, Color.Hex(0xf2c688), Color.Hex(0xa8683a)],
        Burst = 8 + 5 * size.X * size.Y,
        Area = new Vector2(size.X, size.Y) * 1.5f,
        Life = (0.45f, 0.75f),
        Size = (0.5f, 0.95f),
        Speed = (3, 8),
        Spin = (-500, 500),
        Drag = 3,
    })
    { PlaysWhenEnabled = false, DrawsOnTop = true };

    // The model's count and shadow depend on how the crate is turned, which is known only once it is placed.
    private sealed class Fitting(BlindBoxShapeType shape) : Component
    {
        protected override void WhenCreated()
        {
            var (crate, size) = (Node.Get<BlindBoxController>(), Footprint.CrateSize(shape, direction: 0));
            // Rounding removes the small error that a rotation leaves in the angle, such as
            // 89.99999 for 90.
            crate.body = Node.Add(CrateModel.Build(shape, MathF.Round(Node.Angle)).Holding([.. Cells(size)]));
            crate.countDownText = crate.body.FindAll<Label>().Single();
            // Added beside the body and not inside it, because the opening shrinks and hides the
            // body while the splinters still fly.
            crate.splinters = Node.Add(Splinters(size));
            crate.splinters.Position = crate.body.At.WithZ(BoardSpace.BlockTop);
        }
    }
}
