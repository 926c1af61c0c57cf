/*
 * Reads and writes the stored lives through properties; the setters for counts and the refill time
 * bring values into range before they save. LoadData loads the record and repairs it, so it
 * belongs before any use of the values. HeartManager builds the refill rules and timers on top;
 * here there is only arithmetic on the record and the clock.
 */
namespace Plumora.Home;

/// <summary>Owns the lives record. Every change is saved.</summary>
public sealed class HeartLocalDataController
{
    public const string HEART_DATA_KEY = "HeartData";

    private readonly SavedRecord<HeartData> _heartData = new(HEART_DATA_KEY, () => new HeartData());

    public int CurrentHearts
    {
        get => Data.currentHearts;
        set => _heartData.Store(ref Data.currentHearts, Math.Clamp(value, 0, MaxHearts));
    }

    public int MaxHearts
    {
        get => Data.maxHearts;
        set => _heartData.Store(ref Data.maxHearts, Math.Max(value, 1));
    }

    public int RestoreTimeSeconds
    {
        get => Data.restoreTimeSeconds;
        set => _heartData.Store(ref Data.restoreTimeSeconds, Math.Max(value, HeartData.ShortestRestoreSeconds));
    }

    public DateTime LastHeartTime
    {
        get => Data.lastHeartTime;
        set => _heartData.Store(ref Data.lastHeartTime, value);
    }

    public DateTime UnlimitedHeartsUntil
    {
        get => Data.unlimitedHeartsUntil;
        set => _heartData.Store(ref Data.unlimitedHeartsUntil, value);
    }

    public DateTime TimeSetUnlimitedHearts
    {
        get => Data.timeSetUnlimitedHearts;
        set => _heartData.Store(ref Data.timeSetUnlimitedHearts, value);
    }

    public bool HasRoomForHearts => CurrentHearts < MaxHearts;

    private static DateTime Now => Runtime.Current.Clock.UtcNow;
    private HeartData Data => _heartData.Value;

    public Task LoadData()
    {
        _heartData.Load();
        // Repair comes before the save, so the corrected values are what is stored.
        Data.Repair();
        SaveData();
        return Task.CompletedTask;
    }

    public void SaveData() => _heartData.Save();

    /// <summary>
    /// The sum is made as long so that a huge amount cannot wrap; the setter then clamps it to 0 to
    /// MaxHearts.
    /// </summary>
    public void AddHeart(int amount) => CurrentHearts = int.CreateSaturating((long)CurrentHearts + amount);

    public void ConsumeHeart() => AddHeart(-1);

    public bool IsUnlimitedHearts() => Now < UnlimitedHeartsUntil;

    /// <summary>Windows add up, to no later than <see cref="StoredTime.Latest"/>.</summary>
    public void ActivateUnlimitedHearts(int durationMinutes)
    {
        // With 10 minutes left, 60 more end 70 minutes from now; with no open window they count
        // from now.
        var from = IsUnlimitedHearts() ? UnlimitedHeartsUntil : Now;
        UnlimitedHeartsUntil = from.AddTicks(Math.Min(durationMinutes * TimeSpan.TicksPerMinute, (StoredTime.Latest - from).Ticks));
        // HeartManager compares this with the clock to notice that it was set back.
        TimeSetUnlimitedHearts = Now;
    }
}
