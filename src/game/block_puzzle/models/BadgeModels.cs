namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Small things that lie on a block's face.</summary>
public static class BadgeModels
{
    /// <summary>Along y, for a block of this length. Made to hang at z = -1 with a scale of 0.85.</summary>
    public static MeshNode Arrow(int cells) => Toy.Painted(MeshCache.Get(cells, mesh =>
    {
        var tip = (cells - 0.22f) / 0.85f;
        var neck = tip - 0.64f;
        Vector2[] head = [new(0.15f, neck), new(0.54f, neck), new(0, tip), new(-0.54f, neck), new(-0.15f, neck)];
        return mesh.AddPiece(Figure.Polygon(head.Concat(head.Select(point => -point)), 0.06f), 0.24f, Color.White);
    }), "Arrow");

    /// <summary>On the shoulder of a cell, clear of its symbol. The pivot is the cell's centre.</summary>
    public static MeshNode Star() => Toy.Painted(MeshCache.Get(null, mesh =>
        mesh.Add(GoldStar(0.42f), Matrix4x4.CreateTranslation(0.42f, 0.4f, BoardSpace.BlockTop - 0.1f))), "Star");

    /// <summary>A bolted strap along x. The pivot is at z = 0 on the border between the two cells.</summary>
    public static MeshNode Link() => Toy.Painted(MeshCache.Get(null, mesh => mesh
        .AddPiece(Figure.Box(1.16f, 0.5f, 0.24f), BoardSpace.BlockTop - 0.18f, BoardMaterials.Steel, depth: 0.2f)
        .AddOutlined(Figure.Circle(0.1f, 12).Moved(-0.33f, 0), BoardSpace.BlockTop - 0.23f, BoardMaterials.Gold)
        .AddOutlined(Figure.Circle(0.1f, 12).Moved(0.33f, 0), BoardSpace.BlockTop - 0.23f, BoardMaterials.Gold)), "Link");

    /// <summary>A button in a colour, with its symbol, for a block or door turned by <paramref name="degrees"/>.</summary>
    public static MeshNode ColorTag(EColor color, Vector2 at, float degrees)
    {
        var (paint, mark) = (BoardMaterials.ColorOf(color), color == EColor.White ? BoardMaterials.Ink : Color.White);
        var tag = Toy.Painted(MeshCache.Get(color, mesh => mesh
            .AddFlat(ColorSymbols.Of(color).Scaled(0.5f), -0.02f, mark)
            .AddOutlined(Figure.Circle(0.32f, 16), 0, paint * Toy.Lip)), "Colour tag");
        (tag.Position, tag.Angle) = (at.WithZ(-1.15f), -degrees);
        return tag;
    }

    internal static Mesh GoldStar(float radius) => MeshCache.Get(radius, mesh => mesh
        .AddFlat(Figure.Star(radius * 0.5f), -0.01f, Color.Hex(0xfff3a8))
        .AddOutlined(Figure.Star(radius), 0, BoardMaterials.Gold, width: 0.06f));
}
