namespace Plumora.Look;

/// <summary>Keeps a node gently alive. It runs off the unscaled clock, so it needs no state and never pauses.</summary>
public abstract class IdleMotion(float period) : Component, IUpdatable
{
    /// <summary>The share of a period by which it is ahead of its neighbours.</summary>
    public float Phase { get; init; }

    public void Update() => Pose((float)((Time.UnscaledElapsed / period + Phase) % 1));

    protected static float Wave(float cycle) => float.SinPi(2 * cycle);

    protected abstract void Pose(float cycle);
}

public sealed class Bob(Vector2 reach, float period) : IdleMotion(period)
{
    private Vector2? _rest;

    protected override void Pose(float cycle) => Node.At = (_rest ??= Node.At) + reach * Wave(cycle);
}

public sealed class Sway(float degrees, float period) : IdleMotion(period)
{
    protected override void Pose(float cycle) => Node.Angle = degrees * Wave(cycle);
}

public sealed class Spin(float period) : IdleMotion(period)
{
    protected override void Pose(float cycle) => Node.Angle = -360 * cycle;
}

public sealed class Throb(float growth = 0.04f, float period = 1.2f) : IdleMotion(period)
{
    protected override void Pose(float cycle) => Node.Zoom = 1 + growth * Wave(cycle);
}
