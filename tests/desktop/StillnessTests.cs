/*
 * Checks how many frames in a row Stillness reports each solid as unchanged. The tests pass it the
 * draw commands of successive frames through Follow, which returns one count per solid in the
 * order given. One Stillness serves a whole test, so the expected numbers build on the calls
 * before them, and the calls cannot be reordered.
 */
using Plumora.Desktop;

namespace Plumora.Tests.Desktop;

public sealed class StillnessTests
{
    private static readonly Mesh Triangle = new(
        [new(default, -Vector3.UnitZ, Color.White), new(Vector3.UnitX, -Vector3.UnitZ, Color.White),
            new(Vector3.UnitY, -Vector3.UnitZ, Color.White)],
        [0, 1, 2]);

    private readonly Stillness _stillness = new();

    [Fact]
    public void A_solid_stays_still_wherever_it_is_drawn_among_the_others()
    {
        var (board, left, right) = (At(0), At(-300), At(300));
        Assert.Equal([0, 0, 0], Follow(board, left, right));
        Assert.Equal([1, 1, 1], Follow(board, left, right));

        // Picked up, a block is drawn last: the others have not moved for that.
        var lifted = At(-300, z: -20);
        // The right block keeps counting although its index went from 2 to 1, so a solid is not
        // known by its place in the list. The lifted one has a new matrix and starts at 0.
        Assert.Equal([2, 2, 0], Follow(board, right, lifted));
        Assert.Equal([3, 3, 1], Follow(board, right, lifted));

        // Put down where it stood, it is new again; one that leaves the board leaves the others as they were.
        Assert.Equal([0, 4], Follow(left, board));
        Assert.Equal([1, 5], Follow(left, board));
    }

    [Fact]
    public void A_mesh_that_changes_in_place_is_new()
    {
        // A mesh of its own, since raising the version of the shared Triangle would reach the
        // other tests.
        var mesh = new Mesh([.. Triangle.Vertices], Triangle.Indices);
        var solid = At(0) with { Mesh = mesh };
        Follow(solid);
        Assert.Equal([1], Follow(solid));

        mesh.Version++;
        Assert.Equal([0], Follow(solid));
    }

    [Fact]
    public void A_head_start_counts_only_for_solids_that_stood_still()
    {
        var (board, block) = (At(0), At(300));
        Assert.Equal([0, 0], Follow(10, board, block));
        Assert.Equal([10, 10], Follow(10, board, block));
        Assert.Equal([11, 11], Follow(0, board, block));

        // One that moved starts again from nothing, and a head start never takes from a longer stillness.
        var moved = At(300, z: -20);
        // The board's 12 outweighs the head start of 5. The moved block gets 0 now, and 5 instead
        // of 1 on the next frame.
        Assert.Equal([12, 0], Follow(5, board, moved));
        Assert.Equal([13, 5], Follow(5, board, moved));
    }

    [Theory]
    [InlineData(false, StillSolids.FramesToSettleFirst)]
    [InlineData(true, StillSolids.FramesToSettle)]
    public void Solids_settle_sooner_while_nothing_is_kept(bool anyKept, int stillFrames)
    {
        var (board, block) = (At(0), At(300));
        Follow(StillSolids.HeadStart(anyKept), board, block);
        // The call above was the first sight of the solids, so this loop covers repeats 1 to
        // stillFrames - 1, and the last call is the one that must settle them.
        for (var frame = 1; frame < stillFrames; frame++)
            Assert.All(Follow(StillSolids.HeadStart(anyKept), board, block), still => Assert.True(still < StillSolids.FramesToSettle));

        Assert.All(Follow(StillSolids.HeadStart(anyKept), board, block), still => Assert.Equal(StillSolids.FramesToSettle, still));
    }

    private int[] Follow(params DrawCommand[] solids) => Follow(0, solids);

    private int[] Follow(int headStart, params DrawCommand[] solids)
    {
        _stillness.Follow(solids, headStart);
        Assert.Equal(solids.Length, _stillness.Count);
        return [.. Enumerable.Range(0, _stillness.Count).Select(_stillness.FramesStill)];
    }

    private static DrawCommand At(float x, float z = 0) => new()
    {
        Kind = DrawKind.Mesh,
        Mesh = Triangle,
        Material = new Material(Color.White),
        World = Matrix4x4.CreateTranslation(x, 0, z),
        ViewProjection = Matrix4x4.Identity,
        Alpha = 1,
    };
}
