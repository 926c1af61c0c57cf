using Plumora.Home;
using static Plumora.Core.GameConstants;

namespace Quillmere.DailyRewards;

/// <summary>The calendar's rules: one day opens at each reset hour, and a clock set back loses as many days.</summary>
public sealed class CalendarManager : PersistentSingleton<CalendarManager>
{
    public const string PopupName = "CalendarPopup";
    public const string FirstTimeKey = "IsFirstTimeDailyReward";

    private readonly StackData _history = new();
    private DailyRewardsData _data = new();
    /// <summary>The last claim, in UTC.</summary>
    private DateTime _savedTime;
    private int _savedDay;
    private int _resetHour;

    public IReadOnlyList<CalendarDayProperties> AllDays => _data.allDays;

    /// <summary>From the last claim to the opening of the next.</summary>
    public TimeSpan timeToPass { get; private set; }

    /// <summary>Counted from 0.</summary>
    public int GetCurrentDay() => _savedDay;

    /// <summary>The current day can be claimed.</summary>
    public bool TimeExpired() =>
        KeyValueStoreUtils.GetBool(FirstTimeKey, true) || TimeMethods.SubtractTime(_savedTime) >= timeToPass;

    public TimeSpan GetRemainingTimeSpan() => TimeExpired() ? TimeSpan.Zero : timeToPass - TimeMethods.SubtractTime(_savedTime);

    public string GetRemainingTime() => TimeMethods.Countdown(GetRemainingTimeSpan());

    public void Initialize(bool openPopup)
    {
        _resetHour = Math.Clamp(Remote.Int(TIME_RESET_DAILY_REWARDS), 0, 23);
        if (!TryLoadData())
            return;
        if (!_history.IsEmpty)
            DLog.Log("Đã khôi phục lịch sử nhận quà!");
        _savedDay = TimeMethods.LoadDay(DAILY_REWARD_CURRENT_DAY) is > 0 and var day && day < AllDays.Count ? day : 0;
        if (!CheckAntiCheat(openPopup))
            timeToPass = _savedTime == default ? new TimeSpan(_data.hours, _data.minutes, _data.seconds) : UntilResetHour();
    }

    /// <returns>True if the clock was found set back behind the last claim.</returns>
    public bool CheckAntiCheat(bool openPopup)
    {
        _savedTime = TimeMethods.LoadTime(DAILY_REWARD_SAVE_TIME);
        if (TimeMethods.UtcNow >= _savedTime)
            return false;

        // The days lost are counted on the calendar, as the days claimed were.
        var (now, last) = (TimeMethods.Now, Runtime.Current.Clock.ToLocal(_savedTime));
        DLog.Log($"ANTI CHEAT: now: {now} last: {last}");
        var dayPassed = (last.Date - now.Date).Days;

        // The days lost, their rewards taken back and the wait begun again are one change: a crash between them would
        // leave the player the rewards, or make the next launch take them back a second time.
        Runtime.Current.Saves.Commit(() =>
        {
            StartWaitingFor(Math.Max(_savedDay - dayPassed, 0));
            AntiCheatDailyReward(dayPassed);
        });
        timeToPass = UntilResetHour();
        if (openPopup)
            Runtime.Current.Scenes.FindAll<CalendarPopup>().LastOrDefault()?.Initialize(AllDays, _savedDay, TimeExpired());
        return true;
    }

    public void ShowCalendar()
    {
        Initialize(openPopup: false);
        if (AllDays is [])
        {
            Log.Warning("The calendar has no days to show.");
            return;
        }

        var popup = UIPopup.Get(PopupName);
        if (HomeSceneManager.GetInstance() is { } home)
            popup.SetParent(home.canvasDailyReward);
        popup.Get<CalendarPopup>().Initialize(AllDays, _savedDay, TimeExpired());
        popup.Push();
    }

    public void ButtonClick(CalendarDayProperties day)
    {
        GoToNextDay();
        ReceiveDailyReward(day);
    }

    public void GoToNextDay()
    {
        GameSingleton.Instance.prevDay = _savedDay;
        StartWaitingFor(_data.resetAtEnd ? (_savedDay + 1) % AllDays.Count : Math.Min(_savedDay + 1, AllDays.Count - 1));
    }

    public void NextDay() => GoToNextDay();

    public void OnClaimReward() => timeToPass = UntilResetHour();

    /// <summary>Does nothing: only the end of the week starts the calendar over.</summary>
    public void ResetCalendar() { }

    public static void ReceiveDailyReward(CalendarDayProperties day)
    {
        foreach (var reward in day.Rewards)
        {
            reward.Prize.Grant();
            var name = reward.rewardType == EDailyRewardType.InfiniteHeart ? "infiniteHeart" : $"{reward.rewardType}";
            DLog.Log($"Received {name}: {reward.rewardValue}");
        }
    }

    public static void RetakeDailyReward(CalendarDayProperties day)
    {
        foreach (var reward in day.Rewards)
            reward.Prize.TakeBack();
    }

    public void SaveRewardDailyClaim(CalendarDayProperties item)
    {
        HomeSceneManager.GetInstance()?.ActiveDailyRewardEvent?.Invoke();
        _history.Push(item);
    }

    protected override void OnSingletonInitialized()
    {
        base.OnSingletonInitialized();
        Initialize(openPopup: false);
    }

    private bool TryLoadData()
    {
        try
        {
            _data = (DailyRewardsData)Runtime.Current.Assets.Get(DailyRewardsData.Address);
            return true;
        }
        catch (CatalogueException failure)
        {
            Log.Warning($"The calendar is not set up: {failure.Message}");
            return false;
        }
    }

    private void AntiCheatDailyReward(int dayPassed)
    {
        foreach (var day in _history.Pop(dayPassed))
        {
            DLog.Log($"Data Retake: {day.items.Length} rewards {day.items.FirstOrDefault()?.rewardValue}");
            RetakeDailyReward(day);
        }
    }

    /// <summary>From the last claim to the next reset hour on the local clock, in real time.</summary>
    private TimeSpan UntilResetHour()
    {
        var clock = Runtime.Current.Clock;
        var claimed = clock.ToLocal(_savedTime);
        return clock.ToUtc(claimed.Date.AddHours(_resetHour).AddDays(claimed.Hour < _resetHour ? 0 : 1)) - _savedTime;
    }

    private void StartWaitingFor(int day)
    {
        TimeMethods.SaveDay(DAILY_REWARD_CURRENT_DAY, _savedDay = day);
        _savedTime = TimeMethods.SaveTime(DAILY_REWARD_SAVE_TIME);
    }
}
