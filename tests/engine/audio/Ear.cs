using Plumora.Engine.Audio;

namespace Plumora.Tests.Engine;

internal static class Ear
{
    private const double MiddleC = 261.626;

    /// <summary>The strongest pitch in the samples, in semitones above middle C.</summary>
    public static int LoudestSemitone(float[] samples) => Enumerable.Range(-24, 73).MaxBy(semitone =>
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * MiddleC * Math.Pow(2, semitone / 12.0) / Synthesiser.SampleRate);
        return samples.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    });
}
