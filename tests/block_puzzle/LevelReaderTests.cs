/*
 * Checks how level JSON is read: what is accepted, and where the complaint points when it is not.
 * One sketch is turned into a valid JSON text, and many cases change a single value of it through
 * With before giving it to LevelReader.Read, so a failure comes from that change alone. The
 * indices in the paths and messages depend on the sketch, and adding a block or a door to it would
 * shift them.
 */
using System.Text.Json.Nodes;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace Plumora.Tests.BlockPuzzle;

public class LevelReaderTests
{
    // Shape indices: blocks r 0, b 1, g 2; doors R 3, B 4; the barrier 5; the crate 6; then walls.
    private static readonly string Valid = Boards.Json("""
        #RR###
        #...1#    1: Red; R: jump=cw
        #rrb.B    r: group=1; b: group=1 inner=LightBlue
        #gg.##    crate: 2 g
        #####
        """);

    [Fact]
    public void ReadsStatesLinksAndTheRing()
    {
        var level = LevelReader.Read(Valid);

        // Index 1 is b, which touches r. Counting from the bottom left, r fills (1, 2) and (2, 2),
        // so the link has to name (2, 2).
        var blue = level.placedShapes[1];
        Assert.Equal([new(AllBlockState.Connect, 1), new(AllBlockState.InnerBlock, 0, ColorType.LightBlue)], blue.States());
        Assert.Equal(new Cell(2, 2), Assert.Single(blue.adjacentConnections).otherCell);
        Assert.Equal(-1, blue.doorIndex);
        Assert.Equal([3, 4], level.doorIndices);
    }

    /// <summary>
    /// Entry 5 is the barrier, replaced here by a kind or variant that places nothing. It has to
    /// keep its slot, because other data refers to shapes by position: the crate is still found at
    /// 6, and the BlindBox of variant 5 does not count as a second one.
    /// </summary>
    [Theory]
    [InlineData("""{"objectType": "Lamp", "colorType": "Mauve", "glow": 3}""")]
    [InlineData("""{"objectType": "Block", "variantType": 9}""")]
    [InlineData("""{"objectType": "Wall", "variantType": 5}""")]
    [InlineData("""{"objectType": "BlindBox", "variantType": 5}""")]
    public void AnEntryOfAnUnknownKindPlacesNothing(string entry)
    {
        var level = LevelReader.Read(With("placedShapes/5", entry));

        Assert.Empty(Footprint.Of(level.placedShapes[5]));
        Assert.Equal(6, Assert.Single(level.All(ObjectType.BlindBox)).Index);
    }

    /// <summary>
    /// These values must neither be refused nor stop the puzzle from starting, so the whole app is
    /// run and not just the reader. States are JSON strings inside a JSON array, hence the escaped
    /// quotes. The last row puts a wall on (5, 2), where door B already stands.
    /// </summary>
    [Theory]
    [InlineData("timePlay", "0")]
    [InlineData("timePlay", "2147483647")]
    [InlineData("placedShapes/2/state", "null")]
    [InlineData("placedShapes/2/state", """["{\"State\": 2}", "{\"State\": 8, \"RequireNumber\": -1}"]""")]
    [InlineData("placedShapes/4/state", """["{\"State\": 9}", "{\"State\": 4}", "{\"State\": 5}"]""")]
    [InlineData("placedShapes/7/state", """["nothing reads a wall's states"]""")]
    [InlineData("placedShapes/7", """{"objectType": "Wall", "posX": 5, "posY": 2, "direction": 1}""")]
    public void WhatIsOddButPlayableIsBuilt(string path, string value)
    {
        using var app = TestApp.Start(StartScene.Puzzle, With(path, value));

        Assert.Equal(GameController.GameState.WaitingPlay, app.Puzzle.State);
    }

    /// <summary>
    /// An empty object parses, but leaves gridWidth at 0, which the range check catches. The third
    /// text breaks off on its second line, and the message counts lines from one.
    /// </summary>
    [Theory]
    [InlineData("", "file: malformed JSON")]
    [InlineData("null", "file: is null")]
    [InlineData("{\n\"gridWidth\": 5,", "file: malformed JSON at $, line 2")]
    [InlineData("{}", "gridWidth: 0 is outside")]
    public void RefusesTextThatIsNoLevel(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<LevelFormatException>(() => LevelReader.Read(text)).Message);

