using Plumora.Device;
using TovikSdk;

namespace Plumora.Tests.Sdk;

public class NotificationTests
{
    private static NotificationManager Manager => Shell.Resolve<NotificationManager>();

    /// <summary>
    /// Two reminders a day make 128 in 64 days. At 13:00 on Monday that day's 12:30 is past, which
    /// leaves 127; at 06:00 on Saturday both 07:00 and 20:00 are still ahead.
    /// </summary>
    [Theory]
    [InlineData("2025-03-10 13:00", "Mon 20:00, Tue 12:30, Tue 20:00", 127)]
    [InlineData("2025-03-15 06:00", "Sat 07:00, Sat 20:00, Sun 07:00", 128)]
    public void The_plan_covers_what_is_left_of_64_days(string launchedAt, string first, int count)
    {
        using var app = TestApp.Start(new Launch { Prepare = it => it.Clock.Now = DateTime.Parse(launchedAt) });
        app.Wait(1);

        var plan = On("channel_local_pelvoro");
        Assert.Equal((first, count), (string.Join(", ", plan.Take(3).Select(due => $"{due.FireTime:ddd HH:mm}")), plan.Count));
        Assert.False(app.Log.Has("There is no English text"));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(20, 0)]
    public void A_lives_reminder_is_skipped_when_the_last_one_was_long_ignored(int hoursSinceItFired, int scheduled)
    {
        using var app = TestApp.Start();
        Manager.OnConsumeHeart(TimeSpan.FromHours(2));
        Manager.OnConsumeHeart(TimeSpan.FromHours(1));
        app.LeaveFor(TimeSpan.FromHours(1 + hoursSinceItFired));
        app.Wait(1);
        // The absence outlasts both reminders, yet one line is logged: the second call has
        // replaced the first.
        Assert.Single(app.Log.Lines, line => line.Message.Contains("Lives Fully Restored"));

        Manager.OnConsumeHeart(TimeSpan.FromHours(1));
        Assert.Equal(scheduled, On("channel_local_tessaro").Count);
    }

    [Fact]
    public void The_daily_reminder_is_scheduled_once_beside_the_others()
    {
        using var app = TestApp.Start();
        Manager.ScheduleDailyRewardNotification(9, 0);
        Manager.ScheduleDailyRewardNotification(9, 0);
        Manager.OnConsumeHeart(TimeSpan.FromHours(1));
        Manager.ScheduleNextFreeSpin(180);

        // It is past 09:00 on Monday, so the daily reminder falls on Tuesday; 180 minutes from
        // 14:00 give 17:00.
        Assert.Equal(["Mon 15", "Mon 17", "Tue 09"], On("channel_local_tessaro").Select(due => $"{due.FireTime:ddd HH}"));
    }

    private static List<Notification> On(string channel) =>
    [
        .. ((StandInNotifications)Runtime.Current.Device.Get<INotificationCentre>()).Scheduled
            .Where(entry => entry.Channel == channel).Select(entry => entry.Notification).OrderBy(due => due.FireTime),
    ];
}
