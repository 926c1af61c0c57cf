namespace Plumora.Driver;

/// <summary>Moves only when told to. Local time is two hours ahead of UTC, so that mixing the two up shows.</summary>
public sealed class ManualClock : IClock
{
    private static readonly TimeSpan Zone = TimeSpan.FromHours(2);

    public DateTime UtcNow { get; private set; } = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public DateTime Now
    {
        get => ToLocal(UtcNow);
        set => UtcNow = DateTime.SpecifyKind(value - Zone, DateTimeKind.Utc);
    }

    public DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(utc + Zone, DateTimeKind.Local);

    public void Advance(TimeSpan span) => UtcNow += span;
}
