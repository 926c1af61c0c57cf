namespace Plumora.Engine.Timing;

internal sealed class FrameClock
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public long Number { get; private set; }

    public void Advance(float seconds)
    {
        Number++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
    }
}
