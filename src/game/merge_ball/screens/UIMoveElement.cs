/*
 * Moves an element between its resting place and a point 500 units off one side. On creation it
 * notes the resting place and listens to the nearest container above, whose show and hide events
 * then start the slides. Slide keeps a single tween in _motionHandle, so the two directions never
 * compete.
 */
namespace PlumoraGame.Scripts.GameUI;

public enum UIElementMoveDirection { Top, Bottom, Left, Right }

/// <summary>Slides its node in from one side and out again, along with the container that it is in.</summary>
public sealed class UIMoveElement(UIElementMoveDirection moveDirection, float duration = 0.3f) : Component
{
    private const float Distance = 500;

    private Vector3 _originPosition;
    private Tween? _motionHandle;

    /// <summary>
    /// With Right and a resting place at x = 100, the element waits at x = 600.
    /// </summary>
    private Vector3 OffScreen => moveDirection switch
    {
        UIElementMoveDirection.Top => _originPosition + Distance * Vector3.UnitY,
        UIElementMoveDirection.Bottom => _originPosition - Distance * Vector3.UnitY,
        UIElementMoveDirection.Left => _originPosition - Distance * Vector3.UnitX,
        UIElementMoveDirection.Right => _originPosition + Distance * Vector3.UnitX,
        _ => Vector3.Zero,
    };

    public void OnShow() => Slide(OffScreen, _originPosition, Ease.OutCubic);

    public void OnHide() => Slide(_originPosition, OffScreen, Ease.InQuad);

    protected override void WhenCreated()
    {
        // Has to be read before the first slide; a position taken midway would become the new
        // resting place.
        _originPosition = Node.Position;
        var container = Node.FindAbove<UIContainer>();
        // An element with no container above it connects to nothing and stays where it is.
        container?.ShowStarted += OnShow;
        container?.HideStarted += OnHide;
    }

    private void Slide(Vector3 from, Vector3 to, Easing easing)
    {
        // A hide can come while the show is still running, and both tweens would then write the
        // position. The new slide sets out from its fixed start, wherever the node is at that
        // moment.
        _motionHandle?.Cancel();
        _motionHandle = this.Tween(from, to, duration, position => Node.Position = position).Eased(easing).Unscaled();
    }
}
