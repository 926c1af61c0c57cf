using Plumora.Home;
using static Plumora.Core.GameConstants;

namespace Quillmere.DailyRewards;

/// <summary>The calendar's rules: one day opens at each reset hour, and a clock set back loses as many days.</summary>
public sealed class CalendarManager : PersistentSingleton<CalendarManager>
{
    public const string PopupName = "CalendarPopup";
    private const string FirstTimeKey = "IsFirstTimeDailyReward";

    private readonly RewardHistory<CalendarDayProperties> _history = new(DAILY_REWARD_HISTORY_STACK_REWARD);
    private DailyRewardsData _data = new();
    private DateTime _savedTime;
    private int _savedDay;
    private int _resetHour;

    public IReadOnlyList<CalendarDayProperties> AllDays => _data.allDays;

    /// <summary>The first reset hour after the last claim.</summary>
    private DateTime NextOpening => _savedTime.Date.AddHours(_resetHour).AddDays(_savedTime.Hour < _resetHour ? 0 : 1);

    /// <summary>Counted from 0.</summary>
    public int GetCurrentDay() => _savedDay;

    /// <summary>The current day can be claimed.</summary>
    public bool TimeExpired() => KeyValueStoreUtils.GetBool(FirstTimeKey, true) || TimeMethods.Now >= NextOpening;

    public TimeSpan GetRemainingTimeSpan() => TimeExpired() ? TimeSpan.Zero : TimeMethods.SubtractTime2(NextOpening);

    public string GetRemainingTime() => TimeMethods.Countdown(GetRemainingTimeSpan());

    public void Initialize(bool openPopup)
    {
        _data = (DailyRewardsData)Runtime.Current.Assets.Get(DailyRewardsData.Address);
        _resetHour = Math.Clamp(Remote.Int(TIME_RESET_DAILY_REWARDS), 0, 23);
        _savedDay = TimeMethods.LoadDay(DAILY_REWARD_CURRENT_DAY) is > 0 and var day && day < AllDays.Count ? day : 0;
        CheckAntiCheat(openPopup);
    }

    /// <returns>True if the clock was found set back behind the last claim.</returns>
    public bool CheckAntiCheat(bool openPopup)
    {
        _savedTime = TimeMethods.LoadTime(DAILY_REWARD_SAVE_TIME);
        var now = TimeMethods.Now;
        if (now >= _savedTime)
            return false;

        Log.Info($"ANTI CHEAT: now: {now} last: {_savedTime}");
        var daysBack = (_savedTime.Date - now.Date).Days;
        StartWaitingFor(Math.Max(_savedDay - daysBack, 0));
        foreach (var day in _history.Pop(daysBack))
            RetakeDailyReward(day);
        if (openPopup)
            Runtime.Current.Scenes.FindAll<CalendarPopup>().LastOrDefault()?.RefreshText();
        return true;
    }

    public void ShowCalendar()
    {
        Initialize(openPopup: false);
        var popup = UIPopup.Get(PopupName);
        if (HomeSceneManager.GetInstance() is { } home)
            popup.SetParent(home.canvasDailyReward);
        popup.Get<CalendarPopup>().Initialize(AllDays);
        popup.Push();
    }

    /// <summary>Claims the current day.</summary>
    public void ButtonClick() => Runtime.Current.Saves.Commit(() =>
    {
        var day = AllDays[_savedDay];
        KeyValueStoreUtils.SetBool(FirstTimeKey, false);
        GoToNextDay();
        ReceiveDailyReward(day);
        SaveRewardDailyClaim(day);
    });

    public void GoToNextDay()
    {
        GameSingleton.Instance.prevDay = _savedDay;
        StartWaitingFor(_data.resetAtEnd ? (_savedDay + 1) % AllDays.Count : Math.Min(_savedDay + 1, AllDays.Count - 1));
    }

    protected override void OnSingletonInitialized()
    {
        base.OnSingletonInitialized();
        Initialize(openPopup: false);
    }

    private static void ReceiveDailyReward(CalendarDayProperties day)
    {
        foreach (var reward in day.Rewards)
            reward.Prize.Grant();
    }

    private static void RetakeDailyReward(CalendarDayProperties day)
    {
        foreach (var reward in day.Rewards)
            reward.Prize.TakeBack();
    }

    private void SaveRewardDailyClaim(CalendarDayProperties day)
    {
        _history.Push(day);
        HomeSceneManager.GetInstance()?.ActiveDailyRewardEvent?.Invoke();
    }

    private void StartWaitingFor(int day)
    {
        TimeMethods.SaveDay(DAILY_REWARD_CURRENT_DAY, _savedDay = day);
        _savedTime = TimeMethods.SaveTime(DAILY_REWARD_SAVE_TIME);
    }
}
