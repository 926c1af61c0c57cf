namespace Plumora.Engine.Timing;

internal sealed class FrameClock
{
    public float Scale { get; set; } = 1;

    /// <summary>Follows the scale at once, so a pause stops what is left of its own frame too.</summary>
    public float Delta => UnscaledDelta * Scale;

    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public long Number { get; private set; }

    public void Advance(float seconds)
    {
        Number++;
        UnscaledDelta = seconds;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
    }
}
