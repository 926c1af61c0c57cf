namespace TovikSdk;

// A second schedule, for a new player's first weeks. It keeps its own copy of the record. Days count from the date of the
// first play, and every reminder comes at nine in the evening.
public sealed partial class AndroidNotificationHelper
{
    private const int FirstWeek = 7;
    private const int EveningHour = 21;

    /// <summary>Every other day of the first week, each with the next title: the first four titles belong to these.</summary>
    private static readonly int[] FirstWeekDays = [1, 3, 5, 7];

    /// <summary>The daily reminders start this many days after the day they are made on, past the first week's.</summary>
    private const int DailyDelayDays = 8;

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
        if (DaysPlayed >= FirstWeek)
            DLog.Log("AndroidNotificationHelper: the first week is over");

        if (DaysPlayed >= FirstWeek || Data.firstTimePlay != Data.lastTimePlay)
            return;

        foreach (var (titleIndex, day) in FirstWeekDays.Index())
            ScheduleNextNotificationForDay(day, titleIndex);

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
        // The titles go round, each day taking the next one after the first week's, offset by the days already played.
        Data.DailyNotifications = [.. Enumerable.Range(0, DailyReminders).Select(reminder => SendOnDay(
            DaysPlayed + DailyDelayDays + reminder,
            (DaysPlayed + FirstWeekDays.Length + reminder) % Titles,
            "daily_channel"))];
        foreach (var tooSoon in Data.DailyNotifications.Where(entry => entry.fireTimeInTicks < Now.AddDays(1).Ticks))
            Centre.Cancel(tooSoon.androidId);

        _record.Save();
    }

    private NotificationData SendOnDay(int day, int titleIndex, string channelId) =>
        Send(FirstPlay.Date.AddHours(EveningHour).AddDays(day), PickNotificationTitle(titleIndex), channelId);
}
