/*
 * Gives the machine's time and converts it by the system's time zone.
 */
namespace Plumora.Desktop;

internal sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime Now => DateTime.Now;

    public DateTime ToLocal(DateTime utc) => utc.ToLocalTime();

    public DateTime ToUtc(DateTime local)
    {
        // Without its kind the value is read as local wall time: at two hours ahead of UTC, 14:00
        // becomes 12:00.
        var time = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(time - TimeZoneInfo.Local.GetUtcOffset(time), DateTimeKind.Utc);
    }
}
