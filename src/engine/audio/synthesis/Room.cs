namespace Plumora.Engine.Audio;

/// <summary>A small, soft room: four delay lines that feed one another, behind two that smear the attack.</summary>
internal sealed record Room(float Level, double TailSeconds)
{
    /// <summary>Keeps a dying feedback loop away from denormal numbers, which are very slow.</summary>
    public const float DenormalGuard = 1e-18f;

    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    public void Apply(Span<float> samples)
    {
        // Prime lengths, so that no two reflections keep coinciding.
        var (near, far) = (new DelayLine(223), new DelayLine(557));
        var (a, b, c, d) = (new DelayLine(1087), new DelayLine(1429), new DelayLine(1777), new DelayLine(2203));
        var fall = Envelope.FallPerSample(TailSeconds);
        var keep = new Vector4(a.Loss(fall), b.Loss(fall), c.Loss(fall), d.Loss(fall));
        var walls = Vector4.Zero;
        foreach (ref var sample in samples)
        {
            var input = far.Diffuse(near.Diffuse(sample + DenormalGuard));
            walls += Brightness * (new Vector4(a.Oldest, b.Oldest, c.Oldest, d.Oldest) * keep - walls);
            var shared = Vector4.Sum(walls) / 2;
            a.Push(walls.Y - shared + input);
            b.Push(walls.Z - shared - input);
            c.Push(walls.W - shared + input);
            d.Push(walls.X - shared - input);
            sample += Level * shared;
        }
    }

    private struct DelayLine(int length)
    {
        private readonly float[] buffer = new float[length];
        private int position;

        public readonly float Oldest => buffer[position];

        public readonly float Loss(double fallPerSample) => (float)Math.Pow(fallPerSample, buffer.Length);

        public void Push(float sample)
        {
            buffer[position] = sample;
            position = position + 1 == buffer.Length ? 0 : position + 1;
        }

        public float Diffuse(float input)
        {
            var output = Oldest - Diffusion * input;
            Push(input + Diffusion * output);
            return output;
        }
    }
}
