using System.Globalization;
using Quillmere.DailyRewards;

namespace Plumora.Home;

/// <summary>The season's end: a midnight, thirty days after it began. When that has passed, the next season begins.</summary>
public sealed class BattlePassTimeSingleton : PersistentSingleton<BattlePassTimeSingleton>
{
    public const string SeasonEndTimeKey = "Season1EndTime";
    private const int SeasonDays = 30;

    private DateTime _seasonEndTime;

    /// <summary>The midnight before it began. Like every reading of the season, it may begin the next one.</summary>
    public DateTime SeasonStart => GetSeasonEndTime().AddDays(-SeasonDays);

    /// <summary>The moment at which a purchase counts: now, or the season's start if the clock was set back behind it.</summary>
    public DateTime NowInSeason => SeasonStart > TimeMethods.Now ? SeasonStart : TimeMethods.Now;

    public void Reload()
    {
        if (KeyValueStore.HasKey(SeasonEndTimeKey))
            DLog.Log("Has stored key");
        if (!DateTime.TryParse(KeyValueStoreUtils.GetString(SeasonEndTimeKey), CultureInfo.InvariantCulture, out _seasonEndTime))
            Reset();
    }

    public void Reset() => ResetTimeSeason();

    public DateTime ResetTimeSeason()
    {
        _seasonEndTime = TimeMethods.Now.Date.AddDays(SeasonDays);
        KeyValueStoreUtils.SetString(SeasonEndTimeKey, $"{_seasonEndTime:s}");
        return _seasonEndTime;
    }

    /// <summary>The running season's end. A season that is over gives way to the next one here, which is stored.</summary>
    public DateTime GetSeasonEndTime()
    {
        if (IsSeasonOver)
            ResetTimeSeason();
        return _seasonEndTime;
    }

    /// <summary>Despite its name: true while at least a second of the season is left.</summary>
    public bool TimeExpired() => TimeMethods.SubtractTime2(_seasonEndTime).TotalSeconds >= 1;

    private bool IsSeasonOver => !TimeExpired();

    public string GetStringSeasonEndTime() => TimeMethods.SubtractTime2(GetSeasonEndTime()) switch
    {
        { TotalHours: < 1 } left => $"{left.Minutes}m {left.Seconds}s",
        { TotalDays: < 1 } left => $"{left.Hours}h {left.Minutes}m",
        var left => $"{left.Days}d {left.Hours}h",
    };

    protected override void OnSingletonInitialized()
    {
        base.OnSingletonInitialized();
        Reload();
    }
}
