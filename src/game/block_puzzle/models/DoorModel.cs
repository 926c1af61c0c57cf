namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>
/// An unturned door is on the bottom side: it runs along x with the floor above it. The pivot is the centre of its cells.
/// <c>degrees</c> is the turn it will get.
/// </summary>
public static class DoorModel
{
    /// <summary>The y of the door's middle line, under which a leaving block can be cut off unseen.</summary>
    public const float Middle = 0.45f;

    private const float Depth = 1.16f;
    private const float GateTop = BoardSpace.DoorTop - 0.08f;

    /// <summary>Where the jumping lock's pivot goes.</summary>
    public static Vector3 JumpLockPosition => new(0, Middle, BoardSpace.DoorTop - 0.04f);

    /// <summary>Takes a block or the ice material. Blend shape 0 opens the mouth.</summary>
    public static Mesh Body(int cells) => MeshCache.Get(cells, () => new MeshBuilder()
        .AddSlab(Figure.Box(2 * cells, Depth, 0.3f).Moved(0, Middle), Toy.Brick(0.01f, BoardSpace.DoorTop, Color.White))
        .Build()
        .WithBlendShape(point => point + new Vector3(0.12f * Math.Sign(point.X), point.Y > Middle ? 0.1f : -0.4f, 0)));

    /// <summary>The upright symbol between outward chevrons. Takes the white arrow material.</summary>
    public static Mesh Marks(int cells, EColor color, float degrees) => MeshCache.Get((cells, color, degrees), mesh =>
    {
        const float z = BoardSpace.DoorTop - 0.02f;
        mesh.AddFlat(ColorSymbols.Of(color).Scaled(0.62f).Turned(-degrees).Moved(0, Middle), z, Color.White, -0.025f);
        foreach (var x in cells > 1 ? [-0.58f * cells, 0.58f * cells] : Array.Empty<float>())
            mesh.Add(Toy.Chevron(0.23f, 0.15f, z, Color.White), BoardSpace.Upright(new Vector2(x, Middle), 180));

        return mesh;
    });

    /// <summary>A grille in two halves. Blend shape 0 draws them back into their posts: 0 is closed, 100 open.</summary>
    public static MeshNode Gate(int cells) =>
        Toy.Painted(MeshCache.Get(cells, () => Grille(cells, reach: 1).WithBlendShape(Grille(cells, reach: 0.04f))), "Gate");

    /// <summary>A gold star at each end.</summary>
    public static MeshNode Star(int cells, float degrees)
    {
        var x = cells == 1 ? 0.7f : 0.58f * cells;
        var stars = MeshCache.Get((cells, degrees), mesh => mesh
            .Add(BadgeModels.GoldStar(cells == 1 ? 0.3f : 0.46f), BoardSpace.Upright(new Vector2(-x, Middle), degrees))
            .Add(BadgeModels.GoldStar(cells == 1 ? 0.3f : 0.46f), BoardSpace.Upright(new Vector2(x, Middle), degrees)));
        return new MeshNode(stars, BoardMaterials.Painted()) { Name = "Star", Position = new(0, 0, BoardSpace.DoorTop - 0.06f) };
    }

    private static Mesh Grille(int cells, float reach)
    {
        var length = cells - 0.16f;
        var bars = new MeshBuilder();
        foreach (var y in (float[])[-0.44f, 0.44f])
            bars.AddOutlined(Figure.Box(length, 0.1f, 0).Moved(-length / 2, y), GateTop, BoardMaterials.Iron, width: 0.03f);

        // The middle stays free, so that the door's symbol shows.
        for (var x = 0.42f - length; x < -0.3f; x += 0.48f)
            bars.AddOutlined(Figure.Box(0.15f, 1.04f, 0.07f).Moved(x, 0), GateTop - 0.05f, BoardMaterials.Steel);

        var half = new MeshBuilder()
            .Add(bars.Build(), Matrix4x4.CreateScale(reach, 1, 1))
            .AddPiece(Figure.Box(0.42f, Depth + 0.1f, 0.14f), GateTop - 0.1f, BoardMaterials.Iron, depth: 0.4f)
            .AddFlat(Figure.Box(0.2f, Depth - 0.16f, 0.1f), GateTop - 0.11f, BoardMaterials.Gold)
            .Build();
        var toEnd = Matrix4x4.CreateTranslation(length, Middle, 0);
        return new MeshBuilder().Add(half, toEnd).Add(half, toEnd * Matrix4x4.CreateScale(-1, 1, 1)).Build();
    }
}
