namespace TovikSdk;

// A second schedule, for a new player's first weeks. It keeps its own copy of the record.
public sealed partial class AndroidNotificationHelper
{
    private const int DailyReminders = 32;
    private const int Titles = 10;

    private SavedRecord<NotificationLocalData> _record = null!;

    private NotificationLocalData Data => _record.Value;
    private DateTime FirstPlay => new(Data.firstTimePlay);
    private int DaysPlayed => (Now - FirstPlay).Days;

    public static void TestNotification() => Send(Now.AddSeconds(20), PickNotificationTitle(0), "test_noti");

    public void LoadLocalData() => _record = NotificationLocalData.Load();

    public void CheckAndScheduleNotification()
    {
        if (DaysPlayed >= 7)
            DLog.Log("AndroidNotificationHelper: the first week is over");

        if (DaysPlayed >= 7 || Data.firstTimePlay != Data.lastTimePlay)
            return;

        for (var titleIndex = 0; titleIndex < 4; titleIndex++)
            ScheduleNextNotificationForDay(2 * titleIndex + 1, titleIndex);

        RefreshDailyNotification();
    }

    private void ScheduleNextNotificationForDay(int day, int titleIndex)
    {
        Data.notificationIds[day] = SendOnDay(day, titleIndex, $"channel_day_{day}");
        _record.Save();
    }

    private void RefreshDailyNotification()
    {
        Data.DailyNotifications.ForEach(entry => Centre.Cancel(entry.androidId));
        Data.DailyNotifications =
            [.. Enumerable.Range(DaysPlayed, DailyReminders).Select(day => SendOnDay(day + 8, (day + 4) % Titles, "daily_channel"))];
        foreach (var tooSoon in Data.DailyNotifications.Where(entry => entry.fireTimeInTicks < Now.AddDays(1).Ticks))
            Centre.Cancel(tooSoon.androidId);

        _record.Save();
    }

    private NotificationData SendOnDay(int day, int titleIndex, string channelId) =>
        Send(FirstPlay.Date.AddHours(21).AddDays(day), PickNotificationTitle(titleIndex), channelId);
}
