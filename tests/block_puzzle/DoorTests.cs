/*
 * Checks which blocks a door takes and what a removal sets off. Each test starts the puzzle scene
 * on a sketched board, moves blocks by cell and reads the game state or what is left on the board.
 * In the sketches a capital letter in the wall is a door, a small letter a block and a digit a
 * barrier, with notes adding colours and obstacles; rows are written from the top, while cells
 * count from the bottom.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using State = GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController.GameState;

namespace Plumora.Tests.BlockPuzzle;

public class DoorTests
{
    // In each, the block at (1, 1) is pushed up as far as it goes.
    [Theory]
    [InlineData("#RR#/#..#/#rr#", "", true)]
    [InlineData("#BB#/#..#/#rr#", "", false)]
    [InlineData("#R##/#..#/#rr#", "", false)]
    [InlineData("#R##/#..#/#r.#/#r.#", "", true)]
    [InlineData("##RR#/#...#/#rr.#", "", false)]
    [InlineData("#RR#/#..#/#rr#", "R: gate=open", true)]
    [InlineData("#RR#/#..#/#rr#", "R: gate=closed", false)]
    [InlineData("#RR#/#..#/#rr#", "R: ice=1", false)]
    [InlineData("#RR#/#..B/#rr#", "R: jump=cw", false)]
    [InlineData("#RR#/#..#/#rr#", "R: star", true)]
    [InlineData("#RR#/#..#/#rr#", "r: star", false)]
    [InlineData("#RR#/#..#/#rr#", "r: star; R: star", true)]
    [InlineData("#R#/#r#", "r: ice=1", false)]
    [InlineData("#R##/#rb#", "r: lock=1; b: key", false)]
    [InlineData("#R##/#rb#", "r: rope=1; b: cut=0", false)]
    [InlineData("#R##/#rb#", "crate: 1 r", false)]
    [InlineData("#RR#/#.b#/#r.#/#rr#", "", false)]
    [InlineData("#RR#/#..#/#r.#/#rr#", "", true)]
    [InlineData("#R#/#.#/#.#/#.#/#.#/#r#", "r: horizontal", false)]
    public void ADoorTakesOnlyWhatPassesEveryTest(string rows, string note, bool leaves)
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline(rows, note));
        // Fetched before the drag, because the cell no longer leads to the block once it has moved
        // or left.
        var block = app.BlockAt((1, 1))!;
        // Row 6 is the door row of the tallest board here, which has five floor rows, so the aim
        // is at or beyond the door in each case.
        app.DragBlock((1, 1), (1, 6));
        Assert.Equal(leaves, !block.IsAlive);
    }

    [Theory]
    [InlineData(2, 3, 0)]
    [InlineData(2, 1, 180)]
    [InlineData(1, 2, 90)]
    [InlineData(3, 2, -90)]
    public void EverySideTakesAHeldBlockAndSpraysOutwards(int x, int y, float degrees)
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Json("##R##\n#...#\nR.r.R\n#...#\n##R##"));
        List<SpawnBlockRemovedEffectEvent> sprays = [];
        app.Runtime.Subscribe<SpawnBlockRemovedEffectEvent>(sprays.Add);
        // The block starts in the centre of a 3 by 3 floor and is not released: reaching the edge
        // cell is enough to be taken.
        app.HoldAlong((2, 2), (x, y));
        app.Wait(0.6);
        Assert.Equal(State.GameWin, app.Puzzle.State);
        // Assert.Single is evaluated first, so sprays[0] is known to exist and to be the only one.
        // The angle runs anticlockwise from the top door: 0 up, 90 left, 180 down, -90 right.
        Assert.Equal((degrees, EColor.Red), (Assert.Single(sprays).rotationValue.Z, sprays[0].color));
    }

    [Fact]
    public void ATwoLayerBlockLeavesInTwoVisitsAndKeepsItsArrow()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Json("#R#\n#.#\n#r#\n#.#\n#B#", "r: inner=Blue vertical"));
        // The blue door below must refuse the block while its red outer layer is on, although blue
        // is the inner colour.
        app.DragBlock((1, 2), (1, 1));
        Assert.Equal(EColor.Red, app.BlockAt((1, 1))?.MainBlockColor);

        app.DragBlock((1, 1), (1, 3));
        var block = app.BlockAt((1, 3))!;
        Assert.Equal(EColor.Blue, block.MainBlockColor);
        var arrow = Assert.Single(block.MovingPartTransform.Children);
        Assert.True(Vector3.Distance(arrow.WorldPosition, block.Node.WorldPosition) < 1.5f);

        app.DragBlock((1, 3), (1, 1));
        // Both layers count for the meta game, hence 2 from a single block.
        Assert.Equal((State.GameWin, 2), (app.Puzzle.State, app.Board.BlockCountForMetaGame));
    }

    [Fact]
    public void AnInnerColourThatNothingElseHasIsStillPainted()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline("#R#/#.#/#r#", "r: inner=Pink"));
        app.DragBlock((1, 1), (1, 2));
        Assert.Equal(EColor.Pink, app.BlockAt((1, 2))?.MainBlockColor);
    }

    [Theory]
    [InlineData("B: ice=1")]
    [InlineData("B: gate=closed")]
    public void ARemovalOpensTheDoorThatAnotherBlockRestsAt(string note)
    {
        // Blue already stands under its own blocked door at (2, 2). Red's removal thaws the last
        // ice or flips the gate, and blue must then leave without being touched.
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline("#RB#/#.b#/#r.#", note));
        app.DragBlock((1, 1), (1, 2));
        Assert.Equal(State.GameWin, app.Puzzle.State);
    }

    [Fact]
    public void TwoBlocksAtOneDoorBothLeave()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline("#RR#/#ra#/#..#", "a: Red"));
        // The tapped cell is bare floor, so neither block is picked up; both stand under the wide
        // door from the start.
        app.TapCell((1, 1));
        app.WaitForBoard();
        Assert.Equal(State.GameWin, app.Puzzle.State);
    }

    [Theory]
    [InlineData("#RB#/#..#/#rb#", "B: gate=open", State.NoDoorMove)]
    [InlineData("#RB#/#..#/#rb#", "B: ice=5", State.Playing)]
    [InlineData("#RB#/#..#/#r.#", "r: inner=Blue; B: gate=closed", State.Playing)]
    [InlineData("#RB#/#..#/#r.#", "r: inner=Blue; B: gate=open", State.NoDoorMove)]
    [InlineData("#RB#/#..#/#rb#", "B: jump=cw", State.Playing)]
    [InlineData("#RBG#/#...#/#rb.#", "G: jump=ccw", State.NoDoorMove)]
    public void NoDoorIsJudgedOnceTheRemovalIsComplete(string rows, string note, State expected)
    {
        // The verdict must use the doors as the removal leaves them: an open gate flips shut and
        // strands blue, a closed one flips open and play goes on. Ice that is not yet used up does
        // not count as a dead end. A block that sheds only its outer layer sets off the same
        // changes.
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline(rows, note));
        app.DragBlock((1, 1), (1, 2));
        Assert.Equal(expected, app.Puzzle.State);
    }

    [Fact]
    public void ABarrierStaysOpenUnderTheHeldBlockWhenAnotherLeaves()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline("####B#/#r1.b#", "1: Red"));
        app.DragBlock((1, 1), (3, 1));
        // Blue stood under its own door at (4, 1) and has left, so the one remaining block is red,
        // which has crossed the barrier at (2, 1).
        Assert.Equal([new Cell(3, 1)], app.CellsOf(Assert.Single(app.Board.AllBlocks)));
    }

    [Fact]
    public void ABlockThatLostItsColourOnABarrierIsNotThrownOffIt()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline("##R##/#r1.#", "1: Red; r: inner=Blue"));
        // The red door is right above the barrier, so the block loses its red layer there and is
        // left blue on a red barrier.
        app.DragBlock((1, 1), (2, 1));
        app.HoldAlong((2, 1), (2, 1));
        Assert.Equal(EColor.Blue, app.BlockAt((2, 1))?.MainBlockColor);
        app.Release();
        app.DragBlock((2, 1), (3, 1));
        // Stepping off was allowed, but the way back is shut: the block is blue now and stays at
        // (3, 1).
        app.DragBlock((3, 1), (1, 1));
        Assert.NotNull(app.BlockAt((3, 1)));
    }
}
