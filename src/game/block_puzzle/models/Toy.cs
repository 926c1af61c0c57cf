namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The finish of all models: a soft bevel, a darker lip, and an outline in a dark shade of their colour.</summary>
internal static class Toy
{
    public static readonly Color Dark = new(0.42f, 0.32f, 0.5f);
    public static readonly Color Lip = new(0.86f, 0.8f, 0.9f);
    public static readonly Color Light = new(1.16f, 1.16f, 1.16f);
    public static readonly Color Shadow = Color.Hex(0x170a30);

    /// <summary>The profile of a block or a door, standing on the floor.</summary>
    public static Ring[] Brick(float inset, float top, Color color) =>
    [
        new(inset, BoardSpace.FloorZ, 80, color * Dark),
        new(inset, BoardSpace.FloorZ - 0.14f, 45, color * Lip),
        new(inset, top + 0.24f, 45, color * Lip),
        new(inset, top + 0.18f, 80, color * Dark),
        new(inset + 0.035f, top + 0.15f, 60, color * Dark),
        new(inset + 0.06f, top + 0.09f, 42, color),
        new(inset + 0.16f, top + 0.015f, 26, color * Light),
        new(inset + 0.25f, top, 0, color),
    ];

    /// <summary>Leans a face's normals towards the light, the more the higher up they end, so that it lightens upwards.</summary>
    public static Mesh Glazed(this MeshBuilder builder, float top, float degrees)
    {
        var (mesh, up) = (builder.Build(), BoardSpace.Unturned(Vector2.UnitY, degrees).WithZ());
        var reach = mesh.Vertices.Max(vertex => Vector3.Dot(vertex.Position, up));
        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            var lean = 0.3f * Maths.Progress(-reach, reach, Vector3.Dot(vertex.Position, up));
            if (vertex.Position.Z <= top)
                vertex.Normal = Vector3.Normalize(vertex.Normal + up * lean);
        }

        return mesh;
    }

    /// <summary>A small bevelled piece. Pieces with the same top merge, since their outlines lie below their faces.</summary>
    public static MeshBuilder AddPiece(this MeshBuilder mesh, Figure figure, float top, Color color, float depth = 0.14f) =>
        mesh.AddSlab(
            figure,
            new Ring(-0.055f, top + depth, 60, color * Dark),
            new Ring(-0.055f, top + 0.06f, 20, color * Dark),
            new Ring(-0.005f, top + 0.05f, 20, color * Dark),
            new Ring(0, top + 0.04f, 32, color),
            new Ring(0.04f, top, 0, color));

    /// <summary>A cheap piece, for those that come by the dozen: a face over its outline.</summary>
    public static MeshBuilder AddOutlined(this MeshBuilder mesh, Figure figure, float top, Color color, float width = 0.05f) =>
        mesh.AddFlat(figure, top, color).AddFlat(figure, top + 0.03f, color * Dark, -width);

    /// <summary>An arrowhead of two strokes that points up.</summary>
    public static Mesh Chevron(float halfWidth, float stroke, float top, Color color) => new MeshBuilder()
        .AddFlat(Figure.Bar(new(-halfWidth, -halfWidth / 2), new(0, halfWidth / 2), stroke), top, color)
        .AddFlat(Figure.Bar(new(halfWidth, -halfWidth / 2), new(0, halfWidth / 2), stroke), top, color)
        .Build();

    /// <summary>Adds the mirror image behind z = 0, for a model that tumbles.</summary>
    public static MeshBuilder WithBack(this MeshBuilder mesh) => mesh.Add(mesh.Build(), Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Squashes round solids in z but keeps their shading, so that they look alike all over the screen.</summary>
    public static Mesh InRelief(this MeshBuilder builder)
    {
        var mesh = builder.Build();
        foreach (ref var vertex in mesh.Vertices.AsSpan())
            vertex.Position *= new Vector3(1, 1, 0.35f);

        return mesh;
    }

    public static MeshNode Painted(Mesh mesh, string name) => new(mesh, BoardMaterials.Painted()) { Name = name };

    /// <summary>A painted node with an ink line round its silhouette, for smooth round solids.</summary>
    public static MeshNode Inked(Mesh mesh, string name, float width) =>
        new(mesh, BoardMaterials.Painted()) { Name = name, Outline = new Outline(BoardMaterials.Ink, width) };

    /// <summary>A number that shrinks to fit <paramref name="width"/>.</summary>
    public static Label Count(float size, float width, Color outline, Vector3 position) =>
        new(new TextStyle(size, Color.White) { Outline = outline }) { Position = position, Size = new Vector2(width, 0) };
}
