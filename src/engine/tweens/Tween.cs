namespace Plumora.Engine.Tweens;

/// <summary>Feeds progress from 0 to 1 to a callback. The start is applied at once; it is linear unless eased.</summary>
public sealed class Tween : Job
{
    private const float Tolerance = 1e-4f;

    private readonly float _duration;
    private readonly Action<float> _apply;
    private Easing _easing = Ease.Linear;
    private float _elapsed;
    private int _rounds = 1;
    private bool _turnsBack;

    internal Tween(IOwner owner, float duration, Action<float> apply) : base(owner)
    {
        _duration = Math.Max(duration, Tolerance);
        _apply = apply;
        if (IsActive)
            apply(0);
    }

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed -= seconds;
        return this;
    }

    /// <param name="rounds">Without end if left out. Each way of a back-and-forth is one round.</param>
    /// <param name="backAndForth">Every second round runs backwards.</param>
    public Tween Looping(int rounds = int.MaxValue, bool backAndForth = false)
    {
        (_rounds, _turnsBack) = (rounds, backAndForth);
        return this;
    }

    protected override bool Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < 0)
            return false;

        var isDone = _elapsed + Tolerance >= _duration * _rounds;
        var round = isDone ? _rounds - 1 : (int)(_elapsed / _duration);
        var progress = isDone ? 1 : _elapsed / _duration - round;
        _apply(_easing(_turnsBack && round % 2 == 1 ? 1 - progress : progress));
        return isDone;
    }
}
