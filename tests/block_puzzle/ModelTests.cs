/*
 * Checks generated models by measuring them: arrows against the cells of their block, the area of
 * the board's rim, and the length of blend shapes. The builders are called directly, without
 * starting the app.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace Plumora.Tests.BlockPuzzle;

public class ModelTests
{
    public static TheoryData<EBlockShape> Shapes => [.. BlockShapes.All];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void An_arrow_lies_wholly_on_its_block(EBlockShape shape)
    {
        for (var direction = 0; direction < 4; direction++)
        {
            var cells = BlockShapes.Cells(shape, direction);
            var size = Footprint.Bounds(cells).Size;
            var turn = Maths.AboutZ(BlockShapes.Rotation(shape, direction));

            // In cells from the block's anchor.
            Vector2 Middle(AxisDirection axis) =>
                (Vector3.Transform(BlockLayout.ArrowOffset(shape, direction, axis) + new Vector3(0, -0.22f, -1), turn).XY()
                    + new Vector2(size.X - 1, size.Y - 1)) / 2;

            // A column with size.Y cells is filled from bottom to top, so the arrow has block
            // under its whole length. For a block three cells wide, a sideways offset of 0 gives
            // (0 + 2) / 2 = 1, the middle column.
            Assert.Equal(size.Y, cells.Count(cell => cell.X == (int)MathF.Round(Middle(AxisDirection.Vertical).X)));
            Assert.Equal(size.X, cells.Count(cell => cell.Y == (int)MathF.Round(Middle(AxisDirection.Horizontal).Y)));
        }
    }

    [Fact]
    public void The_rim_is_whole_where_walls_touch_only_at_a_corner()
    {
        var level = Boards.Level("""
            #R####
            #r...#
            #.#..#
            #..#.#
            #....#
            ######
            """);
        var board = BoardModel.Whole(level).Get<MeshNode>().Mesh!;
        // Half the cross product of two edges is a triangle's area. The frame gives 36 * 0.52 =
        // 18.72 and the squares 2 * 1.52 * 1.52 = 4.62, so losing one square would leave about 21,
        // below the range.
        var area = board.Indices.Chunk(3)
            .Select(triangle => Array.ConvertAll(triangle, index => board.Vertices[index].Position))
            .Where(corners => corners.All(corner => corner.Z == BoardSpace.RimTop))
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);

        // Inside the bevels: a frame 36 long and 0.52 wide, and two squares of side 1.52, less their rounded corners.
        Assert.InRange(area, 22.5f, 23.4f);
    }

    [Fact]
    public void Blend_shapes_pair_up_with_their_meshes()
    {
        Mesh[] meshes =
        [
            JumpLockModel.Build().Mesh!,
            BarrierModel.Body(EColor.Red),
            DoorModel.Gate(3).Mesh!,
            RopeModels.Rope(EBlockShape.T, 0, 1, BoardMaterials.Rope(0), BoardMaterials.Pin()).Mesh!,
        ];
        // Blend entries belong to vertices by index, so each vertex needs one.
        Assert.All(meshes, mesh => Assert.All(mesh.BlendShapes, shape => Assert.Equal(mesh.Vertices.Length, shape.Length)));
    }
}
