/*
 * Checks that a player can still read the board when something covers it: colour tags stand in for
 * hidden symbols, numbers keep their distance, and a waiting vacuum stays above the cells. The
 * tests start a board, use or arm a booster where needed, and measure the models and labels that
 * result.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Core;
using static Plumora.Tests.BlockPuzzle.Mechanics.MechanicsPlayer;

namespace Plumora.Tests.BlockPuzzle.Mechanics;

public class ReadabilityTests
{
    private const string Board = """
        #R#Y###
        #.....#
        #r.yyb#
        #######
        """;

    /// <summary>
    /// A small letter puts the note on a block, a capital on a door. Hammering b at (5, 1) also
    /// thaws the door's ice=1, so its tag goes, while a jumping door keeps its tag. With "ice=1
    /// key" the tag outlasts the ice because the key still covers the one-cell b; the two-cell y
    /// needs none for its key.
    /// </summary>
    [Theory]
    [InlineData("y: ice=1", 3, 1, 0)]
    [InlineData("y: lock=1", 3, 1, 0)]
    [InlineData("y: rope=1", 3, 1, 0)]
    [InlineData("y: inner=Blue", 3, 1, 0)]
    [InlineData("y: inner=Blue vertical", 3, 1, 1)]
    [InlineData("y: key", 5, 0, 0)]
    [InlineData("b: bomb=90", 5, 1, 0)]
    [InlineData("b: ice=1 key", 5, 1, 1)]
    [InlineData("R: ice=1", 5, 1, 0)]
    [InlineData("R: jump=cw", 5, 1, 1)]
    public void ATagRepeatsASymbolForAsLongAsItIsCovered(string notes, int hammered, int tagsBefore, int tagsAfter)
    {
        using var app = Play(Board, notes);
        Assert.Equal(tagsBefore, app.Models("Colour tag").Length);
        app.Hammer((hammered, 1));
        Assert.Equal(tagsAfter, app.Models("Colour tag").Length);
    }

    [Theory]
    [InlineData("y: ice=2 bomb=90")]
    [InlineData("y: ice=2 lock=1 bomb=90")]
    [InlineData("b: ice=2 lock=1 bomb=90")]
    public void TheCountsOfOneBlockStandApart(string notes)
    {
        using var app = Play(Board, notes);
        var places = app.Board.Node.FindAll<Label>().Select(count => count.WorldPosition.XY()).ToArray();
        // Each place finds itself at distance 0, so Single fails as soon as a second label lies
        // within 0.6.
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 0.6f));
    }

    [Fact]
    public void TheWaitingVacuumCoversNoCellOfATallBoard()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Room(columns: 7, rows: 9));
        app.Arm(EBoosterItemType.VACUUM);
        app.Wait(1);
        var topOfCells = app.Board.gridManager.CentreOf(new(7, 9)) + new Vector3(0, 1, BoardSpace.BlockTop);
        var corners = app.Models("Vacuum").Single().FindAll<MeshNode>()
            .SelectMany(part => part.Mesh!.Vertices.Select(vertex => part.ToWorld(vertex.Position)));
        // The lowest corner of the vacuum may reach at most 20 canvas units below the reference
        // point over the top row.
        Assert.True(corners.Min(corner => Camera.Main!.WorldToCanvas(corner).Y) > Camera.Main!.WorldToCanvas(topOfCells).Y - 20);
    }
}
