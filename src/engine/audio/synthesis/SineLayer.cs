namespace Plumora.Engine.Audio;

/// <summary>A partial, optionally brightened by a second sine that bends its phase and dies away on its own.</summary>
internal sealed class SineLayer(RecipeLine line) : Layer(line)
{
    private readonly double modulatorRatio = line.Option("fm", 0, 0.001, 32);
    private readonly double depth = line.Option("depth", 1, 0, 20);
    private readonly double mellow = line.Option("mellow", 30, 0.005, 30);

    protected override void Generate(Span<float> samples, Slide pitch)
    {
        var phase = 0.0;
        var bend = modulatorRatio > 0 ? depth / Math.Tau : 0;
        var fall = Envelope.FallPerSample(mellow);
        foreach (ref var sample in samples)
        {
            phase += pitch.Next();
            if (bend > 1e-5)
            {
                sample = (float)Sine(phase + bend * Sine(phase * modulatorRatio));
                bend *= fall;
            }
            else
            {
                sample = (float)Sine(phase);
            }
        }
    }

    /// <summary>A polynomial within 0.00002 of the sine, and several times quicker.</summary>
    private static double Sine(double cycles)
    {
        var x = 2 * (cycles - Math.Round(cycles));
        var square = x * x;
        return x * (1 - square) * (3.1415191 + square * (-2.0247730 + square * (0.5174913 + square * -0.0636897)));
    }
}
