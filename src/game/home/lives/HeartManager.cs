/*
 * Turns the stored lives and the clock into a live count, a timer and an unlimited flag, and
 * raises events that HeartVisual shows. Init must come first, since it resolves the record that
 * the operations read. SettleIntervals works out refilled lives from the time since LastHeartTime,
 * so an absence and a running game follow one path. Two jobs drive the timer, NormalCountdown on
 * frames and UnlimitedCountdown during a window, and the end of the window leads back to
 * RestoreHearts.
 */
namespace Plumora.Home;

/// <summary>Spends and refills lives, and runs the timer that the lives counters show.</summary>
public sealed class HeartManager : PersistentSingleton<HeartManager>
{
    private const int NothingToCount = -1;

    private HeartLocalDataController? _heartDataController;
    private Job? _normalCountdown;
    private Job? _unlimitedCountdown;

    /// <summary>Raised by every operation that touches lives, even if the count stays the same.</summary>
    public event Action<int>? OnHeartCountChanged;

    public event Action<int>? OnTimerSecondsRemainingChanged;
    public event Action<bool>? OnIsUnlimitedChanged;

    public int HeartCount { get; private set; }

    /// <summary>To the next life, or to the end of the unlimited window; -1 if there is nothing to count.</summary>
    public int TimerSecondsRemaining { get; set => Announce(ref field, value, OnTimerSecondsRemainingChanged); } = NothingToCount;

    /// <summary>Follows the record's window, unless the clock was set back or the window was taken away.</summary>
    public bool IsUnlimited { get; set => Announce(ref field, value, OnIsUnlimitedChanged); }

    private static DateTime Now => Runtime.Current.Clock.UtcNow;
    private HeartLocalDataController Record => _heartDataController!;
    /// <summary>
    /// Counts the unlimited job too, so no normal countdown starts beside it, even after
    /// InactivateUnlimitedHearts.
    /// </summary>
    private bool IsRestoring => _normalCountdown is { IsActive: true } || _unlimitedCountdown is { IsActive: true };
    private double SecondsIntoInterval => (Now - Record.LastHeartTime).TotalSeconds;

    public Task Init()
    {
        _heartDataController = Shell.Resolve<HeartLocalDataController>();
        RefreshCount();
        RestoreHearts();
        return Task.CompletedTask;
    }

    /// <summary>Catches up after an absence. A clock that was set back costs a life for every interval begun.</summary>
    public void RestoreHearts()
    {
        var isWindowOpen = Record.IsUnlimitedHearts();
        SetUnlimitedMode(isWindowOpen);
        if (isWindowOpen)
            return;

        SettleIntervals();
        StartRecoveryTimer();
    }

    public void UseHeart()
    {
        if (Record.IsUnlimitedHearts() || Record.CurrentHearts <= 0)
            return;

        // At full lives the stored start may be long past. Restarting the interval here keeps the
        // next countdown from giving the life straight back.
        if (!Record.HasRoomForHearts)
            Record.LastHeartTime = Now;

        Record.ConsumeHeart();
        RefreshCount();
        StartRecoveryTimer();
    }

    public void RestoreHeart(int amount)
    {
        if (Record.HasRoomForHearts)
            Record.AddHeart(amount);

        RefreshCount();
        if (Record.HasRoomForHearts)
            StartRecoveryTimer();
        else if (!IsUnlimited)
            TimerSecondsRemaining = NothingToCount;
    }

    public void RestoreFullHearts()
    {
        Record.CurrentHearts = Record.MaxHearts;
        RefreshCount();
        TimerSecondsRemaining = NothingToCount;
    }

    public void ActivateUnlimitedHearts(int durationMinutes)
    {
        // The record goes first, because SetUnlimitedMode shows the time up to the window's stored
        // end.
        Record.ActivateUnlimitedHearts(durationMinutes);
        SetUnlimitedMode(true);
        RefreshCount();
    }

    /// <summary>The stored window stays, and its countdown runs on.</summary>
    public void InactivateUnlimitedHearts()
    {
        SetUnlimitedMode(false);
        RefreshCount();
    }

