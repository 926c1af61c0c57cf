namespace Plumora.Desktop;

/// <summary>
/// A picture and its ever smaller copies, down to one pixel, for a texture that is drawn small. The driver could make them,
/// but a software one does it on the main thread at the cost of a frame; a rasteriser's worker makes them instead.
/// </summary>
internal static class MipChain
{
    public static Bitmap[] Of(Bitmap picture)
    {
        List<Bitmap> levels = [picture];
        while (picture.Width > 1 || picture.Height > 1)
            levels.Add(picture = Halved(picture));

        return [.. levels];
    }

    /// <summary>Each pixel samples the picture at its own centre, between the four nearest pixels, as a filtered blit does.</summary>
    private static Bitmap Halved(Bitmap picture)
    {
        var half = new Bitmap(Math.Max(picture.Width / 2, 1), Math.Max(picture.Height / 2, 1));
        var (columns, rows) = (Taps(picture.Width, half.Width), Taps(picture.Height, half.Height));
        var (from, to, stride) = (picture.Pixels, half.Pixels, 4 * picture.Width);
        for (var y = 0; y < half.Height; y++)
        {
            var (top, bottom, down) = rows[y];
            for (var x = 0; x < half.Width; x++)
            {
                var (left, right, across) = columns[x];
                var (a, b, c, d) = (top * stride + 4 * left, top * stride + 4 * right, bottom * stride + 4 * left, bottom * stride + 4 * right);
                for (var channel = 0; channel < 4; channel++)
                {
                    var upper = from[a + channel] + (from[b + channel] - from[a + channel]) * across;
                    var lower = from[c + channel] + (from[d + channel] - from[c + channel]) * across;
                    to[4 * (y * half.Width + x) + channel] = (byte)(upper + (lower - upper) * down + 0.5f);
                }
            }
        }

        return half;
    }

    /// <summary>For each pixel along one side of the smaller picture: the two pixels it lies between, and how far along.</summary>
    private static (int, int, float)[] Taps(int length, int halfLength)
    {
        var taps = new (int, int, float)[halfLength];
        for (var i = 0; i < halfLength; i++)
        {
            var at = Math.Clamp((i + 0.5f) * length / halfLength - 0.5f, 0, length - 1);
            var near = (int)at;
            taps[i] = (near, Math.Min(near + 1, length - 1), at - near);
        }

        return taps;
    }
}
