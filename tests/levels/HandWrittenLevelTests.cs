/*
 * Checks that the game and the checker both accept level files with unknown fields, nulls and no
 * walls. Board writes such a file around a floor plan, where a dot is a cell and a slash ends a
 * row. The test drags the block in a running game and then has Verdict judge the same text.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Levels.Checking;

namespace Plumora.Tests.Levels;

/// <summary>Files that the level tool would never write, but a person might.</summary>
public class HandWrittenLevelTests
{
    /// <summary>Three cells by three at (1, 1) or at (0, 0), with doors on two sides and not one wall.</summary>
    private static string Board(int first, string floor) => $$"""
        {
          "placedShapes": [
            { "colorType": "Red", "objectType": "Door", "posY": {{first + 3}}, "posX": {{first}}, "note": [1, {}] },
            { "colorType": "Blue", "objectType": "Door", "posY": {{first + 2}}, "posX": {{first - 1}}, "direction": 2 },
            { "iType": "One", "variantType": 2, "colorType": "Red", "objectType": "Block", "posX": {{first + 2}},
              "posY": {{first}}, "state": ["{\"ColorType\": 6, \"State\": 6, \"Why\": true}"], "adjacentConnections": null }
          ],
          "gridState": [{{string.Join(", ", floor.Replace("/", "").Select(cell => cell == '.' ? "true" : "false"))}}],
          "levelType": 1, "timePlay": 60, "gridHeight": {{floor.Split('/').Length}}, "gridWidth": {{floor.IndexOf('/')}}
        }
        """;

    [Theory]
    [InlineData(1, "#####/#...#/#...#/#...#/#####")]
    [InlineData(1, "#####/#...#/#...#/....#/#.###")]
    [InlineData(0, ".../.../...")]
    public void ABoardWithoutWallsHoldsItsBlocksAndCanBeWon(int first, string floor)
    {
        var json = Board(first, floor);
        using (var app = TestApp.Start(StartScene.Puzzle, json))
        {
            var block = Assert.Single(app.Board.AllBlocks);
            // The block starts in the last of three columns, and the drag pulls it one column
            // further, off the floor, before going up.
            app.HoldAlong((first + 2, first), (first + 3, first), (first + 3, first + 1));

            // Held over the edge, the block may stray at most 0.2 from its own column. Only X is
            // compared, so the row given here does not matter.
            Assert.Equal(app.Board.gridManager.CentreOf(new Cell(first + 2, 0)).X, block.Node.WorldPosition.X, tolerance: 0.2f);
            app.Release();
            app.WaitForBoard();
            // The upward part of the drag still counts: the block settles one cell higher in the
            // same column.
            Assert.Equal([new Cell(first + 2, first + 1)], app.CellsOf(block));
        }

        Assert.StartsWith("ok", Verdict.Of(json).Text);
    }
}
