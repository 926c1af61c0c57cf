namespace Plumora.Home;

/// <summary>Turns its node while the player drags anywhere but on a control, and lets it coast afterwards.</summary>
public class Rotate3DObject : Component, IUpdatable
{
    private const float RealTurnDegrees = 50;

    /// <summary>Degrees a second for each canvas unit that the pointer moves in a frame.</summary>
    public float _speed = 100;

    public bool _inverted;
    public float friction = 5;
    public Vector2 currentRotationVelocity;

    private bool _rotateAllowed;

    public event Action? OnFirstRotation;

    /// <summary>Clear it to hear of the next real turn.</summary>
    public bool FirstRotationDetected { get; set; }

    private static Pointer Pointer => Runtime.Current.Input.Pointer;

    public void Update()
    {
        OnLeftClickPressed(Pointer is { IsDown: true, IsOnInterface: false });
        if (_rotateAllowed && !FirstRotationDetected && Math.Abs(Node.Euler.Y) > RealTurnDegrees)
        {
            FirstRotationDetected = true;
            OnFirstRotation?.Invoke();
        }

        currentRotationVelocity = _rotateAllowed
            ? Vector2.Lerp(currentRotationVelocity, GetMouseLookInput() * _speed, 0.5f)
            : currentRotationVelocity * (1 - Maths.Clamp01(friction * Time.Delta));
        var turn = currentRotationVelocity * Time.Delta * (_inverted ? -1 : 1);
        Node.WorldRotation = Quaternion.Normalize(
            Maths.About(Vector3.UnitX, turn.Y) * Maths.About(-Vector3.UnitY, turn.X) * Node.WorldRotation);
    }

    protected virtual void OnLeftClickPressed(bool isHeld) => _rotateAllowed = isHeld;

    // A finger that has just come down has jumped there, not moved.
    protected virtual Vector2 GetMouseLookInput() => Pointer.WentDown ? default : Pointer.Delta;

    protected override void WhenDisabled() => currentRotationVelocity = default;
}
