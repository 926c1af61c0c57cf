/*
 * Checks the cells that a placed shape covers in its four directions by drawing them as text and
 * comparing that with a picture. A picture is written from the top row down, with # for a covered
 * cell.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace Plumora.Tests.BlockPuzzle;

public class FootprintTests
{
    [Theory]
    [InlineData("Block", 0, "", "###/#..", "##/.#/.#", "..#/###", "#./#./##")]
    [InlineData("Block", 1, "", "##/##", "##/##", "##/##", "##/##")]
    [InlineData("Block", 2, "One", "#", "#", "#", "#")]
    [InlineData("Block", 2, "Two", "#/#", "##", "#/#", "##")]
    [InlineData("Block", 2, "Three", "#/#/#", "###", "#/#/#", "###")]
    [InlineData("Block", 3, "", ".#./###/.#.", ".#./###/.#.", ".#./###/.#.", ".#./###/.#.")]
    [InlineData("Block", 4, "", ".#./###", "###/.#.", ".#/##/.#", "#./##/#.")]
    [InlineData("Block", 5, "", "##/#.", "##/.#", ".#/##", "#./##")]
    [InlineData("Block", 6, "", "##/#./#.", "###/..#", ".#/.#/##", "#../###")]
    [InlineData("Door", 2, "", "###", "###", "#/#/#", "#/#/#")]
    [InlineData("Wall", 1, "", "##", "##", "#/#", "#/#")]
    [InlineData("Wall", 3, "", "#", "#", "#", "#")]
    [InlineData("BlindBox", 1, "", "##", "##", "#/#", "#/#")]
    [InlineData("BlindBox", 3, "", "###/###", "###/###", "##/##/##", "##/##/##")]
    public void EachDirectionCoversItsCellsFromTheAnchor(string type, int variant, string iType, params string[] pictures)
    {
        // The place of a picture in the list is the direction it shows, 0 to 3.
        foreach (var (direction, picture) in pictures.Index())
        {
            var cells = Footprint.Of(new PlacedShapeData
            {
                objectType = type,
                variantType = variant,
                iType = iType,
                direction = direction,
                posX = 4,
                posY = 7,
            });

            var (anchor, size) = Footprint.Bounds(cells);
            // The rectangle comes row by row from the bottom, so the rows are reversed to match
            // the pictures. Block 0 in direction 0 covers (4, 7) and (4, 8) to (6, 8): chunks of
            // three give "#.." and "###", joined as "###/#..".
            var rows = Footprint.Rectangle(anchor, size).Select(cell => cells.Contains(cell) ? '#' : '.').Chunk(size.X);
            // The anchor is the lowest-left corner of the bounds, even where the shape leaves that
            // cell empty, as the cross does.
            Assert.Equal(new Cell(4, 7), anchor);
            Assert.Equal(picture, string.Join('/', rows.Reverse().Select(row => new string(row))));
        }
    }
}
