namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The key, and the chains and padlock that it opens.</summary>
public static class LockModels
{
    private const float LinkPitch = 0.36f;

    /// <summary>Centred on its pivot, with its bit towards positive y: it is shown turned by 180 degrees, at z = -1.05.</summary>
    public static MeshNode Key() => Toy.Painted(MeshCache.Get(null, mesh =>
    {
        Figure[] parts =
        [
            Figure.Circle(0.38f).Without(Figure.Circle(0.17f, 14)).Moved(0, -0.48f),
            Figure.Bar(new(0, -0.12f), new(0, 0.76f), 0.22f),
            Figure.Bar(new(0, 0.68f), new(0.3f, 0.68f), 0.18f),
            Figure.Bar(new(0, 0.34f), new(0.24f, 0.34f), 0.18f),
        ];
        foreach (var part in parts)
            mesh.AddPiece(part.Turned(40), -0.1f, BoardMaterials.Gold, depth: 0.1f);

        return mesh.WithBack();
    }), "Key");

    /// <summary>Upright, with a <see cref="Label"/> for its count. Made to hang at z = -1.05.</summary>
    public static MeshNode Padlock() => Toy.Painted(MeshCache.Get(null, mesh => mesh
        .AddPiece(Figure.Box(1.14f, 0.92f, 0.22f).Moved(0, -0.2f), -0.05f, BoardMaterials.Gold, depth: 0.35f)
        .AddPiece(Figure.Box(0.8f, 1.1f, 0.39f).Without(Figure.Box(0.44f, 0.74f, 0.21f)).Moved(0, 0.24f), 0.04f, BoardMaterials.Steel)),
        "Padlock").Holding(Toy.Count(0.72f, 0.9f, Color.Hex(0x7a3f10), new Vector3(0, -0.18f, -0.08f)));

    /// <summary>Two chains that cross under the padlock. They share the block's pivot and turn.</summary>
    public static MeshNode Chains(EBlockShape shape) => Toy.Painted(MeshCache.Get(shape, mesh => mesh
        .AddChain(BlockLayout.Span(shape, BlockLayout.Hub(shape), Vector2.UnitX))
        .AddChain(BlockLayout.Span(shape, BlockLayout.Hub(shape), Vector2.UnitY))), "Chains");

    private static MeshBuilder AddChain(this MeshBuilder mesh, (Vector2 From, Vector2 To) span)
    {
        const float top = BoardSpace.BlockTop - 0.12f;
        var eye = Figure.Box(0.5f, 0.36f, 0.17f).Without(Figure.Box(0.3f, 0.16f, 0.07f));
        Mesh[] links =
        [
            new MeshBuilder().AddOutlined(Figure.Box(0.44f, 0.12f, 0.06f), top - 0.06f, BoardMaterials.Steel).Build(),
            new MeshBuilder().AddOutlined(eye, top, BoardMaterials.Steel).Build(),
        ];
        var along = Vector2.Normalize(span.To - span.From);
        var (from, to) = (span.From + along * 0.25f, span.To - along * 0.25f);
        var steps = 2 * (int)MathF.Round(Vector2.Distance(from, to) / LinkPitch / 2);
        for (var i = 0; i <= steps; i++)
            mesh.Add(links[i % 2], BoardSpace.Upright(Vector2.Lerp(from, to, (float)i / steps), Maths.AngleOf(along)));

        return mesh;
    }
}
