namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The finish that all models share: a soft bevel, a darker lip, and an outline in a dark shade of their colour.</summary>
internal static class Toy
{
    public static readonly Color Dark = new(0.42f, 0.32f, 0.5f);
    public static readonly Color Lip = new(0.8f, 0.74f, 0.84f);
    public static readonly Color Light = new(1.16f, 1.16f, 1.16f);
    public static readonly Color Shadow = Color.Hex(0x170a30);

    /// <summary>The profile of a block or a door, standing on the floor.</summary>
    public static Ring[] Brick(float inset, float top, Color color) =>
    [
        new(inset, BoardSpace.FloorZ, 80, color * Dark),
        new(inset, BoardSpace.FloorZ - 0.14f, 55, color * Lip),
        new(inset, top + 0.24f, 55, color * Lip),
        new(inset + 0.005f, top + 0.2f, 70, color * Lip * Lip),
        new(inset + 0.05f, top + 0.08f, 48, color),
        new(inset + 0.13f, top + 0.015f, 26, color * Light),
        new(inset + 0.22f, top, 0, color),
    ];

    /// <summary>A small bevelled piece. Pieces with the same top merge, since their outlines lie below their faces.</summary>
    public static MeshBuilder AddPiece(this MeshBuilder mesh, Figure figure, float top, Color color, float depth = 0.14f) =>
        mesh.AddSlab(
            figure,
            new Ring(-0.055f, top + depth, 60, color * Dark),
            new Ring(-0.055f, top + 0.06f, 20, color * Dark),
            new Ring(-0.005f, top + 0.05f, 20, color * Dark),
            new Ring(0, top + 0.04f, 45, color),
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

    public static MeshNode Painted(Mesh mesh, string name) => new(mesh, BoardMaterials.Painted()) { Name = name };

    /// <summary>A painted node with an ink line round its silhouette, for smooth round solids.</summary>
    public static MeshNode Inked(Mesh mesh, string name, float width) =>
        new(mesh, BoardMaterials.Painted()) { Name = name, Outline = new Outline(BoardMaterials.Ink, width) };

    /// <summary>A number that shrinks to fit <paramref name="width"/>.</summary>
    public static Label Count(float size, float width, Color outline, Vector3 position) =>
        new(new TextStyle(size, Color.White) { Outline = outline }) { Position = position, Size = new Vector2(width, 0) };
}
