namespace Plumora.Engine.Audio;

/// <summary>An instrument: layers that sound together on every note.</summary>
internal sealed class Voice(IReadOnlyList<Layer> layers)
{
    public IReadOnlyList<Layer> Layers { get; } = layers;

    /// <summary>Whether a note's written length matters to how it sounds.</summary>
    public bool IsDamped => Layers.Any(layer => layer.Envelope.Release > 0);

    public float[] Render(double hertz, double heldSeconds)
    {
        var samples = new float[Layers.Max(layer => layer.Envelope.SampleCount(heldSeconds))];
        foreach (var layer in Layers)
        {
            layer.AddTo(samples, hertz, heldSeconds);
        }

        return samples;
    }
}
