namespace Plumora.Engine.Input;

/// <summary>Hands each press to the <see cref="FingerSelectable"/> on the body of the nearest collider within reach.</summary>
public sealed class FingerPicker : Component
{
    private readonly Collider2D?[] _near = new Collider2D?[16];
    private FingerSelectable? _picked;

    public int LayerMask { get; init; } = ~0;

    /// <summary>The z of the surfaces that the player aims at.</summary>
    public float Depth { get; init; }

    /// <summary>How far a press may miss, in world units.</summary>
    public float Reach { get; init; } = 0.1f;

    private static Pointer Pointer => Runtime.Current.Input.Pointer;

    /// <summary>Lets go of what is held, although the press goes on.</summary>
    public void Drop() => _picked?.Deselect();

    protected override void WhenEnabled()
    {
        Pointer.Pressed += OnPressed;
        Pointer.Released += OnReleased;
    }

    protected override void WhenDisabled()
    {
        Pointer.Pressed -= OnPressed;
        Pointer.Released -= OnReleased;
    }

    private void OnPressed()
    {
        Drop();
        var point = Camera.Main!.CanvasToWorld(Pointer.Position, Depth).XY();
        var count = Runtime.Current.Physics.Query.Box(point, new Vector2(2 * Reach), 0, LayerMask, _near);
        var nearest = _near.Take(count).MinBy(collider => Vector2.Distance(collider!.Node.WorldPosition.XY(), point));
        _picked = nearest?.Body?.Node.Find<FingerSelectable>();
        _picked?.Select();
    }

    private void OnReleased() => _picked?.Lift();
}
