/*
 * Checks that a block follows the pointer yet comes to rest on whole free cells. The tests press,
 * move and release through TestApp on small boards, then compare the block's cells or world
 * positions with the expected ones. Targets are in cells and may be fractions or lie outside the
 * board, which stands for imprecise or wild strokes. The last tests cover barriers and the memory
 * used by a steady frame.
 */
using System.Text.Json;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace Plumora.Tests.BlockPuzzle;

public class DraggingTests
{
    /// <summary>
    /// Floor of 7 by 4 cells, with red at (1, 1) and blue at (6, 1). The wall in row 3 has a single
    /// gap, at (4, 3).
    /// </summary>
    private const string Divided = """
        #########
        #.......#
        ####.####
        #.......#
        #r....b.#
        #########
        """;

    [Fact]
    public void EveryShapeStandsOnItsCellsInEveryDirectionAndComesBackToThem()
    {
        // The room is used for its floor and walls; its own block goes, to make way for the 36
        // shapes below.
        var level = LevelReader.Read(Boards.Room(24, 24));
        level.placedShapes.RemoveAll(shape => shape.Kind() == ObjectType.Block);
        (int Variant, string Length)[] shapes =
            [(0, ""), (1, ""), (2, "One"), (2, "Two"), (2, "Three"), (3, ""), (4, ""), (5, ""), (6, "")];
        // Nine shapes in four directions, set out six to a row at a pitch of four cells, so that
        // shapes up to three wide never touch and the last ends at 24. For i = 13: shape 3 (length
        // Two), direction 1, at (6, 10).
        level.placedShapes.AddRange(Enumerable.Range(0, 36).Select(i => new PlacedShapeData
        {
            objectType = "Block",
            colorType = "Red",
            variantType = shapes[i / 4].Variant,
            iType = shapes[i / 4].Length,
            direction = i % 4,
            posX = 2 + i % 6 * 4,
            posY = 2 + i / 6 * 4,
        }));
        // Without IncludeFields the serializer would write properties alone and drop public
        // fields.
        var json = JsonSerializer.Serialize(level, new JsonSerializerOptions { IncludeFields = true });
        using var app = TestApp.Start(StartScene.Puzzle, json);

        Assert.Equal(36, app.Board.RemainingBlocks);
        foreach (var block in app.Board.AllBlocks)
        {
            // BlockIndex is the shape's place in the level's list, so the list must keep the order
            // in which it was serialized.
            var cells = Footprint.Of(level.placedShapes[block.BlockIndex]);
            AssertStandsOn(app, block, cells);
            Assert.Equal(Footprint.Bounds(cells).Size, block.BlockSize);

            var home = block.Node.WorldPosition;
            // Less than half a cell on both axes, so on release the nearest place is still the one
            // it came from.
            app.HoldAlong((cells[0].X, cells[0].Y), (cells[0].X - 0.4f, cells[0].Y - 0.35f));
            Assert.True(Vector3.Distance(home, block.Node.WorldPosition) > 0.9f);
            app.Release();
            app.Wait(0.25);
            AssertStandsOn(app, block, cells);
        }
    }

