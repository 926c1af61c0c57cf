using System.Runtime.InteropServices;

namespace Plumora.Desktop;

/// <summary>
/// The largest rectangle of a picture in which every pixel is opaque, found over blocks of pixels so that it costs little
/// more than reading the alpha once. Whatever is drawn before the picture and under that rectangle cannot be seen.
/// </summary>
internal static class SolidCore
{
    private const int Block = 4;

    /// <summary>
    /// In shares of the picture's width and height, from its top left; null where no block is opaque throughout.
    /// </summary>
    public static Rect? Of(Bitmap picture)
    {
        var (columns, rows) = ((picture.Width + Block - 1) / Block, (picture.Height + Block - 1) / Block);
        var heights = new int[columns + 1];
        var rising = new int[columns + 1];
        var (bestArea, best) = (0L, default(Rect));
        for (var row = 0; row < rows; row++)
        {
            var (top, bottom) = (row * Block, Math.Min((row + 1) * Block, picture.Height));
            for (var column = 0; column < columns; column++)
                heights[column] = IsSolid(picture, column, top, bottom) ? heights[column] + 1 : 0;

            // The largest rectangle standing on this row, from the columns' heights: each column left on the stack is
            // lower than the one above it, and the rectangle of a column that is popped ends where the lower one begins.
            var depth = 0;
            for (var column = 0; column <= columns; column++)
            {
                while (depth > 0 && heights[rising[depth - 1]] >= heights[column])
                {
                    var height = heights[rising[--depth]];
                    var left = depth > 0 ? rising[depth - 1] + 1 : 0;
                    var area = Area(left, column, row + 1 - height, row + 1, picture);
                    if (area > bestArea)
                        (bestArea, best) = (area, Shares(left, column, row + 1 - height, row + 1, picture));
                }

                rising[depth++] = column;
            }
        }

        return bestArea > 0 ? best : null;
    }

    private static bool IsSolid(Bitmap picture, int column, int top, int bottom)
    {
        var (from, to) = (column * Block, Math.Min((column + 1) * Block, picture.Width));
        for (var y = top; y < bottom; y++)
        {
            // Read as one little-endian number a pixel, alpha is the highest byte.
            var pixels = MemoryMarshal.Cast<byte, uint>(picture.Row(y))[from..to];
            if (pixels.IndexOfAnyExceptInRange(0xFF000000u, uint.MaxValue) >= 0)
                return false;
        }

        return true;
    }

    private static long Area(int left, int right, int top, int bottom, Bitmap picture) =>
        (long)(Math.Min(right * Block, picture.Width) - left * Block) * (Math.Min(bottom * Block, picture.Height) - top * Block);

    /// <summary>Blocks from <paramref name="left"/> up to <paramref name="right"/>, as shares of the picture.</summary>
    private static Rect Shares(int left, int right, int top, int bottom, Bitmap picture)
    {
        var size = new Vector2(picture.Width, picture.Height);
        var min = new Vector2(left, top) * Block;
        var max = Vector2.Min(new Vector2(right, bottom) * Block, size);
        return new Rect(min / size, max / size);
    }
}
