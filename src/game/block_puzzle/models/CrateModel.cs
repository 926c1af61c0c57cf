/*
 * Builds a wooden crate as a node that holds its soft shadow and its count label. The meshes
 * depend on the size alone and come from the cache, while everything that depends on the turn is
 * set on the nodes, so both turns share the same meshes. Smaller z is nearer the viewer, which is
 * why raised parts subtract from Top.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class CrateModel
{
    private const float Top = BoardSpace.BlockTop - 0.08f;
    private const float Batten = 0.36f;

    private static readonly Color Pale = Color.Hex(0xf2c688);

    /// <summary>
    /// A crate with a <see cref="Label"/> for its count, to be turned by <paramref name="degrees"/> (0 or 90). It comes placed
    /// for its spawn point: its centre, except that 1x1, 3x2 and 3x3 are spawned half a cell right of and above that.
    /// </summary>
    public static Node Build(BlindBoxShapeType shape, float degrees)
    {
        var cells = Footprint.CrateSize(shape, direction: 0);
        var size = new Vector2(cells.X, cells.Y) * BoardSpace.CellSize;
        var isCentred = shape is BlindBoxShapeType.Rec_2x1 or BlindBoxShapeType.Rec_2x2;
        var count = Toy.Count(cells.Y > 1 ? 1.7f : 1.15f, size.Y - 0.6f, Color.Hex(0x6b3a14), new Vector3(0, 0, Top - 0.2f));
        // Cancels the crate's turn, so that the number stays upright.
        count.Angle = -degrees;
        var shadow = MeshCache.Get(size, mesh =>
            mesh.AddSoftShadow(Figure.Box(size.X, size.Y, 0.3f), BoardSpace.FloorZ - 0.03f, 0.24f, Toy.Shadow.Faded(0.55f)));
        // The cache key is the recipe plus size, so this recipe may capture nothing but size; a
        // captured turn would be frozen at its first value.
        var box = Toy.Painted(MeshCache.Get(size, mesh => mesh.AddBox(size)), "Box").Holding(
            new MeshNode(shadow, BoardMaterials.Translucent()) { At = BoardSpace.Unturned(new Vector2(0.13f, -0.14f), degrees) },
            count);
        // Unturned counters the later turn, so the shift still ends up left and down on the board.
        box.At = isCentred ? default : BoardSpace.Unturned(-Vector2.One, degrees);
        return box;
    }

    private static MeshBuilder AddBox(this MeshBuilder mesh, Vector2 size)
    {
        // The middle line of the battens, which leaves 0.12 free at the crate's edge. For a width
        // of 2 it is 1 - 0.18 - 0.12 = 0.7.
        var end = size / 2 - new Vector2(Batten / 2 + 0.12f);
        foreach (var side in (int[])[-1, 1])
        {
            var corner = new Vector2(side, 1) * end;
            mesh.AddPiece(Figure.Box(Batten, size.Y - 0.24f, 0.1f).Moved(side * end.X, 0), Top - 0.14f, Pale)
                .AddFlat(Figure.Circle(0.06f, 10).Moved(side * end.X, end.Y - 0.05f), Top - 0.15f, BoardMaterials.Iron)
                .AddFlat(Figure.Circle(0.06f, 10).Moved(side * end.X, 0.05f - end.Y), Top - 0.15f, BoardMaterials.Iron);
            // The two passes give the two diagonals of a cross. They lie 0.06 below the upright
            // battens, which cover their ends.
            if (size.Y > BoardSpace.CellSize)
                mesh.AddPiece(Figure.Bar(-corner, corner, Batten - 0.04f), Top - 0.08f, Pale);
        }

        var planks = (int)(size.Y * 1.5f);
        // A height of 2 gives 3 planks with a pitch of 1.64 / 3, about 0.55, centred at -0.55, 0
        // and 0.55.
        var pitch = (size.Y - 0.36f) / planks;
        for (var i = 0; i < planks; i++)
        {
            var plank = Figure.Box(size.X - 0.4f, pitch - 0.05f, 0.04f).Moved(0, pitch * (i - (planks - 1) / 2f));
            mesh.AddFlat(plank, Top - 0.01f, i % 2 == 0 ? BoardMaterials.Wood : Color.Hex(0xe4a966));
        }

        return mesh.AddSlab(Figure.Box(size.X, size.Y, 0.28f), Toy.Brick(BlockModel.Gap, Top, Color.Hex(0xa8683a)));
    }
}
