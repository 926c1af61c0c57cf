/*
 * Of turns a mask into signed distances, in mask pixels, by keeping for each pixel a vector to the
 * nearest edge point found. It seeds the vectors at edge pixels, Sweep carries them down and then
 * up the image, and Borrow keeps the shorter one. The mask then picks the sign, since a length has
 * none.
 */
using System.Runtime.CompilerServices;

namespace Plumora.Desktop;

internal static class DistanceField
{
    /// <summary>Every pixel's distance from the edge of an anti-aliased mask, positive inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Of(ReadOnlySpan<byte> mask, int width)
    {
        // Edge pixels know where the edge is; two sweeps hand the nearest edge point on from neighbour to neighbour.
        var toEdge = new Vector2[mask.Length];
        Array.Fill(toEdge, new Vector2(1000));
        for (var i = width + 1; i < mask.Length - width - 1; i++)
        {
            // The gradient points towards higher coverage, and the pixel's own coverage tells how
            // far the edge is: 51 gives 0.3 pixels inwards, 204 gives 0.3 outwards.
            var inwards = new Vector2(mask[i + 1] - mask[i - 1], mask[i + width] - mask[i - width]);
            if (inwards.LengthSquared() > 100 * 100)
                toEdge[i] = Vector2.Normalize(inwards) * (0.5f - mask[i] / 255f);
        }

        Sweep(toEdge, width, step: 1);
        Sweep(toEdge, width, step: -1);
        var distances = new float[mask.Length];
        for (var i = 0; i < mask.Length; i++)
            distances[i] = mask[i] >= 128 ? toEdge[i].Length() : -toEdge[i].Length();

        return distances;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sweep(Vector2[] toEdge, int width, int step)
    {
        var height = toEdge.Length / width;
        // Each sweep starts one row in, because Borrow reads the row before it.
        for (var y = step > 0 ? 1 : height - 2; y >= 0 && y < height; y += step)
        {
            for (var x = 1; x < width - 1; x++)
            {
                Borrow(toEdge, width, y * width + x, -1, -step);
                Borrow(toEdge, width, y * width + x, 0, -step);
                Borrow(toEdge, width, y * width + x, 1, -step);
                Borrow(toEdge, width, y * width + x, -1, 0);
            }

            for (var x = width - 2; x >= 0; x--)
                Borrow(toEdge, width, y * width + x, 1, 0);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Borrow(Vector2[] toEdge, int width, int pixel, int dx, int dy)
    {
        // The step to the neighbour plus its own vector leads to the same edge point: a left
        // neighbour's (0.3, 0) becomes (-0.7, 0) here.
        var offered = toEdge[pixel + dy * width + dx] + new Vector2(dx, dy);
        if (offered.LengthSquared() < toEdge[pixel].LengthSquared())
            toEdge[pixel] = offered;
    }
}
