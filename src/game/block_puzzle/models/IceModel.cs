namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>What a frozen block or door shows besides the ice material.</summary>
public static class IceModel
{
    private static readonly Color DeepBlue = Color.Hex(0x1c5fb0);

    /// <summary>Glints for a block that will be turned by <paramref name="degrees"/>. Hide its symbols meanwhile.</summary>
    public static MeshNode OnBlock(EBlockShape shape, float degrees) => Frost(MeshCache.Get((shape, degrees), mesh =>
    {
        foreach (var (index, centre) in BlockLayout.CellCentres(shape).Index())
            mesh.Add(Glints(index % 2 == 0, BoardSpace.BlockTop), BoardSpace.Upright(centre, degrees));

        return mesh;
    }));

    public static MeshNode OnDoor(int cells) => Frost(MeshCache.Get(cells, mesh =>
    {
        foreach (var x in (float[])[0.34f - cells, cells - 0.34f])
        {
            var glint = Figure.Bar(new(0, -0.22f), new(0, 0.22f), 0.09f).Moved(x, DoorModel.Middle);
            mesh.AddFlat(glint, BoardSpace.DoorTop - 0.01f, Color.White);
        }

        return mesh;
    }));

    public static Label BlockCount() => Toy.Count(1.35f, 1.5f, DeepBlue, Vector3.Zero);

    /// <summary>It stands over the door's symbol, gate and jumping lock. Turn it upright.</summary>
    public static Label DoorCount() => Toy.Count(1, 1.1f, DeepBlue, new Vector3(0, DoorModel.Middle, -1.05f));

    private static MeshNode Frost(Mesh mesh) =>
        new(mesh, BoardMaterials.Translucent()) { Name = "Frost", Alpha = 0.75f, Order = -1 };

    private static Mesh Glints(bool isLarge, float top)
    {
        var (mesh, z) = (new MeshBuilder(), top - 0.02f);
        if (!isLarge)
            return mesh.AddFlat(Figure.Bar(new(0.1f, -0.58f), new(0.58f, -0.1f), 0.1f), z, Color.White).Build();

        return mesh
            .AddFlat(Figure.Bar(new(-0.6f, 0.18f), new(-0.18f, 0.6f), 0.15f), z, Color.White)
            .AddFlat(Figure.Bar(new(-0.6f, -0.24f), new(0.24f, 0.6f), 0.08f), z, Color.White)
            .Build();
    }
}