    /// <summary>
    /// Shape 2 is the green block on (1, 1) and (2, 1): with posX 3 it would reach the wall at (4,
    /// 1), and with posY 2 it would lie on the red block. Huge numbers have to be refused under
    /// their own field's name, not overflow in a later sum: 6 columns by 2000000000 rows does not
    /// fit in an int.
    /// </summary>
    [Theory]
    [InlineData("gridHeight", "2000000000", "gridHeight: 2000000000 is outside")]
    [InlineData("gridWidth", "\"six\"", "wrong type at $.gridWidth")]
    [InlineData("levelType", "4", "levelType: 4 is outside")]
    [InlineData("gridState", "[true]", "gridState: has 1 entries for 30 cells")]
    [InlineData("placedShapes", "7", "wrong type at $.placedShapes")]
    [InlineData("placedShapes", "[]", "has no block")]
    [InlineData("placedShapes/2", "null", "placedShapes[2]: is null")]
    [InlineData("placedShapes/2/colorType", "\"green\"", "[2].colorType: \"green\" is not a ColorType")]
    [InlineData("placedShapes/2/iType", "\"1\"", "[2].iType")]
    [InlineData("placedShapes/2/direction", "4", "[2].direction")]
    [InlineData("placedShapes/2/posX", "2147483647", "[2].posX")]
    [InlineData("placedShapes/2/posX", "3", "[2]: the Block is off the floor at (4, 1)")]
    [InlineData("placedShapes/2/posY", "2", "[2]: overlaps placedShapes[0] at (2, 2)")]
    [InlineData("placedShapes/2/state", """["ice"]""", "[2].state[0]: malformed JSON")]
    [InlineData("placedShapes/2/state", """["{\"State\": 11}"]""", "JumpLock does not belong on a Block")]
    [InlineData("placedShapes/2/state", """["{\"State\": 4}", "{\"State\": 5}"]""", "[2].state[1]: HorizontalLock conflicts")]
    [InlineData("placedShapes/4/state", """["{\"State\": 0}"]""", "[4].state[0].RequireNumber")]
    [InlineData("placedShapes/4/variantType", "3", "[4].variantType")]
    [InlineData("placedShapes/4/direction", "2", "[4]: the Door has no floor in front of (5, 2)")]
    [InlineData("placedShapes/4",
        """{"objectType": "Door", "colorType": "Red", "posX": 2, "posY": 3, "direction": 3}""", "in the middle of the floor")]
    [InlineData("placedShapes/0/connectionGroupId", "2", "[0]: the Connect state names another group")]
    [InlineData("placedShapes/0/adjacentConnections/0/otherShapeIndex", "99", "99 is not another block of group 1")]
    [InlineData("placedShapes/0/adjacentConnections/0/thisCell/x", "1", "are not touching cells")]
    [InlineData("placedShapes/6/intersectingBlockIndices", "[0]", "must list the blocks under the crate, which are [2]")]
    [InlineData("doorIndices", "[3, 0]", "doorIndices[1]: 0 is not a door")]
    [InlineData("doorIndices", "[4]", "door 3 has a jumping lock but is not listed")]
    public void SaysWhatIsWrongAndWhere(string path, string value, string message) =>
        Assert.Contains(message, Assert.Throws<LevelFormatException>(() => LevelReader.Read(With(path, value))).Message);

    /// <summary>
    /// Walks the path to the parent of its last step and replaces that one value. The value is
    /// itself JSON text, so a string needs its own quotes.
    /// </summary>
    private static string With(string path, string value)
    {
        // Parsed anew on each call, so that no case sees the change of another.
        var root = JsonNode.Parse(Valid)!;
        var steps = path.Split('/');
        // A path of one step, such as timePlay, leaves nothing to walk, and the parent is the
        // root.
        var parent = steps[..^1].Aggregate(root, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!);
        // The text null parses to a null reference, which either branch writes as a JSON null.
        if (parent is JsonArray)
        {
            parent[int.Parse(steps[^1])] = JsonNode.Parse(value);
        }
        else
        {
            parent[steps[^1]] = JsonNode.Parse(value);
        }

        return root.ToJsonString();
    }
}
