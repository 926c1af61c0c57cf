/*
 * Swings the needle by watching the wheel's angle each frame, so it needs no signal from the code
 * that turns the wheel. A change of segment starts a rise, and reaching the top starts the fall.
 */
namespace Plumora.Home;

/// <summary>Is knocked aside by each passing peg, and falls back. The pegs stand between the wheel's segments.</summary>
public sealed class Needle(Node wheel, int pegs) : Component, ILateUpdatable
{
    private const float UpAngle = 45;
    private const float DownAngle = 0;
    private const float SnapDegrees = 5;

    private int _lastSegment;
    private bool _isRising;
    private float _angle;

    public void _Return() => _isRising = false;

    public void LateUpdate()
    {
        // Rounding puts the change midway between segment centres, where the pegs stand: with 8
        // pegs a segment spans 45 degrees and the number changes at 22.5.
        var segment = ((int)MathF.Round(wheel.Angle / 360 * pegs) + pegs) % pegs;
        if (segment != _lastSegment)
            (_lastSegment, _isRising) = (segment, true);

        var (target, speed) = _isRising ? (UpAngle, 6) : (DownAngle, 4);
        _angle = float.Lerp(_angle, target, Maths.Clamp01(speed * Time.Delta));
        // Easing by a fraction of the gap only creeps towards the target, so the last 5 degrees
        // are jumped; otherwise the needle would linger at the top.
        if (Math.Abs(_angle - target) < SnapDegrees)
        {
            _angle = target;
            _Return();
        }

        Node.Angle = _angle;
    }
}
