/*
 * Renders one layer of a note and adds it to a shared buffer. Constructing a layer takes its
 * options off the recipe line, the subclass's own included, before the parser refuses what is
 * left. For each note, AddTo sizes a buffer by the envelope, has Generate fill it, shapes it and
 * mixes it in.
 */
namespace Plumora.Engine.Audio;

/// <summary>One ingredient of a voice: a source that follows the note's pitch, under its own envelope.</summary>
internal abstract class Layer(RecipeLine line)
{
    private readonly double ratio = line.Option("ratio", 1, 0.1, 64);
    private readonly double from = line.Option("from", 0, -60, 60);
    private readonly double to = line.Option("to", 0, -60, 60);
    private readonly double glide = line.Option("glide", 0.1, 0.001, 10);
    private readonly float gain = (float)line.Option("gain", 1, 0.001, 10);

    /// <summary>
    /// A written release is at least 0.005, so 0 can only mean that none was given.
    /// </summary>
    public Envelope Envelope { get; } = new(
        line.Option("attack", 0.004, 0.001, 10),
        line.Option("decay", 0.3, 0.005, 30),
        line.Option("release", 0, 0.005, 10));

    public void AddTo(Span<float> output, double hertz, double heldSeconds)
    {
        // Shape multiplies in place, so a layer needs a buffer apart from the shared output.
        var samples = new float[Envelope.SampleCount(heldSeconds)];
        Generate(samples, new Slide(hertz * ratio, from, to, glide));
        Envelope.Shape(samples, heldSeconds);
        Mix.Add(samples, gain, output);
    }

    protected abstract void Generate(Span<float> samples, Slide pitch);
}
