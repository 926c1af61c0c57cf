using Quillmere.DailyRewards;

namespace Plumora.Home;

/// <summary>Counts down the day's offer of infinite lives, on the home's button or inside the popup.</summary>
public sealed class InfiniteLivesController : Component
{
    /// <summary>Holds the moment that the offer began, for as long as there is one.</summary>
    public const string DailyCheckStartTimeKey = "DailyCheckStartTime";

    public required Label countdownText;
    public float duration = 60;
    public bool isPopUp;

    private Job? _countdown;
    private int _shownSeconds = -1;

    /// <summary>The day's offer is over, however much of its time is left.</summary>
    public bool IsBoughtUnlimitedHeart { get; set; }

    public async Task SetTime()
    {
        await WhileEnabled.NextFrame();
        var start = StoredStart();
        var isRunning = start != null && !IsBoughtUnlimitedHeart && SecondsLeft(start.Value) > 0;
        if (isRunning)
            HideButtonAfterDuration(start!.Value);
        else if (KeyValueStore.HasKey(DailyCheckStartTimeKey))
            EndOffer();

        if (!isPopUp)
            Shell.Progress.IsPurchasedInfiniteLives.Value = !isRunning;
    }

    public void HideButtonAfterDuration(DateTime startTime)
    {
        _countdown?.Cancel();
        _countdown = WhileEnabled.EveryFrames(1, Tick);
        Tick();

        void Tick()
        {
            var left = SecondsLeft(startTime);
            if (left > 0)
            {
                Show(int.CreateSaturating(left));
                return;
            }

            EndOffer();
            if (isPopUp)
                Node.FindAbove<UIPopup>()!.Hide();
        }
    }

    public void StopCountdown()
    {
        if (_countdown is not { IsActive: true })
            return;

        _countdown.Cancel();
        Log.Info("Countdown đã bị dừng.");
    }

    protected override void WhenEnabled() => SetTime().Forget();

    /// <summary>In UTC. Saves from before the start was stored as a moment hold the ticks of the local clock instead.</summary>
    private static DateTime? StoredStart() =>
        TimeMethods.ReadTime(DailyCheckStartTimeKey)
        ?? (long.TryParse(KeyValueStore.GetString(DailyCheckStartTimeKey), out var ticks)
            && ticks > TimeSpan.TicksPerDay && ticks < DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay
                ? Runtime.Current.Clock.ToUtc(new DateTime(ticks))
                : null);

    private double SecondsLeft(DateTime start) => duration - TimeMethods.SubtractTime(start).TotalSeconds;

    private void Show(int seconds)
    {
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        countdownText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    private void EndOffer()
    {
        _countdown?.Cancel();
        Show(0);
        KeyValueStore.DeleteKey(DailyCheckStartTimeKey);
        KeyValueStore.Save();
        if (!isPopUp)
            Node.Active = false;
    }
}
