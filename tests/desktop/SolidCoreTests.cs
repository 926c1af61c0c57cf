/*
 * Builds bitmaps whose pixels are either fully opaque or fully clear, and compares the rectangle
 * that SolidCore finds with an expected one. The rectangle is given in shares of the picture's
 * size, so the test scales it back to pixels to check that each one inside is opaque.
 */
using Plumora.Desktop;

namespace Plumora.Tests.Desktop;

/// <summary>The rectangle of a picture that lets nothing through, which what is drawn under it may be left out of.</summary>
public sealed class SolidCoreTests
{
    /// <summary>
    /// In the last row 0.5 of 16 is column 8, so the expected core is the right half, without the
    /// opaque columns 6 and 7.
    /// </summary>
    [Theory]
    [InlineData("opaque throughout", 10, 6, "", 0, 0, 1, 1)]
    [InlineData("see-through throughout", 16, 16, "all", 0, 0, 0, 0)]
    [InlineData("an opaque square in a clear frame", 16, 16, "frame", 0.25f, 0.25f, 0.75f, 0.75f)]
    [InlineData("one clear pixel near the top left", 16, 16, "5,5", 0.5f, 0, 1, 1)]
    public void The_solid_core_holds_only_opaque_pixels_and_as_many_as_one_rectangle_can(
        string picture, int width, int height, string clear, float left, float top, float right, float bottom)
    {
        var bitmap = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var isClear = clear switch
                {
                    "all" => true,
                    "frame" => x is < 4 or >= 12 || y is < 4 or >= 12,
                    "5,5" => (x, y) == (5, 5),
                    _ => false,
                };
                // Only the fourth byte, alpha, decides what is opaque.
                bitmap.Pixels[4 * (y * width + x) + 3] = isClear ? (byte)0 : byte.MaxValue;
            }
        }

        var core = SolidCore.Of(bitmap);

        if (clear == "all")
        {
            // Without an opaque pixel the answer is null, not an empty rectangle, so that row's
            // zeros are never compared.
            Assert.Null(core);
            return;
        }

        Assert.True(core.HasValue, picture);
        Assert.Equal(new Rect(new(left, top), new(right, bottom)), core.Value);
        for (var y = (int)(top * height); y < bottom * height; y++)
        {
            for (var x = (int)(left * width); x < right * width; x++)
                Assert.Equal(byte.MaxValue, bitmap.Pixels[4 * (y * width + x) + 3]);
        }
    }
}