    public bool IsFullHearts() => IsUnlimited || !Record.HasRoomForHearts;

    public int MaxHearts() => Record.MaxHearts;

    public TimeSpan GetTimeUntilFullHearts()
    {
        if (_heartDataController == null)
            Log.Warning("HeartManager chưa được Init.");

        if (_heartDataController == null || IsFullHearts())
            return TimeSpan.Zero;

        // With 1800 s per life, 2 lives missing and 600 s gone, this gives 2 * 1800 - 600 = 3000
        // s. The long keeps the product from overflowing.
        long interval = Record.RestoreTimeSeconds;
        return TimeSpan.FromSeconds(interval * (Record.MaxHearts - Record.CurrentHearts) - (long)SecondsIntoInterval % interval);
    }

    public void StartRecoveryTimer()
    {
        if (IsRestoring || !Record.HasRoomForHearts)
            return;

        // The job is stored before the direct call, because NormalCountdown may cancel it.
        _normalCountdown = this.EveryFrames(1, NormalCountdown);
        NormalCountdown();
    }

    public void SetUnlimitedMode(bool unlimited)
    {
        IsUnlimited = unlimited;
        if (!unlimited)
            return;

        ShowUnlimitedTime();
        _normalCountdown?.Cancel();
        if (_unlimitedCountdown is { IsActive: true })
            return;

        // A clock earlier than the moment the window was set means that it was turned back, so the
        // mode ends instead of lasting longer.
        if (Now < Record.TimeSetUnlimitedHearts)
            EndUnlimitedMode();
        else
            _unlimitedCountdown = this.Every(1, UnlimitedCountdown);
    }

    private static void Announce<T>(ref T stored, T value, Action<T>? listeners) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        // Stored before the event, so listeners that read the property see the new value.
        stored = value;
        listeners?.Invoke(value);
    }

    private void RefreshCount()
    {
        HeartCount = Record.CurrentHearts;
        OnHeartCountChanged?.Invoke(HeartCount);
    }

    // The unfinished part of the running interval carries over.
    private void SettleIntervals()
    {
        // With 1800 s per life and 4000 s gone, floor gives 2 lives, the start moves on 3600 s and
        // 400 s carry over. A clock 10 s behind the start gives -1, which takes a life and leaves
        // the start as it is.
        var intervals = Math.Floor(SecondsIntoInterval / Record.RestoreTimeSeconds);
        Record.AddHeart(int.CreateSaturating(intervals));
        if (intervals >= 1)
            Record.LastHeartTime = Record.LastHeartTime.AddSeconds(intervals * Record.RestoreTimeSeconds);

        RefreshCount();
    }

    private void NormalCountdown()
    {
        if (Record.HasRoomForHearts && SecondsIntoInterval >= Record.RestoreTimeSeconds)
            SettleIntervals();

        if (Record.HasRoomForHearts)
        {
            TimerSecondsRemaining = int.CreateSaturating(Record.RestoreTimeSeconds - (long)SecondsIntoInterval);
            return;
        }

        _normalCountdown!.Cancel();
        TimerSecondsRemaining = NothingToCount;
    }

    private void UnlimitedCountdown()
    {
        if (Record.IsUnlimitedHearts())
        {
            ShowUnlimitedTime();
            return;
        }

        // The end comes first, because StartRecoveryTimer returns early while this job is active.
        // RestoreHearts then credits the intervals that passed during the window.
        EndUnlimitedMode();
        RestoreHearts();
    }

    /// <summary>
    /// Held at 0 or more, since -1 would read as nothing to count.
    /// </summary>
    private void ShowUnlimitedTime() =>
        TimerSecondsRemaining = Math.Max(int.CreateSaturating((Record.UnlimitedHeartsUntil - Now).TotalSeconds), 0);

    private void EndUnlimitedMode()
    {
        _unlimitedCountdown?.Cancel();
        IsUnlimited = false;
        TimerSecondsRemaining = NothingToCount;
    }
}
