namespace Plumora.Engine.Audio;

/// <summary>A pitch that moves between two offsets (in semitones), quickly at first, and has all but arrived in time.</summary>
internal struct Slide
{
    private const double TimeConstants = 4;

    private readonly double target;
    private readonly double approach;
    private double distance;

    public Slide(double hertz, double from, double to, double seconds)
    {
        target = CyclesPerSample(hertz, to);
        distance = CyclesPerSample(hertz, from) - target;
        approach = Math.Exp(-TimeConstants / (seconds * Synthesiser.SampleRate));
    }

    /// <summary>The pitch for the next sample, in cycles per sample.</summary>
    public double Next()
    {
        // Left to shrink for ever, the distance would turn denormal and slow every multiplication down.
        distance = Math.Abs(distance) > 1e-12 ? distance * approach : 0;
        return target + distance;
    }

    private static double CyclesPerSample(double hertz, double semitones) =>
        Math.Min(hertz * Math.Pow(2, semitones / 12) / Synthesiser.SampleRate, 0.45);
}
