namespace Plumora.Engine.Audio;

/// <summary>
/// Loudness over a note, in seconds: an eased rise, then a fall of 60 dB. With a release, the note is also damped
/// once its written length is over; without one it rings out like a struck bar.
/// </summary>
internal readonly record struct Envelope(double Attack, double Decay, double Release)
{
    private const double Floor = 0.001;

    public int SampleCount(double heldSeconds) =>
        Synthesiser.ToSamples(Release > 0 ? Math.Min(Attack + Decay, heldSeconds + Release) : Attack + Decay);

    /// <summary>The factor per sample that falls by 60 dB in the given time.</summary>
    public static double FallPerSample(double seconds) => Math.Pow(Floor, 1 / (seconds * Synthesiser.SampleRate));

    public static float Ease(float progress) => progress * progress * (3 - 2 * progress);

    public void Shape(Span<float> samples, double heldSeconds)
    {
        var rise = Math.Min(Synthesiser.ToSamples(Attack), samples.Length);
        for (var i = 0; i < rise; i++)
        {
            samples[i] *= Ease((float)i / rise);
        }

        var fall = FallPerSample(Decay);
        var level = 1.0;
        for (var i = rise; i < samples.Length; i++)
        {
            samples[i] *= (float)(level - Floor);
            level *= fall;
        }

        var damped = samples.Length - Synthesiser.ToSamples(heldSeconds);
        if (Release > 0 && damped > 0)
        {
            FadeOut(samples[^damped..]);
        }
    }

    public static void FadeOut(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= Ease(1 - (i + 1f) / samples.Length);
        }
    }
}