    [Theory]
    [InlineData(40, 1, 5, 1)] // at the other block
    [InlineData(1, 40, 1, 2)] // at the dividing wall
    [InlineData(-40, -40, 1, 1)] // into the corner
    [InlineData(4, 2, 4, 2)] // across open floor
    public void AFlickOfOneFrameEndsWhereItWasAimedOrAtTheFirstObstacle(float toX, float toY, int endX, int endY)
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Json(Divided));
        var block = app.BlockAt((1, 1))!;
        app.Press(app.PointOf((1, 1)));
        // The pointer jumps in one go, so the obstacles between must stop the block even though no
        // frame shows it near them: aimed at x = 40 it halts at 5, beside blue at 6.
        app.Runtime.Input.Move(app.PointOf((toX, toY)));
        app.Release();
        app.WaitForBoard();
        AssertStandsOn(app, block, [new(endX, endY)]);
    }

    [Theory]
    [InlineData(-0.7f, 3, 4)]
    [InlineData(0.15f, 4, 4)]
    [InlineData(0.45f, 4, 4)]
    [InlineData(0.7f, 5, 4)]
    [InlineData(1, 5, 2)] // the next lane is not a miss
    public void ABlockTurnsIntoAGapThatIsOnlyRoughlyAimedAt(float miss, int endX, int endY)
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Json(Divided));

        // The gap is in column 4. With a miss of 0.7 the stroke rises at x = 4.7, yet the block
        // slips through the gap and settles in column 5 above the wall; with a miss of 1 it stays
        // below, in row 2.
        app.DragAlong((1, 1), (1, 2), (4 + miss, 2), (4 + miss, 4));

        Assert.NotNull(app.BlockAt((endX, endY)));
    }

    // One straight stroke from (1, 1), with no care for the corner in its way.
    [Theory]
    [InlineData("######/#....#/#.####/#r...#", "", 1.6f, 3, 2, 3)]
    [InlineData("#######/###..##/###..##/#rr...#", "", 3.6f, 3, 3, 3)]
    [InlineData("#######/###..##/###..##/#rb...#", "r: group=1; b: group=1", 2.4f, 3, 3, 3)]
    [InlineData("#####/#.b.#/#rb.#", "", 3, 1.4f, 1, 1)] // no way through
    [InlineData("#####/##.##/#r..#", "r: horizontal", 1.4f, 3, 1, 1)] // a gap that it cannot enter
    public void ASloppyDiagonalFindsTheWayIfThereIsOne(string rows, string note, float toX, float toY, int endX, int endY)
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline(rows, note));
        var block = app.BlockAt((1, 1))!;

        // In the first case the only way up is (1, 2), after which 1.6 rounds to column 2. In the
        // second the aim of 3.6 would round to 4, but the block is two wide and the passage covers
        // columns 3 and 4, so it ends at 3.
        app.DragBlock((1, 1), (toX, toY));

        // Compares the lowest-left cell of the whole block, since some of these blocks cover
        // several cells.
        Assert.Equal(new Cell(endX, endY), Footprint.Bounds(app.CellsOf(block)).Anchor);
    }

    [Fact]
    public void ABlockPulledAgainstAWallSlidesAlongItWithoutCatching()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Json(Divided));
        // The pointer stays four rows below the block for the whole sideways stroke; the block
        // must still follow its x along row 1, up to the cell before blue.
        app.DragAlong((1, 1), (1, -3), (5, -3));
        Assert.NotNull(app.BlockAt((5, 1)));
    }

    [Theory]
    [InlineData("vertical", 1, 2)]
    [InlineData("horizontal", 3, 1)]
    public void AOneAxisBlockKeepsItsAxis(string axis, int endX, int endY)
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Json(Divided, $"r: {axis}"));
        // The aim is diagonal, and each block takes just its own part of it: vertical gives (1,
        // 2), horizontal (3, 1).
        app.DragBlock((1, 1), (3, 2));
        Assert.NotNull(app.BlockAt((endX, endY)));
    }

    [Fact]
    public void TheSeamInTheMiddleOfABlockPicksItAndItRisesAndGlidesHome()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline("#####/#rr.#/#rr.#"));
        var block = app.BlockAt((1, 1))!;
        // (1.5, 1.5) is the point where the four cells of the block meet, so the press hits no
        // cell's middle.
        app.HoldAlong((1.5f, 1.5f), (1.9f, 1.5f));
        Assert.NotNull(block.MainLayer.Outline);
        // Negative Z is towards the viewer, so this is the lift of a held block.
        Assert.True(block.MainLayer.WorldPosition.Z < -0.3f);

        app.Release();
        // On release the node is back on its cells at once, while the visible layer still trails
        // by most of the 0.4 cell drag and needs a moment to catch up.
        AssertStandsOn(app, block, Footprint.Rectangle(new(1, 1), new(2, 2)));
        Assert.True(block.MainLayer.WorldPosition.X - block.Node.WorldPosition.X > 0.3f);
        app.Wait(0.4);
        Assert.Equal(block.Node.WorldPosition, block.MainLayer.WorldPosition);
        Assert.Null(block.MainLayer.Outline);
    }

    [Fact]
    public void WildDraggingNeverLeavesABlockOffTheFloorOrOnAnother()
    {
        // The sketch has no doors, so the same blocks stay on the board for the whole test.
        const string sketch = """
            #########
            #rr..b..#
            #r..bbb.#
            #.#..b.y#      y: vertical
            #gg...#y#      o: horizontal
            #gg.oo..#      1: Red
            #p.1..vv#
            #########
            """;
        var level = Boards.Level(sketch);
        var open = level.OpenCells().ToHashSet();
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Json(sketch));
        // A fixed seed, so that a failing run can be repeated with the same drags.
        var random = new Random(5);
        var arrangements = new HashSet<string>();
        for (var drag = 0; drag < 400; drag++)
        {
            // Picks among occupied cells, so larger blocks are gripped more often than small ones.
            var grip = random.GetItems([.. app.Board.AllBlocks.SelectMany(app.CellsOf)], 1)[0];
            app.Press(app.PointOf((grip.X, grip.Y)));
            for (var jerk = random.Next(1, 5); jerk > 0; jerk--)
            {
                app.MoveTo(app.PointOf((random.Between(-4, 12), random.Between(-4, 11))));
                app.Step(random.Next(8));
            }

            app.Release();
            // Half of the rounds go on at once, so that the next press can come while the last
            // block is still gliding.
            app.Step(random.Next(2) * 24);
            // A block still selected has not been put down and need not be on whole cells, so this
            // round is not judged.
            if (app.Board.AllBlocks.Any(block => block.IsSelected))
                continue;

            var cells = app.Board.AllBlocks.SelectMany(app.CellsOf).ToList();
            Assert.Distinct(cells);
            Assert.Subset(open, cells.ToHashSet());
            arrangements.Add(string.Concat(cells));
        }

        // Guards against a hollow pass: if blocks hardly moved, the checks above would hold
        // without testing anything.
        Assert.True(arrangements.Count > 50);
    }

    [Fact]
    public void ABarrierOpensOnlyForItsColourAndOnlyWhileThatIsHeld()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline("######/#b.1.#/#r.1.#", "1: Red"));
        app.DragBlock((1, 1), (4, 1));
        // Blue stops at (2, 2), in front of the barrier cell at (3, 2), although red has just
        // crossed the same barrier in the row below.
        app.DragBlock((1, 2), (4, 2));
        Assert.Equal(EColor.Red, app.BlockAt((4, 1))?.MainBlockColor);
        Assert.Equal(EColor.Blue, app.BlockAt((2, 2))?.MainBlockColor);
    }

    // The physics library allocates whenever a held block is close to something, so the block is dragged in the open.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASteadyFrameMakesNoGarbage(bool isDragging)
    {
        var launch = new Launch(StartScene.Puzzle) { LevelNumber = 90, Level = isDragging ? Boards.Room(7, 7) : null };
        using var app = TestApp.Start(launch);
        // (0, 0) is the corner of the wall, so in the other case the pointer is down but holds no
        // block.
        app.HoldAlong(isDragging ? [(1, 1), (4, 4)] : [(0, 0)]);
        app.Wait(2);
        var middle = app.PointOf((4, 4));

        // Lazy: the frames run when Order reads the sequence. The pointer circles the middle of
        // the room at a radius of 150, by 20 degrees a frame, so a held block keeps moving without
        // nearing a wall.
        var garbage = Enumerable.Range(0, 31).Select(frame =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Runtime.Input.Move(middle + 150 * Maths.Direction(20 * frame));
            app.Runtime.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        // Element 15 of 31 sorted values is the median, so a few frames that allocate are
        // tolerated, but not half of them.
        Assert.Equal(0, garbage.Order().ElementAt(15));
        // Shows that the measured frames were what the case claims: play still going on, with the
        // block held or not.
        Assert.Equal((GameController.GameState.Playing, isDragging), (app.Puzzle.State, app.Board.AllBlocks[0].IsSelected));
    }

    /// <summary>
    /// Pairs cells and parts by their order, so Footprint.Of and GetPartPositions have to list a
    /// block's parts in the same sequence.
    /// </summary>
    private static void AssertStandsOn(TestApp app, BaseBlockController block, Cell[] cells) => Assert.All(
        cells.Zip(block.GetPartPositions()),
        pair => Assert.Equal(0, Vector3.Distance(app.Board.gridManager.CentreOf(pair.First), pair.Second), 0.001));
}
