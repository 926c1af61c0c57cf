/*
 * Holds each letter's advance, size and field in the atlas against the same letter drawn directly
 * from the same typeface.
 */
using Plumora.Desktop;

namespace Plumora.Tests.Desktop;

public sealed class GlyphAtlasTests
{
    [Fact]
    public void A_letter_lands_in_the_atlas_as_drawn_whether_it_was_drawn_ahead_or_when_first_asked_for()
    {
        var typeface = InterFont.Load();
        var atlas = GlyphAtlas.WithCommonLetters(typeface);
        var shapes = new LetterShapes(typeface);

        // A common letter, two that a spare core draws ahead, and one drawn only when asked for.
        foreach (var letter in "a7×é")
        {
            var (glyph, shape) = (atlas[letter], shapes.Draw(letter));
            // Uv counts up from the bottom but rows count down from the top: a Max.Y of 0.75
            // starts at row 0.25 * Side.
            var corner = new Vector2(glyph.Uv.Min.X, 1 - glyph.Uv.Max.Y) * GlyphAtlas.Side;
            // Rounded, since a cast would turn 11.9999 into 11.
            var (x, y, width) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y), shape.Box.Width);

            Assert.Equal(shape.Advance, glyph.Advance);
            var size = glyph.Uv.Size * GlyphAtlas.Side;
            Assert.Equal((width, shape.Box.Height), ((int)MathF.Round(size.X), (int)MathF.Round(size.Y)));
            // Row by row, as the shape's rows lie width apart and the atlas's lie Side apart.
            for (var row = 0; row < shape.Box.Height; row++)
                Assert.Equal(shape.Field.AsSpan(row * width, width), atlas.Field.AsSpan((y + row) * GlyphAtlas.Side + x, width));
        }
    }
}
