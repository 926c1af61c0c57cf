namespace Plumora.Engine.Tweens;

/// <summary>Hears of the state that it is placed on.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator) { }

    /// <param name="animator">The animator that plays the state.</param>
    /// <param name="normalizedTime">Lengths of the clip played so far; it runs on past 1.</param>
    void OnStateUpdate(Animator animator, float normalizedTime) { }

    void OnStateExit(Animator animator) { }
}

/// <summary>A named clip, written as a function that poses its nodes for a progress from 0 to 1.</summary>
public sealed record AnimationState(
    string Name, float Length, Action<float> Pose, bool Loops = false, IStateBehaviour? Behaviour = null);

/// <summary>Plays one of its states at a time, beginning with the first whenever it is enabled.</summary>
public sealed class Animator(params AnimationState[] states) : Component, IUpdatable
{
    private float _elapsed;

    public AnimationState? State { get; private set; }
    public float Speed { get; set; } = 1;
    public bool IsUnscaled { get; init; }

    public void Play(string name)
    {
        var next =
            Array.Find(states, state => state.Name == name) ?? throw new ArgumentException($"{Node} has no state '{name}'.");
        State?.Behaviour?.OnStateExit(this);
        (State, _elapsed) = (next, 0);
        next.Pose(0);
        next.Behaviour?.OnStateEnter(this);
    }

    public void Update()
    {
        var state = State!;
        _elapsed += Speed * (IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        var time = _elapsed / state.Length;
        state.Pose(state.Loops ? time % 1 : Math.Min(time, 1));
        state.Behaviour?.OnStateUpdate(this, time);
    }

    protected override void WhenEnabled() => Play(states[0].Name);

    protected override void WhenDisabled() => State = null;
}
