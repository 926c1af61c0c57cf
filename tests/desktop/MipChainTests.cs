/*
 * Checks the chain of ever smaller pictures made from a bitmap: the size of each level, where odd
 * sides round down but never below 1, and the averaging of its pixels.
 */
using Plumora.Desktop;

namespace Plumora.Tests.Desktop;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(4, 2, "4x2 2x1 1x1")]
    [InlineData(3, 3, "3x3 1x1")]
    [InlineData(1, 5, "1x5 1x2 1x1")]
    [InlineData(1, 1, "1x1")]
    public void Each_level_halves_the_last_down_to_one_pixel_as_a_texture_needs(int width, int height, string sizes)
    {
        var levels = MipChain.Of(new Bitmap(width, height));

        Assert.Equal(sizes, string.Join(' ', levels.Select(level => $"{level.Width}x{level.Height}")));
    }

    [Fact]
    public void A_smaller_pixel_is_the_average_of_the_pixels_under_it()
    {
        var picture = new Bitmap(2, 2);
        // Each channel is averaged alone, alpha included: 510 / 4 = 127.5 gives 128, and 255 / 4 =
        // 63.75 gives 64.
        byte[] corners = [0, 0, 0, 0, 255, 255, 255, 255, 255, 0, 0, 255, 0, 0, 0, 0];
        corners.CopyTo(picture.Pixels, 0);

        Assert.Equal([128, 64, 64, 128], MipChain.Of(picture)[1].Pixels);
    }
}
