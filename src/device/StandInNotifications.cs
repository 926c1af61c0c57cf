/*
 * Holds notifications in memory and delivers them by logging. Send files one under a new id, and
 * DeliverDue, which the constructor has the runtime call repeatedly, logs those that are due, then
 * drops them or moves them to their next time. Construction reads Runtime.Current, so a runtime
 * must be in place by then.
 */
namespace Plumora.Device;

/// <summary>Keeps the scheduled notifications for as long as the app runs, and logs each when it is due.</summary>
public sealed class StandInNotifications : INotificationCentre
{
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly Dictionary<int, (Notification Notification, string Channel)> _scheduled = [];
    private readonly HashSet<int> _delivered = [];

    // Ids that an earlier launch stored must not name this launch's notifications.
    private int _lastId = (int)(Runtime.Current.Clock.UtcNow.Ticks / TimeSpan.TicksPerMillisecond % 1_000_000_000);

    public StandInNotifications() => Runtime.Current.Every(1, DeliverDue).Unscaled();

    public IEnumerable<(Notification Notification, string Channel)> Scheduled => _scheduled.Values;

    public void Initialize(string defaultChannelId) { }

    public NotificationChannel? FindChannel(string id) => _channels.GetValueOrDefault(id);

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int Send(Notification notification, string channelId)
    {
        // The channel must have been registered: the lookup throws for an unknown id, and nothing
        // is scheduled.
        _scheduled[++_lastId] = (notification, _channels[channelId].Id);
        return _lastId;
    }

    /// <summary>
    /// A repeating notification that has already fired is in both collections; it counts as
    /// scheduled because that is looked up first.
    /// </summary>
    public NotificationStatus StatusOf(int id) =>
        _scheduled.ContainsKey(id) ? NotificationStatus.Scheduled
        : _delivered.Contains(id) ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    public void Cancel(int id) => _scheduled.Remove(id);

    public void CancelAllScheduled() => _scheduled.Clear();

    /// <summary>
    /// The first repeat strictly after now, skipping those missed. From 10:00, hourly, at 12:30:
    /// 2.5 intervals have passed, floored to 2, plus 1 makes 13:00.
    /// </summary>
    private static DateTime NextRepeat(DateTime first, TimeSpan interval, DateTime now) =>
        first + interval * (Math.Floor((now - first) / interval) + 1);

    private void DeliverDue()
    {
        // Fire times are compared in local time, not UTC.
        var now = Runtime.Current.Clock.Now;
        foreach (var (id, (due, channel)) in _scheduled)
        {
            if (due.FireTime > now)
                continue;

            Log.Info($"[Device] Notification on {channel}: {due.Title} {due.Text}");
            _delivered.Add(id);
            // Replacing the value of an existing key or removing one does not disturb a running
            // enumeration of a Dictionary, so no copy is needed.
            if (due.RepeatInterval is { } interval)
                _scheduled[id] = (due with { FireTime = NextRepeat(due.FireTime, interval, now) }, channel);
            else
                _scheduled.Remove(id);
        }
    }
}
