namespace Plumora.Home;

/// <summary>The player's lives, as stored. Times are UTC; the earliest possible time stands for "never".</summary>
public sealed class HeartData
{
    public const int ShortestRestoreSeconds = 60;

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

    private static DateTime Possible(DateTime stored, string name, DateTime absent) =>
        StoredTime.IsPossible(stored, $"The lives record's {name}") ? stored : absent;
}
