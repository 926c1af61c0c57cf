using R3;

namespace GameS.GamePlays.Tessaro.Gameplay;

/// <summary>A level's countdown. A freeze stops it for a while; a pause stops the freeze as well.</summary>
public sealed class GameTimer(float gameTime, float freezeTime)
{
    private float _freezeTimeTracking;
    private float _gameTimeTracking = gameTime;

    /// <summary>Seconds played, frozen or not.</summary>
    public float TimePassed { get; private set; }

    public ReactiveProperty<bool> IsFreezeTimer { get; } = new();

    /// <summary>Whole seconds left.</summary>
    public ReactiveProperty<int> GameTimeCountDownTracking { get; } = new((int)MathF.Round(gameTime));

    /// <summary>What is left of the freeze, from 1 down to 0.</summary>
    public ReactiveProperty<float> FreezeGameTimeCountDownPercentTracking { get; } = new(1);

    public bool IsPaused { get; set; }
    public bool IsTimeout => _gameTimeTracking <= 0;

    public void OnUpdate(float dt)
    {
        if (IsTimeout || IsPaused)
            return;

        TimePassed += dt;
        if (IsFreezeTimer.Value)
        {
            _freezeTimeTracking -= dt;
            FreezeGameTimeCountDownPercentTracking.Value = _freezeTimeTracking / freezeTime;
            IsFreezeTimer.Value = _freezeTimeTracking >= 0;
        }
        else
        {
            _gameTimeTracking -= dt;
            GameTimeCountDownTracking.Value = (int)MathF.Round(_gameTimeTracking);
        }
    }

    public void OnFreezeTimer()
    {
        _freezeTimeTracking = freezeTime;
        IsFreezeTimer.Value = true;
    }

    public void AddTime(float time) => _gameTimeTracking = Math.Max(_gameTimeTracking, 0) + time;

    public void ForceLose() => _gameTimeTracking -= 999;

    public void OnCleanLevel() { }
}
