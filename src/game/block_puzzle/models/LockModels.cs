namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The key, and the chains and padlock that it opens.</summary>
public static class LockModels
{
    private const float LinkPitch = 0.4f;

    /// <summary>Centred on its pivot, with its bit towards positive y: it is shown turned by 180 degrees, at z = -1.05.</summary>
    public static MeshNode Key() => Toy.Painted(MeshCache.Get(null, mesh =>
    {
        Figure[] parts =
        [
            Figure.Circle(0.41f).Without(Figure.Circle(0.18f, 14)).Moved(0, -0.48f),
            Figure.Bar(new(0, -0.12f), new(0, 0.74f), 0.27f),
            Figure.Bar(new(0, 0.68f), new(0.3f, 0.68f), 0.21f),
            Figure.Bar(new(0, 0.34f), new(0.24f, 0.34f), 0.21f),
        ];
        foreach (var part in parts)
        {
            var placed = part.Turned(45).Moved(0, 0.1f);
            mesh.AddSlab(placed, new Ring(0, -0.03f, 32, BoardMaterials.Gold), new Ring(0.05f, -0.07f, 0, BoardMaterials.Gold))
                .AddSlab(placed, new Ring(-0.075f, 0, 90, BoardMaterials.Ink), new Ring(-0.075f, -0.025f, 0, BoardMaterials.Ink));
        }

        return mesh.WithBack();
    }), "Key");

    /// <summary>Upright, with a <see cref="Label"/> for its count. Made to hang at z = -1.05.</summary>
    public static MeshNode Padlock()
    {
        var shackle = Figure.Box(0.86f, 1.1f, 0.42f).Without(Figure.Box(0.5f, 0.74f, 0.24f));
        var padlock = MeshCache.Get(null, mesh => mesh
            .AddPiece(Figure.Box(1.22f, 0.96f, 0.22f).Moved(0, -0.24f), -0.02f, BoardMaterials.Gold, depth: 0.3f)
            .AddPiece(shackle.Moved(0, 0.22f), 0.06f, Color.Hex(0xf0a623), depth: 0.1f));
        return Toy.Painted(padlock, "Padlock").Holding(Toy.Count(0.76f, 1, Color.Hex(0x7a3f10), new Vector3(0, -0.22f, -0.05f)));
    }

    /// <summary>Two chains that cross under the padlock. They share the block's pivot and turn.</summary>
    public static MeshNode Chains(EBlockShape shape) => Toy.Painted(MeshCache.Get(shape, mesh => mesh
        .AddChain(BlockLayout.Span(shape, BlockLayout.Hub(shape), Vector2.UnitX))
        .AddChain(BlockLayout.Span(shape, BlockLayout.Hub(shape), Vector2.UnitY))), "Chains");

    private static MeshBuilder AddChain(this MeshBuilder mesh, (Vector2 From, Vector2 To) span)
    {
        const float top = BoardSpace.BlockTop - 0.12f;
        var eye = Figure.Box(0.56f, 0.36f, 0.17f);
        Mesh[] links =
        [
            new MeshBuilder().AddOutlined(Figure.Box(0.44f, 0.12f, 0.06f), top - 0.05f, BoardMaterials.Steel).Build(),
            new MeshBuilder().AddOutlined(eye, top, BoardMaterials.Steel)
                .AddFlat(Figure.Box(0.36f, 0.16f, 0.08f), top - 0.01f, BoardMaterials.Iron).Build(),
        ];
        var along = Vector2.Normalize(span.To - span.From);
        var (from, to) = (span.From + along * 0.32f, span.To - along * 0.32f);
        var steps = 2 * (int)MathF.Round(Vector2.Distance(from, to) / LinkPitch / 2);
        for (var i = 0; i <= steps; i++)
            mesh.Add(links[i % 2], BoardSpace.Upright(Vector2.Lerp(from, to, (float)i / steps), Maths.AngleOf(along)));

        return mesh;
    }
}
