namespace Plumora.Home;

/// <summary>The lives counter: how many there are, and how long until the next or until unlimited lives end.</summary>
public sealed class HeartVisual : Component
{
    public required Label heartText;
    public required Label timerText;

    /// <summary>Where the timer stands while it counts, clear of a plus. "Full" has no plus beside it and stands at 0.</summary>
    public float countingX;

    protected override void WhenEnabled()
    {
        var lives = HeartManager.Instance;
        lives.OnHeartCountChanged += UpdateHeartText;
        lives.OnTimerSecondsRemainingChanged += UpdateTimerText;
        lives.OnIsUnlimitedChanged += UpdateUnlimitedState;
        WhileEnabled.OnEnd(() =>
        {
            lives.OnHeartCountChanged -= UpdateHeartText;
            lives.OnTimerSecondsRemainingChanged -= UpdateTimerText;
            lives.OnIsUnlimitedChanged -= UpdateUnlimitedState;
        });
        UpdateUnlimitedState(lives.IsUnlimited);
    }

    private void UpdateHeartText(int count) =>
        (heartText.Text, heartText.At) = HeartManager.Instance.IsUnlimited ? ("∞", new Vector2(0, 6)) : ($"{count}", default);

    private void UpdateTimerText(int seconds)
    {
        timerText.Text = seconds < 0 ? "Full" : $"{seconds / 60:D2}:{seconds % 60:D2}";
        timerText.At = timerText.At with { X = seconds < 0 ? 0 : countingX };
    }

    private void UpdateUnlimitedState(bool isUnlimited)
    {
        UpdateHeartText(HeartManager.Instance.HeartCount);
        UpdateTimerText(HeartManager.Instance.TimerSecondsRemaining);
    }
}
