/*
 * Turns game events into reminders: it works out the fire time, hands it to the platform helper
 * with the text and the matching entry of the record, then saves. LoadLocalData and Initialize
 * must both have run before the first reminder is asked for, as they fill the record and the
 * helper that the other methods use.
 */
namespace TovikSdk;

/// <summary>Owns "notification.dat" and asks the platform for the reminders that follow from play.</summary>
public sealed class NotificationManager
{
    private static readonly (string, string) FullHeartTexts =
        ("Lives Fully Restored ! ❤️", "Your Lives have been fully restored ❤️. Get back here and solve some puzzles!");

    private static readonly (string, string) DailyRewardTexts =
        ("🎁Daily Reward is Ready🎁", "Your daily reward is waiting! Don’t let it go to waste—claim it now!🎁");

    private static readonly (string, string) FreeSpinTexts =
        ("Free Spin Is Ready !", "Your FREE SPIN is waiting! Don’t let it go to waste—claim it now!");

    private IGameNotification _platformSpecificGameNotification = null!;
    private SavedRecord<NotificationLocalData> _record = null!;

    private static DateTime Now => Runtime.Current.Clock.Now;
    private NotificationLocalData Data => _record.Value;

    public Task LoadLocalData()
    {
        _record = NotificationLocalData.Load();
        return Task.CompletedTask;
    }

    public void Initialize()
    {
        // Creating the helper already starts its 64-day plan, and the Initialize call that follows
        // registers the channel for the reminders sent from here.
        _platformSpecificGameNotification = new AndroidNotificationHelper();
        _platformSpecificGameNotification.Initialize();
    }

    public void SaveData() => _record.Save();

    public void OnConsumeHeart(TimeSpan remainTimeToFullHeart)
    {
        var fireTime = Now + remainTimeToFullHeart;
        // Zero stands for no earlier reminder, and the check below then lets the new one through.
        var earlier = Data.FullHeartNotificationData?.fireTimeInTicks ?? 0;
        // Skips when the last reminder has already fired and the new one would come over 12 hours
        // after it. With the last at 08:00 and now 10:00, hearts full in 2 hours give 12:00 and
        // are scheduled, but 11 hours give 21:00, 13 hours later, and are skipped.
        if (earlier > 0 && earlier < Now.Ticks && fireTime.Ticks - earlier > 12 * TimeSpan.TicksPerHour)
        {
            DLog.LogWarning("[NotificationManager] OnConsumeHeart Skip Notification");
            return;
        }

        // The helper writes the new id into the record through the reference, so the save must
        // come after it, or the next launch could not cancel this reminder.
        _platformSpecificGameNotification.ScheduleFullHeartNotification(fireTime, ref Data.FullHeartNotificationData, FullHeartTexts);
        SaveData();
    }

    public void ScheduleDailyRewardNotification(int h, int m)
    {
        _platformSpecificGameNotification.ScheduleDailyReward(h, m, DailyRewardTexts, ref Data.dailyRewardNotificationData);
        SaveData();
    }

    public void ScheduleNextFreeSpin(int recoveryTimeInMinutes)
    {
        // Counts from the moment of the call, and each call replaces the spin reminder before it.
        var fireTime = Now.AddMinutes(recoveryTimeInMinutes);
        _platformSpecificGameNotification.ScheduleFreeSpinNotification(fireTime, ref Data.FreeSpinNotificationData, FreeSpinTexts);
        SaveData();
    }
}
