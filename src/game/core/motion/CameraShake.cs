/*
 * Moves its node by a fresh random offset at each tween step and lets the offset fade out. A new
 * TriggerShake cancels the running one. The natural end, StopShake and a duration of zero or less
 * lead to Rest, which restores the position read in WhenEnabled.
 */
namespace Plumora.Core;

/// <summary>Jitters its node with a fading random offset, and puts it back where it rested.</summary>
public sealed class CameraShake : Component
{
    public float defaultShakeDuration = 0.5f;
    public float defaultShakeMagnitude = 0.1f;
    public float dampingSpeed = 1;

    private Vector3 _initialPosition;
    private Tween? _currentShakeRoutine;

    public void TriggerShake() => TriggerShake(defaultShakeDuration, defaultShakeMagnitude);

    public void TriggerShake(float duration, float magnitude)
    {
        _currentShakeRoutine?.Cancel();
        var start = Node.Position;
        if (duration <= 0)
        {
            Rest();
            return;
        }

        // With dampingSpeed 1, a magnitude of 0.1 has shrunk to 0.05 at half time; with 2 it would
        // be 0.025.
        _currentShakeRoutine = this
            .Tween(duration, t => Node.Position = start + InsideUnitSphere() * magnitude * MathF.Pow(1 - t, dampingSpeed))
            .Then(Rest);
    }

    public void StopShake()
    {
        if (_currentShakeRoutine is not { IsActive: true })
            return;

        _currentShakeRoutine.Cancel();
        Rest();
    }

    /// <summary>
    /// Read again at each enabling, so the node must already stand at its resting place by then.
    /// </summary>
    protected override void WhenEnabled() => _initialPosition = Node.Position;

    private static Vector3 InsideUnitSphere()
    {
        var point = Runtime.Current.Random.InsideUnitCube();
        // Points outside the sphere are drawn again rather than scaled in, which would crowd them
        // towards the surface.
        return point.LengthSquared() <= 1 ? point : InsideUnitSphere();
    }

    private void Rest() => Node.Position = _initialPosition;
}
