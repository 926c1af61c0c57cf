namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The floor and the rim that hugs it, half a cell thick. The rim runs on under the doors, which cover it.</summary>
public static class BoardModel
{
    private const float Underside = 0.4f;

    private static readonly Color Lilac = Color.Hex(0xd6c5f8);
    private static readonly Color Grout = Color.Hex(0x2f2056);
    private static readonly Color[] Tiles = [Color.Hex(0x4a3880), Color.Hex(0x433276)];

    private static readonly Ring[] RimProfile =
    [
        new(0.03f, Underside, 55, Color.Hex(0x8e70cc)),
        new(0.03f, BoardSpace.RimTop + 0.2f, 55, Color.Hex(0xa98ce0)),
        new(0.07f, BoardSpace.RimTop + 0.07f, 42, Lilac),
        new(0.14f, BoardSpace.RimTop + 0.015f, 22, Color.Hex(0xe4d8ff)),
        new(0.24f, BoardSpace.RimTop, 0, Lilac),
    ];

    /// <summary>Floor, walls, corners, obstacles and shadows in two draws. The pivot is the centre of cell (0, 0).</summary>
    public static Node Whole(LevelData level)
    {
        var open = level.OpenCells().ToArray();
        var board = Grown(level.FloorCells());
        var rim = new Figure([.. board.Borders, .. FloorEdges(level, open)]);

        // Nearest first, so that what is covered costs nothing to draw.
        var solid = new MeshBuilder().AddSlab(rim, RimProfile);
        foreach (var cell in open)
            solid.Add(Tile((cell.X + cell.Y) % 2), BoardSpace.Upright(new Vector2(cell.X, cell.Y) * BoardSpace.CellSize, 0));

        solid.AddFlat(board, BoardSpace.FloorZ + 0.02f, Grout, inset: 0.3f)
            .AddOutlined(board.Moved(0, -0.36f), BoardSpace.FloorZ + 0.1f, Color.Hex(0x8e70cc), width: 0.04f);
        var shadows = new MeshBuilder()
            .AddSoftShadow(board.Moved(0.15f, -0.7f), Underside, 0.6f, Toy.Shadow.Faded(0.6f))
            .AddSoftShadow(rim.Moved(0.1f, -0.12f), BoardSpace.FloorZ - 0.02f, 0.2f, Toy.Shadow.Faded(0.45f));
        return Toy.Painted(solid.Build(), "Board").Holding(new MeshNode(shadows.Build(), BoardMaterials.Translucent()));
    }

    private static Mesh Tile(int shade) =>
        MeshCache.Get(shade, mesh => mesh.AddFlat(Figure.Box(1.92f, 1.92f, 0.2f), BoardSpace.FloorZ, Tiles[shade]));

    // Traced round what is not floor, so that walls which touch at a corner stay apart. The first border is the grid's own.
    private static IEnumerable<Border> FloorEdges(LevelData level, Cell[] open)
    {
        var grid = Footprint.Rectangle(new Cell(-1, -1), new Cell(level.gridWidth + 2, level.gridHeight + 2));
        var solid = grid.Except(open).Select(cell => new Vector2(cell.X, cell.Y));
        return Figure.OfCells(solid, BoardSpace.CellSize, 0.4f, 0.2f).Borders.Skip(1);
    }

    // On a grid of half cells, each cell covers its own four squares and the twelve around them.
    private static Figure Grown(IEnumerable<Cell> floor)
    {
        var squares = floor.SelectMany(cell => Footprint.Rectangle(cell + cell, new Cell(4, 4)));
        return Figure.OfCells(squares.Select(square => new Vector2(square.X, square.Y)), 1, 0.95f, 0.3f).Moved(-1.5f, -1.5f);
    }
}
