using System.Globalization;
using Quillmere.DailyRewards;

namespace Plumora.Home;

/// <summary>
/// The seasons: thirty days each, from a midnight to a midnight of the local calendar, one after another from the first
/// that began here. The store keeps the end of the season in force, and any other season's place follows from it, so
/// that a clock put forward or back finds the season that holds then.
/// </summary>
public sealed class BattlePassTimeSingleton : PersistentSingleton<BattlePassTimeSingleton>
{
    public const string SeasonEndTimeKey = "Season1EndTime";
    private const int SeasonDays = 30;
    private static readonly TimeSpan SeasonLength = TimeSpan.FromDays(SeasonDays);

    /// <summary>On the local clock.</summary>
    private DateTime _seasonEndTime;

    public void Reload()
    {
        if (KeyValueStore.HasKey(SeasonEndTimeKey))
            DLog.Log("Has stored key");
        if (!DateTime.TryParse(KeyValueStoreUtils.GetString(SeasonEndTimeKey), CultureInfo.InvariantCulture, out _seasonEndTime))
            Reset();
    }

    public void Reset() => ResetTimeSeason();

    /// <summary>Begins a season today.</summary>
    public DateTime ResetTimeSeason()
    {
        Store(TimeMethods.Now.Date.AddDays(SeasonDays));
        return _seasonEndTime;
    }

    /// <summary>The end of the season that holds now, which is stored whenever it is another than the last.</summary>
    public DateTime GetSeasonEndTime()
    {
        var end = EndOfSeasonAt(TimeMethods.Now);
        if (end != _seasonEndTime)
            Store(end);
        return _seasonEndTime;
    }

    /// <summary>Whether a time of the local clock falls in the season that holds now.</summary>
    public bool IsInSeason(DateTime local) => EndOfSeasonAt(local) == GetSeasonEndTime();

    /// <summary>Despite its name: true while at least a second of the season is left.</summary>
    public bool TimeExpired() => Left(_seasonEndTime).TotalSeconds >= 1;

    public string GetStringSeasonEndTime() => Left(GetSeasonEndTime()) switch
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

    /// <summary>In real time, which across a change to or from summer time is an hour more or less than the hands say.</summary>
    private static TimeSpan Left(DateTime end) => TimeMethods.SubtractTime2(Runtime.Current.Clock.ToUtc(end));

    private DateTime EndOfSeasonAt(DateTime local) =>
        _seasonEndTime.AddDays(SeasonDays * (Math.Floor((local - _seasonEndTime) / SeasonLength) + 1));

    private void Store(DateTime end)
    {
        _seasonEndTime = end;
        KeyValueStoreUtils.SetString(SeasonEndTimeKey, $"{end:s}");
    }
}
