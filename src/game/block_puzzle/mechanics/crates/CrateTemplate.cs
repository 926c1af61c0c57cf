namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A crate is solid on all its cells, whether or not a block lies under them.</summary>
public static class CrateTemplate
{
    public static IEnumerable<BlindBoxShapeType> Shapes =>
        Enum.GetValues<BlindBoxShapeType>().Where(shape => Footprint.CrateSize(shape, direction: 0) != default);

    public static string KeyOf(BlindBoxShapeType shape)
    {
        var size = Footprint.CrateSize(shape, direction: 0);
        return $"Assets/GameS/GamePlays/Tessaro/Prefabs/BlindBox/Crate {size.X}x{size.Y}.prefab";
    }

    public static Node Build(BlindBoxShapeType shape) => new Node($"Crate {shape}").With(new Body(shape), new BlindBoxController());

    private static IEnumerable<Node> Cells(Cell size) => Footprint.Rectangle(default, size).Select(cell =>
        new Node("Cell") { At = new(2 * cell.X + 1 - size.X, 2 * cell.Y + 1 - size.Y) }
            .With(BoardPhysics.CellCollider(BoardPhysics.Resting)));

    // The model's count and shadow depend on how the crate is turned, which is known only once it is placed.
    private sealed class Body(BlindBoxShapeType shape) : Component
    {
        protected override void WhenCreated() => Node.Add(
            CrateModel.Build(shape, MathF.Round(Node.Angle)).Holding([.. Cells(Footprint.CrateSize(shape, direction: 0))]));
    }
}
