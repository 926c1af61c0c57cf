/*
 * Adds scaled samples to a buffer, whole vectors first and the remainder one by one; the target
 * must be at least as long as the source.
 */
namespace Plumora.Engine.Audio;

internal static class Mix
{
    public static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var i = 0;
        // With 8 floats to a vector and 20 samples, this loop does 16 and leaves 4 to the next.
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        }

        for (; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }
}
