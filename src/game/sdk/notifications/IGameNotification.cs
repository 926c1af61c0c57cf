namespace TovikSdk;

/// <summary>A platform's way of scheduling the reminders. Each operation keeps what it scheduled in the caller's entry.</summary>
public interface IGameNotification
{
    void Initialize();

    void ScheduleFullHeartNotification(DateTime fireTime, ref NotificationData? notificationData, (string title, string message) data);

    void ScheduleDailyReward(int hour, int minute, (string title, string message) data, ref NotificationData? notificationData);

    void ScheduleFreeSpinNotification(DateTime fireTime, ref NotificationData? notificationData, (string title, string message) data);
}
