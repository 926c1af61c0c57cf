namespace Quillmere.DailyRewards;

/// <summary>Moments and day numbers in the key-value store. A moment is stored as its UTC ticks with the top bit set.</summary>
public static class TimeMethods
{
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>Leaves room to add days to any moment that is read.</summary>
    private static readonly DateTime Latest = new(9000, 1, 1);

    public static DateTime Now => Runtime.Current.Clock.Now;

    /// <summary>In local time. A moment that is absent or cannot be read becomes the present one.</summary>
    public static DateTime LoadTime(string saveName)
    {
        if (!SaveExists(saveName))
            return SaveTime(saveName);

        var text = KeyValueStoreUtils.GetString(saveName);
        DLog.Log(text);
        if (long.TryParse(text, out var stored) && (stored & TicksMask) < Latest.Ticks)
            return Runtime.Current.Clock.ToLocal(new DateTime(stored & TicksMask, DateTimeKind.Utc));
        Log.Warning($"The time under '{saveName}' cannot be read.");
        return SaveTime(saveName);
    }

    /// <summary>Stores the present moment, and gives it in local time.</summary>
    public static DateTime SaveTime(string saveName)
    {
        var clock = Runtime.Current.Clock;
        var now = clock.UtcNow;
        KeyValueStoreUtils.SetString(saveName, $"{now.Ticks | long.MinValue}");
        return clock.ToLocal(now);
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

    /// <summary>The time since a moment.</summary>
    public static TimeSpan SubtractTime(DateTime oldTime) => Now - oldTime;

    /// <summary>The time until a moment.</summary>
    public static TimeSpan SubtractTime2(DateTime oldTime) => oldTime - Now;

    public static string Countdown(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
}
