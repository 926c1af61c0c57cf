namespace Plumora.Engine.Audio;

/// <summary>Repeats that come a delay apart, each quieter and duller than the last.</summary>
internal sealed record Echo(double Delay, float Feedback)
{
    private const float Brightness = 0.35f;

    public double TailSeconds => Delay * Math.Ceiling(Math.Log(0.001, Feedback));

    public void Apply(Span<float> samples)
    {
        var delay = Synthesiser.ToSamples(Delay);
        var dulled = 0f;
        for (var i = delay; i < samples.Length; i++)
        {
            dulled += Brightness * (samples[i - delay] + Room.DenormalGuard - dulled);
            samples[i] += Feedback * dulled;
        }
    }
}
