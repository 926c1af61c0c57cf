namespace Plumora.Engine.Audio;

/// <summary>Noise through a band-pass filter centred on the pitch: breath, rustle and the knock of a mallet.</summary>
internal sealed class NoiseLayer(RecipeLine line) : Layer(line)
{
    private const int SamplesPerRetune = 16;

    private readonly double damping = 1 / line.Option("q", 1.5, 0.5, 50);

    protected override void Generate(Span<float> samples, Slide pitch)
    {
        // Seeded by the pitch, so that the notes of a rattle differ and the result never does.
        var random = new Random((int)(pitch.Next() * Synthesiser.SampleRate));
        var (first, second) = (default(BandPass), default(BandPass));
        var (tuning, level) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var centre = pitch.Next();
            if (i % SamplesPerRetune == 0)
            {
                tuning = Math.Tan(Math.PI * centre);
                // A narrow or low band lets less through; make up for it, so that a gain means the same everywhere.
                level = 0.5 / Math.Sqrt(centre * damping);
            }

            // One filter alone leaves a hiss far above the band.
            var white = level * (2 * random.NextDouble() - 1);
            samples[i] = (float)second.Next(first.Next(white, tuning, damping), tuning, damping);
        }
    }

    /// <summary>A state-variable filter, which stays stable while it is swept.</summary>
    private struct BandPass
    {
        private double bandState;
        private double lowState;

        public double Next(double input, double tuning, double damping)
        {
            var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + damping));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band * damping;
        }
    }
}
