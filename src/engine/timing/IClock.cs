namespace Plumora.Engine.Timing;

/// <summary>The calendar. It can jump either way, so durations are measured with <see cref="Time"/> instead.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    /// <summary>Local time.</summary>
    DateTime Now { get; }

    /// <summary>The local time at a moment, by the zone's offset then.</summary>
    DateTime ToLocal(DateTime utc);
}
