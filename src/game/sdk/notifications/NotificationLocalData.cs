/*
 * Describes the saved record of play times and scheduled notifications. Load is the way in: it
 * reads or creates the record, replaces missing collections and stamps the launch.
 */
namespace TovikSdk;

/// <summary>One scheduled notification. Ticks are local time.</summary>
public sealed class NotificationData
{
    public int androidId;
    public string? iosId;
    public long fireTimeInTicks;
}

public sealed class NotificationLocalData
{
    public const string FilePath = "notification.dat";

    /// <summary>
    /// Equal to lastTimePlay only during the launch that created the record, which is how the
    /// first-week schedule recognises a new player.
    /// </summary>
    public long firstTimePlay;
    public Dictionary<int, NotificationData> notificationIds = [];
    public List<NotificationData> DailyNotifications = [];
    public long lastTimePlay;
    public int notificationIndex;
    public NotificationData? FullHeartNotificationData;
    public NotificationData? FreeSpinNotificationData;
    public NotificationData? dailyRewardNotificationData;

    /// <summary>Loads or creates the record, and notes this launch in it.</summary>
    public static SavedRecord<NotificationLocalData> Load()
    {
        // One reading serves both times, because two could differ by some ticks and break that
        // equality.
        var now = Runtime.Current.Clock.Now.Ticks;
        var record = new SavedRecord<NotificationLocalData>(FilePath, () => new() { firstTimePlay = now, lastTimePlay = now });
        record.Load();
        // A loaded record can lack these collections, and later code goes through them without a
        // null check.
        record.Value.notificationIds ??= [];
        record.Value.DailyNotifications ??= [];
        record.Store(ref record.Value.lastTimePlay, now);
        return record;
    }
}
