namespace Plumora.Driver;

/// <summary>
/// Moves only when told to. Its zone is two hours ahead of UTC all year, so that mixing the two up shows; a test may give it
/// another, or one with summer time.
/// </summary>
public sealed class ManualClock : IClock
{
    public static readonly TimeZoneInfo TwoHoursAhead =
        TimeZoneInfo.CreateCustomTimeZone("UTC+2", TimeSpan.FromHours(2), "UTC+2", "UTC+2");

    /// <summary>
    /// An hour ahead of UTC in winter and two in summer, which runs from 01:00 UTC on the last Sunday in March to 01:00 UTC on
    /// the last Sunday in October. In 2025 those are 30 March and 26 October.
    /// </summary>
    public static readonly TimeZoneInfo SummerTime = TimeZoneInfo.CreateCustomTimeZone(
        "UTC+1 with summer time", TimeSpan.FromHours(1), "UTC+1 with summer time", "Winter time", "Summer time",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    public TimeZoneInfo Zone { get; set; } = TwoHoursAhead;

    public DateTime UtcNow
    {
        get;
        set => field = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    } = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public DateTime Now
    {
        get => ToLocal(UtcNow);
        set => UtcNow = ToUtc(value);
    }

    public DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Zone), DateTimeKind.Local);

    public DateTime ToUtc(DateTime local)
    {
        var time = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(time - Zone.GetUtcOffset(time), DateTimeKind.Utc);
    }

    public void Advance(TimeSpan span) => UtcNow += span;
}
