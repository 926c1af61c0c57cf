namespace Plumora.Engine.Input;

/// <summary>
/// Steers the selected, dynamic body on this node after the finger by its velocity, so that it slides along what is in its
/// way. A body that is still catching up when the finger lifts finishes its way first: a flick ends where it was aimed.
/// </summary>
public sealed class FingerDrag(FingerSelectable selection) : Component
{
    private const float RestingSpeed = 4;

    private Body2D? _body;
    private Vector2 _grip;
    private Vector2 _steeredTo;

    /// <summary>The main camera if none is given.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The z of the plane in which the finger moves.</summary>
    public float Depth { get; init; }

    /// <summary>The larger, the more tightly the body follows.</summary>
    public float Damping { get; set; } = 20;

    /// <summary>On each axis, so that pulling against a wall does not slow the slide along it.</summary>
    public float MaxSpeed { get; init; } = 60;

    /// <summary>Given the way from the body to the finger, returns the way to take instead.</summary>
    public Func<Vector2, Vector2>? Guide { get; init; }

    private bool IsSteering => IsRunning && selection.IsSelected && _body is { IsRunning: true, IsKinematic: false };
    private Vector2 FingerPoint => (Camera ?? Camera.Main!).CanvasToWorld(selection.FingerAt, Depth).XY();

    public void Halt() => _body?.Velocity = default;

    protected override void WhenCreated()
    {
        selection.Selected += Grip;
        selection.Lingers = () => IsSteering && (_steeredTo != selection.FingerAt || _body!.Velocity.Length() > RestingSpeed);
    }

    protected override void WhenEnabled() => Runtime.Current.Physics.Stepping += Steer;

    protected override void WhenDisabled()
    {
        Runtime.Current.Physics.Stepping -= Steer;
        Halt();
    }

    private void Grip() =>
        (_body, _grip, _steeredTo) = (Node.Find<Body2D>(), Node.WorldPosition.XY() - FingerPoint, selection.FingerAt);

    private void Steer()
    {
        if (!IsSteering)
            return;

        _steeredTo = selection.FingerAt;
        var way = FingerPoint + _grip - Node.WorldPosition.XY();
        var velocity = (Guide?.Invoke(way) ?? way) * Maths.Damp(Damping, PhysicsWorld.StepTime) / PhysicsWorld.StepTime;
        _body!.Velocity = Vector2.Clamp(velocity, new Vector2(-MaxSpeed), new Vector2(MaxSpeed));
    }
}
