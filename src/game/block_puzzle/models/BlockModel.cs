namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A block's layers, unturned. <c>degrees</c> is the turn it will get: light, symbols and shadow allow for it.</summary>
public static class BlockModel
{
    internal const float Gap = 0.02f;
    private const float InnerTop = BoardSpace.BlockTop - 0.05f;

    private static readonly Color Engraved = new(0.76f, 0.7f, 0.82f);
    private static readonly Color Glint = new(1.5f, 1.5f, 1.5f);

    /// <summary>The body, holding the mesh nodes "Symbols" and "Shadow".</summary>
    public static MeshNode Layer(EBlockShape shape, EColor color, float degrees, Material material) =>
        new MeshNode(Body(shape, degrees), material) { Name = "Layer" }.Holding(
            new MeshNode(Symbols(shape, color, degrees), material) { Name = "Symbols" },
            Shadow(shape, degrees));

    /// <summary>Takes a block or the ice material, and an outline.</summary>
    public static Mesh Body(EBlockShape shape, float degrees) => MeshCache.Get((shape, degrees), () => new MeshBuilder()
        .AddSlab(BlockLayout.Outline(shape), Toy.Brick(Gap, BoardSpace.BlockTop, Color.White))
        // Hidden inside and facing down: an outline widens it into an even rim at shoulder height, clear of neighbours' lips.
        .AddSlab(BlockLayout.Outline(shape), new Ring(Gap + 0.02f, BoardSpace.BlockTop + 0.16f, 91, Color.White))
        .Glazed(BoardSpace.BlockTop, degrees));

    /// <summary>A symbol engraved in every cell. Takes the body's material.</summary>
    public static Mesh Symbols(EBlockShape shape, EColor color, float degrees) =>
        MeshCache.Get((shape, color, degrees), mesh => mesh.AddSymbols(shape, color, degrees, 0.86f, BoardSpace.BlockTop));

    /// <summary>The inlay that shows the next layer's colour and symbol. It covers the symbols of the layer it lies on.</summary>
    public static Mesh Inner(EBlockShape shape, EColor color, float turn) => MeshCache.Get((shape, color, turn), mesh => mesh
        .AddSymbols(shape, color, turn, 0.58f, InnerTop)
        .AddSlab(
            BlockLayout.Outline(shape, radius: 0.62f),
            new Ring(0.38f, BoardSpace.BlockTop, 0, Toy.Dark),
            new Ring(0.43f, InnerTop + 0.025f, 0, Toy.Dark),
            new Ring(0.44f, InnerTop + 0.02f, 40, Toy.Light),
            new Ring(0.53f, InnerTop, 0, Color.White)));

    public static MeshNode Shadow(EBlockShape shape, float degrees)
    {
        var patch = MeshCache.Get(shape, mesh =>
            mesh.AddSoftShadow(BlockLayout.Outline(shape), 0, 0.24f, Toy.Shadow.Faded(0.55f)));
        var position = BoardSpace.Unturned(new Vector2(0.13f, -0.14f), degrees).WithZ(BoardSpace.FloorZ - 0.03f);
        return new MeshNode(patch, BoardMaterials.Translucent()) { Name = "Shadow", Position = position };
    }

    private static MeshBuilder AddSymbols(
        this MeshBuilder mesh, EBlockShape shape, EColor color, float degrees, float size, float z)
    {
        var symbol = ColorSymbols.Of(color).Scaled(size);
        var engraving = new MeshBuilder()
            .AddFlat(symbol, z - 0.012f, Engraved, -0.03f)
            .AddFlat(symbol.Moved(0.012f, -0.045f), z - 0.006f, Glint, -0.03f)
            .Build();
        foreach (var centre in BlockLayout.CellCentres(shape))
            mesh.Add(engraving, BoardSpace.Upright(centre, degrees));

        return mesh;
    }
}
