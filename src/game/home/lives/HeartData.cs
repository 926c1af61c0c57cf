namespace Plumora.Home;

/// <summary>The player's lives, as stored. Times are UTC; the earliest possible time stands for "never".</summary>
public sealed class HeartData
{
    public const int ShortestRestoreSeconds = 60;

    /// <summary>No window of unlimited lives ends later, however long the grants; a time stored after it cannot be.</summary>
    public static readonly DateTime Latest = new(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public int currentHearts = LifeMaximum();
    public int maxHearts = LifeMaximum();
    public int restoreTimeSeconds = LifeReloadTime();

    /// <summary>The start of the refill interval that is running.</summary>
    public DateTime lastHeartTime = Runtime.Current.Clock.UtcNow;

    public DateTime unlimitedHeartsUntil;
    public DateTime timeSetUnlimitedHearts;

    public static int LifeMaximum() => Math.Max(Remote.Int("life_maximum"), 1);

    public static int LifeReloadTime() => Remote.Int("life_reload_time");

    /// <summary>
    /// Neither a remote value nor an edited file may leave the player without lives or without a refill, nor make a time
    /// that the sums cannot reach.
    /// </summary>
    public void Repair()
    {
        maxHearts = Math.Max(maxHearts, 1);
        currentHearts = Math.Clamp(currentHearts, 0, maxHearts);
        if (restoreTimeSeconds <= 0)
            restoreTimeSeconds = ShortestRestoreSeconds;

        lastHeartTime = Possible(lastHeartTime, nameof(lastHeartTime), Runtime.Current.Clock.UtcNow);
        unlimitedHeartsUntil = Possible(unlimitedHeartsUntil, nameof(unlimitedHeartsUntil), default);
        timeSetUnlimitedHearts = Possible(timeSetUnlimitedHearts, nameof(timeSetUnlimitedHearts), default);
    }

    private static DateTime Possible(DateTime stored, string name, DateTime absent)
    {
        if (stored <= Latest)
            return stored;

        Log.Warning($"The lives record's {name} of {stored:O} cannot be, and is taken as absent.");
        return absent;
    }
}
