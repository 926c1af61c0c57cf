using System.Globalization;
using Quillmere.DailyRewards;

namespace Plumora.Home;

/// <summary>
/// The seasons: thirty days each, from a midnight to a midnight of the local calendar, one after another from the first
/// that began here, so that a clock put forward or back finds the season that holds then. There is none before the
/// first: a clock set back behind its start is still in it. The store keeps the first season's end and the end of the
/// season in force.
/// </summary>
public sealed class BattlePassTimeSingleton : PersistentSingleton<BattlePassTimeSingleton>
{
    public const string SeasonEndTimeKey = "Season1EndTime";

    /// <summary>A save from before it was kept takes the season stored in it for the first.</summary>
    public const string FirstSeasonEndTimeKey = "FirstSeasonEndTime";

    private const int SeasonDays = 30;
    private static readonly TimeSpan SeasonLength = TimeSpan.FromDays(SeasonDays);

    /// <summary>On the local clock, as is the first season's end.</summary>
    private DateTime _seasonEndTime;

    private DateTime _firstSeasonEndTime;

    public void Reload()
    {
        if (KeyValueStore.HasKey(SeasonEndTimeKey))
            DLog.Log("Has stored key");
        if (!TryRead(SeasonEndTimeKey, out _seasonEndTime))
            Reset();
        else if (!TryRead(FirstSeasonEndTimeKey, out _firstSeasonEndTime))
            Write(FirstSeasonEndTimeKey, _firstSeasonEndTime = _seasonEndTime);
    }

    public void Reset() => ResetTimeSeason();

    /// <summary>Begins the first season today.</summary>
    public DateTime ResetTimeSeason()
    {
        Write(FirstSeasonEndTimeKey, _firstSeasonEndTime = TimeMethods.Now.Date.AddDays(SeasonDays));
        Store(_firstSeasonEndTime);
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

    private DateTime EndOfSeasonAt(DateTime local) => _firstSeasonEndTime.AddDays(
        SeasonDays * Math.Max(Math.Floor((local - _firstSeasonEndTime) / SeasonLength) + 1, 0));

    private void Store(DateTime end) => Write(SeasonEndTimeKey, _seasonEndTime = end);

    private static bool TryRead(string key, out DateTime local) =>
        DateTime.TryParse(KeyValueStoreUtils.GetString(key), CultureInfo.InvariantCulture, out local)
        && StoredTime.IsPossible(local, $"The stored {key}");

    private static void Write(string key, DateTime local) => KeyValueStoreUtils.SetString(key, $"{local:s}");
}
