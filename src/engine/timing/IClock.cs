namespace Plumora.Engine.Timing;

/// <summary>
/// The calendar. It can jump either way, so durations are measured with <see cref="Time"/> instead. Its zone can change
/// too, with summer time or a journey: a wait between two moments is reckoned in UTC, and local time only names a day or
/// an hour of it.
/// </summary>
public interface IClock
{
    DateTime UtcNow { get; }

    /// <summary>Local time.</summary>
    DateTime Now { get; }

    /// <summary>The local time at a moment, by the zone's offset then.</summary>
    DateTime ToLocal(DateTime utc);

    /// <summary>
    /// The moment at a local time, by the zone's offset then. A time that the zone skips or repeats is read by its standard
    /// offset.
    /// </summary>
    DateTime ToUtc(DateTime local);
}
