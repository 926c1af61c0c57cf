/*
 * Puts two kinds of notification on the device. ScheduleNotificationV1 clears what is scheduled
 * and lays out a plan of up to two reminders a day; it runs on creation and, after
 * SetupEventSubscribe, whenever notification permission is granted. The IGameNotification methods
 * place single reminders for hearts, spins and rewards, and keep the device's id in the caller's
 * entry so that a later call can find or cancel them. Initialize must run before
 * ScheduleDailyReward, which relies on the event channel being registered.
 */
namespace TovikSdk;

/// <summary>
/// Schedules on the device: the reminders that play asks for, and from its creation a plan for the next 64 days.
/// </summary>
public sealed partial class AndroidNotificationHelper : IGameNotification
{
    private const string PlanChannel = "channel_local_pelvoro";
    private const string EventChannel = "channel_local_tessaro";
    private const int PlanDays = 64;

    /// <summary>
    /// The numbers are title indexes for PickNotificationTitle, one of which is drawn for each
    /// reminder.
    /// </summary>
    private static readonly (TimeSpan Time, int[] Texts) WeekdayLunch = (new(12, 30, 0), [5, 6]);
    private static readonly (TimeSpan Time, int[] Texts) WeekendMorning = (new(7, 0, 0), [1, 2, 3, 4, 9, 10]);
    private static readonly (TimeSpan Time, int[] Texts) Evening = (new(20, 0, 0), [1, 2, 3, 4, 7, 8]);

    private IDisposable? _disposable;

    /// <summary>
    /// The steps before the first await run inside the constructor, so the clearing is over before
    /// the creator can ask for a reminder.
    /// </summary>
    public AndroidNotificationHelper() => ScheduleNotificationV1().Forget();

    private static INotificationCentre Centre => Runtime.Current.Device.Get<INotificationCentre>();
    private static DateTime Now => Runtime.Current.Clock.Now;

    public static NotificationChannel GetOrCreateChannel(string channelId)
    {
        // An existing channel is returned as it is, so changes to the settings below do not reach
        // one that is already registered.
        if (Centre.FindChannel(channelId) is { } existing)
            return existing;

        var channel = new NotificationChannel(channelId, channelId, "Generic notifications")
        {
            Importance = 4,
            LockScreenVisibility = 1,
            BypassesDoNotDisturb = true,
            ShowsBadge = true,
            UsesLights = true,
            Vibrates = true,
        };
        Centre.RegisterChannel(channel);
        return channel;
    }

    public static (string, string) PickNotificationTitle(int index) =>
        (Localization.InEnglish($"noti_title_{index}"), Localization.InEnglish($"noti_message_{index}"));

    /// <summary>
    /// Draws a position and then looks up the index stored there: [5, 6] leads to noti_title_5 or
    /// noti_title_6, never to noti_title_0.
    /// </summary>
    public static (string, string) GetRandomNotification(int[] indexs) =>
        PickNotificationTitle(indexs[Shell.Random.GetInt(0, indexs.Length)]);

    public static async Task ScheduleNotificationV1()
    {
        Centre.Initialize(GetOrCreateChannel(PlanChannel).Id);
        // Clearing first keeps a later run from adding a second plan on top of the first.
        Centre.CancelAllScheduled();
        await Runtime.Current.Delay(1);
        // Read after the delay and only once, so each slot is compared with the same moment.
        var now = Now;
        foreach (var day in Enumerable.Range(0, PlanDays).Select(days => now.Date.AddDays(days)))
        {
            var first = day.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? WeekendMorning : WeekdayLunch;
            // Slots already past are left out. Started on a Monday at 13:00, the plan skips that
            // day's 12:30 and begins at 20:00; with nothing past it holds 64 times 2, or 128
            // reminders.
            foreach (var (time, texts) in new[] { first, Evening }.Where(slot => day + slot.Time > now))
                Send(day + time, GetRandomNotification(texts), PlanChannel);
        }
    }

    public void Initialize() => Centre.Initialize(GetOrCreateChannel(EventChannel).Id);

    public void SetupEventSubscribe() =>
        _disposable = new Lifetime().Subscribe<NotificationPermissionEvent>(_ => ScheduleNotificationV1().Forget());

    /// <summary>
    /// Ends only the subscription and leaves scheduled notifications alone. Without an earlier
    /// SetupEventSubscribe it does nothing.
    /// </summary>
    public void Clean() => _disposable?.Dispose();

    public void ScheduleFullHeartNotification(
        DateTime fireTime, ref NotificationData? notificationData, (string title, string message) data)
    {
        // The caller's entry is replaced by a new one, so the caller must save its record
        // afterwards.
        notificationData = Reschedule(notificationData, fireTime, data);
        DLog.Log($"ScheduleFullHeartNotificationNotification Id: {notificationData.androidId} FireTime: {fireTime}");
    }

    public void ScheduleFreeSpinNotification(
        DateTime fireTime, ref NotificationData? notificationData, (string title, string message) data) =>
        notificationData = Reschedule(notificationData, fireTime, data);

    public void ScheduleDailyReward(
        int hour, int minute, (string title, string message) data, ref NotificationData? notificationData)
    {
        notificationData ??= new NotificationData();
        // Any status but Unknown means that the device still knows the reminder. It repeats by
        // itself, so it is left as it is, even if hour or minute differ now.
        if (Centre.StatusOf(notificationData.androidId) != NotificationStatus.Unknown)
            return;

        var today = Now.Date + new TimeSpan(hour, minute, 0);
        // For 11:00, a call at 10:00 picks today, and one at 11:00 sharp or later picks tomorrow,
        // so the first firing is never in the past.
        var fireTime = today > Now ? today : today.AddDays(1);
        var reminder = new Notification(data.title, data.message, fireTime) { RepeatInterval = TimeSpan.FromDays(1) };
        notificationData.androidId = Centre.Send(reminder, EventChannel);
    }

    private static Notification CreateNotification(DateTime date, (string Title, string Message) titleAndMessage) =>
        new(titleAndMessage.Title, titleAndMessage.Message, date)
        {
            SmallIcon = "icon_0",
            LargeIcon = "icon_1",
            Number = 1,
            CancelsWhenTapped = true,
            ShowsInForeground = false,
        };

    /// <summary>
    /// Returns the device's id, needed to cancel, together with the fire time, which lets callers
    /// judge later whether it has passed.
    /// </summary>
    private static NotificationData Send(DateTime fireTime, (string, string) texts, string channelId) => new()
    {
        androidId = Centre.Send(CreateNotification(fireTime, texts), GetOrCreateChannel(channelId).Id),
        fireTimeInTicks = fireTime.Ticks,
    };

    private static NotificationData Reschedule(NotificationData? earlier, DateTime fireTime, (string, string) texts)
    {
        // The old reminder goes before the new one is sent, so one entry never stands for two
        // pending reminders.
        if (earlier != null)
            Centre.Cancel(earlier.androidId);

        return Send(fireTime, texts, EventChannel);
    }
}
