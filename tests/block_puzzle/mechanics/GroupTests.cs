/*
 * Checks blocks joined in a group: they move as one, split where a member drops out, and are all
 * held when one of them is. Most tests drag or smash part of the same chain and read whole rows
 * back as letters, with a dot for an empty cell, so that one string shows who is there and where.
 * The links drawn between blocks are checked separately, since they could be wrong while the
 * blocks are right.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Core;
using static Plumora.Tests.BlockPuzzle.Mechanics.MechanicsPlayer;

namespace Plumora.Tests.BlockPuzzle.Mechanics;

public class GroupTests
{
    // A chain of five, of which only the red block has a door.
    private const string Chain = """
        ####R####
        #.......#
        #.......#
        #.......#
        #.bgryp.#
        #.......#
        #########
        b: group=1; g: group=1; r: group=1; y: group=1; p: group=1
        """;

    [Fact]
    public void AGroupMovesAsOneAndIsStoppedByWhatAnyMemberMeets()
    {
        using var app = Play(Chain);
        // Blue is pulled towards column 5.3, but the last member meets the wall when blue is at
        // column 3. The height of 2.8 has to settle on row 3, and the distance check wants each
        // block exactly on a cell.
        app.DragBlock((2, 2), (5.3f, 2.8f));
        Assert.Equal("..bgryp", Row(app, 3));
        Assert.All(app.Board.AllBlocks.Select(block => block.GetPosition()), at =>
            Assert.True(Vector3.Distance(at, app.Board.gridManager.GetNearestCellPosition(at)) < 1e-3));
    }

    /// <summary>
    /// An end has one link and an inner member two, and smashing it cracks that many. For column 4
    /// the pieces are bg and yp: the first is dragged to row 3, the second to row 2, and 4 - 2 = 2
    /// links remain.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "gryp")]
    [InlineData(3, 2, "b ryp")]
    [InlineData(4, 2, "bg yp")]
    [InlineData(5, 2, "bgr p")]
    public void AChainSplitsWhereAMemberIsSmashedAndEachPieceMovesByItself(int column, int cracked, string pieces)
    {
        using var app = Play(Chain);
        var cracks = app.Heard<ConnectionCrackEffectEvent>();
        app.DragBlock((2, 2), (2, 1));
        app.Hammer((column, 1));
        Assert.Equal(cracked, cracks.Count);
        foreach (var (index, piece) in pieces.Split(' ').Index())
        {
            // Row starts at column 1, so a column is one more than its position in the string.
            var x = Row(app, 1).IndexOf(piece[0]) + 1;
            app.DragBlock((x, 1), (x, 3 - index));
            // With the dots trimmed, a block dragged along from the other piece would show up
            // here.
            Assert.Equal(piece, Row(app, 3 - index).Trim('.'));
        }

        AssertLinksJoinNeighbours(app, 4 - cracked);
    }

    [Fact]
    public void AMemberLeavesThroughItsDoorAndThePiecesStayWhereTheyWere()
    {
        using var app = Play(Chain);
        // In row 5 the red block is right below its door at (4, 6) and leaves.
        app.DragBlock((2, 2), (2, 5));
        Assert.Equal(".bg.yp.", Row(app, 5));
        AssertLinksJoinNeighbours(app, 2);
        app.DragBlock((5, 5), (5, 3));
        Assert.Equal((".bg....", "....yp."), (Row(app, 5), Row(app, 3)));
    }

    [Fact]
    public void TheRestOfAGroupCanBeDraggedOnAfterAnEndHasLeft()
    {
        using var app = Play("""
            #R###
            #...#
            #...#
            #rgb#      r: group=1; g: group=1; b: group=1
            #####
            """);
        // One drag without letting go. At (3, 3) the red end is below its door and leaves, and the
        // column it frees lets the other two move one cell to the left.
        app.DragAlong((3, 1), (3, 3), (2, 2));
        Assert.Equal("gb.", Row(app, 2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMemberThatKeepsALayerBecomesAFreeBlock(bool isHammered)
    {
        // Red turns orange and stays where it is, in row 2 after the hammer or in row 5 after the
        // door. Its links have to break although the block itself remains.
        using var app = Play(Chain, "r: inner=Orange");
        var row = isHammered ? 2 : 5;
        if (isHammered)
            app.Hammer((4, 2));
        else
            app.DragBlock((2, 2), (2, 5));

        app.DragBlock((4, row), (4, 3));
        Assert.Equal((".bg.yp.", "...o..."), (Row(app, row), Row(app, 3)));
    }

    /// <summary>
    /// The numbers are where blue ends up when pulled to (3, 3). Ice or a crate keeps it at (2, 2),
    /// while a member bound to one axis lets the group follow only that part of the pull.
    /// </summary>
    [Theory]
    [InlineData("g: ice=1", 2, 2)]
    [InlineData("crate: 1 g", 2, 2)]
    [InlineData("g: horizontal", 3, 2)]
    [InlineData("g: vertical", 2, 3)]
    public void WhatHoldsOneMemberHoldsThemAll(string notes, int x, int y)
    {
        using var app = Play(Chain, notes);
        var blue = app.BlockAt((2, 2));
        app.DragBlock((2, 2), (3, 3));
        Assert.Same(blue, app.BlockAt((x, y)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGroupCanBeDraggedAgainAfterABoosterHasWaitedInVain(bool isCancelled)
    {
        using var app = Play(Chain);
        app.Arm(EBoosterItemType.HAMMER);
        if (isCancelled)
        {
            Bus.Publish(new CancelUseBoosterEvent(EBoosterItemType.HAMMER));
        }
        else
        {
            app.Puzzle.ForceLose();
            app.Continue<OutOfTimePopup>();
        }

        app.DragBlock((2, 2), (2, 3));
        Assert.Equal(".bgryp.", Row(app, 3));
    }

    [Fact]
    public void TheVacuumTakesMembersOutOfTheirGroup()
    {
        // With g yellow as well, the vacuum takes the members at columns 3 and 5. Three single
        // blocks are left, so no group may remain.
        using var app = Play(Chain, "g: Yellow");
        app.Vacuum((5, 2));
        Assert.Equal(".b.r.p.", Row(app, 2));
        Assert.Null(app.Find<ConnectBlockGroup>());
        Assert.True(app.Moves((2, 2), (2, 3)) && app.Moves((4, 2), (4, 3)) && app.Moves((6, 2), (6, 3)));
    }

    /// <summary>A row of the floor, with the first letter of each block's colour.</summary>
    private static string Row(TestApp app, int y) => string.Concat(
        Enumerable.Range(1, (int)Math.Round(app.Board.gridManager.Bounds.Size.X / GridManager.CellSize) - 1)
            .Select(x => app.BlockAt((x, y)) is { } block ? char.ToLowerInvariant($"{block.MainBlockColor}"[0]) : '.'));

    /// <summary>
    /// A link midway between neighbours has exactly two block centres within 1.01 of it. One left
    /// behind by a split or a move would have fewer.
    /// </summary>
    private static void AssertLinksJoinNeighbours(TestApp app, int count)
    {
        app.Wait(0.5);
        var links = app.All<MeshNode>().Where(node => node.Name.StartsWith("Connection Between")).ToList();
        Assert.Equal(count, links.Count);
        Assert.All(links, link => Assert.Equal(
            2, app.Board.AllBlocks.Count(block => Vector3.Distance(block.Node.WorldPosition, link.WorldPosition) < 1.01f)));
    }
}
