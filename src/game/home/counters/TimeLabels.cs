namespace Plumora.Home;

/// <summary>A label that counts down for as long as its owner feeds it time.</summary>
public sealed class TimeCountDown : Component
{
    public required Label timeText;

    private float _currentTime;

    public bool IsOutOfTime => _currentTime < 0;

    public void Init(float startTime) => timeText.Text = $"{_currentTime = startTime:0.00 s}";

    public void OnUpdate(float dt)
    {
        if (!IsOutOfTime)
            Init(_currentTime - dt);
    }
}

/// <summary>A label that counts a level's time up, and keeps the total over several levels.</summary>
public sealed class TimeCounter : Component
{
    public required Label timeText;

    public float TimeElapsed { get; private set; }
    public float TotalTimeElapsed { get; private set; }

    public void OnUpdate(float dt)
    {
        TotalTimeElapsed += dt;
        Show(TimeElapsed + dt);
    }

    public void CleanBeforeNextLevel() => Show(0);

    public void Clean() => Show(TotalTimeElapsed = 0);

    private void Show(float seconds) => timeText.Text = $"{TimeElapsed = seconds:0.00 s}";
}
