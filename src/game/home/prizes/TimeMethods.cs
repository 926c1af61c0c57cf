namespace Quillmere.DailyRewards;

/// <summary>
/// Moments and day numbers in the key-value store. A moment is stored as its UTC ticks with the top bit set, and is given
/// in UTC: a wait is reckoned between two moments, and the local clock only names the day or the hour that one falls on.
/// </summary>
public static class TimeMethods
{
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>The two top bits of a stored moment: 10.</summary>
    private const long FormatBits = long.MinValue;

    /// <summary>Local time, which names days and hours.</summary>
    public static DateTime Now => Runtime.Current.Clock.Now;

    public static DateTime UtcNow => Runtime.Current.Clock.UtcNow;

    /// <summary>In UTC. A moment that is absent or cannot be read becomes the present one.</summary>
    public static DateTime LoadTime(string saveName)
    {
        if (!SaveExists(saveName))
            return SaveTime(saveName);

        DLog.Log(KeyValueStoreUtils.GetString(saveName));
        if (ReadTime(saveName) is { } stored)
            return stored;
        Log.Warning($"The time under '{saveName}' cannot be read.");
        return SaveTime(saveName);
    }

    /// <summary>The moment stored under the key, in UTC; none if the key is absent or holds something else.</summary>
    public static DateTime? ReadTime(string saveName) =>
        long.TryParse(KeyValueStoreUtils.GetString(saveName), out var stored)
        && (stored & ~TicksMask) == FormatBits && (stored & TicksMask) < StoredTime.Latest.Ticks
            ? new DateTime(stored & TicksMask, DateTimeKind.Utc)
            : null;

    /// <summary>Stores the present moment, and gives it in UTC.</summary>
    public static DateTime SaveTime(string saveName)
    {
        var now = UtcNow;
        KeyValueStoreUtils.SetString(saveName, $"{now.Ticks | FormatBits}");
        return now;
    }

    public static int LoadDay(string saveName)
    {
        if (!SaveExists(saveName))
            ResetDay(saveName);
        return KeyValueStoreUtils.GetInt(saveName);
    }

    public static void SaveDay(string saveName, int currentDay) => KeyValueStoreUtils.SetInt(saveName, currentDay);

    public static void ResetDay(string saveName) => SaveDay(saveName, 0);

    public static void ResetTime(string saveName)
    {
        KeyValueStore.DeleteKey(saveName);
        KeyValueStore.Save();
    }

    public static bool SaveExists(string saveName) => KeyValueStore.HasKey(saveName);

    /// <summary>The time since a moment given in UTC.</summary>
    public static TimeSpan SubtractTime(DateTime oldTime) => UtcNow - oldTime;

    /// <summary>The time until a moment given in UTC.</summary>
    public static TimeSpan SubtractTime2(DateTime oldTime) => oldTime - UtcNow;

    public static string Countdown(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
}
