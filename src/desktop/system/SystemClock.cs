namespace Plumora.Desktop;

internal sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime Now => DateTime.Now;

    public DateTime ToLocal(DateTime utc) => utc.ToLocalTime();
}
