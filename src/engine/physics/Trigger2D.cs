/*
 * Searches its area after the world has stepped, and raises Entered for colliders that the
 * previous search did not find. Two buffers trade places to hold the current and the previous
 * finds, up to 32 each.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Plumora.Engine.Physics;

/// <summary>An area that stops nothing and notices the colliders that enter it, other than its own body's.</summary>
public sealed class Trigger2D(Shape2D shape) : Component
{
    private const int MostVisitors = 32;

    private Collider2D?[] _inside = new Collider2D?[MostVisitors];
    private Collider2D?[] _before = new Collider2D?[MostVisitors];
    private (Shape? Shape, Vector3 Scale) _area;

    public event Action<Collider2D>? Entered;

    public int LayerMask { get; init; } = ~0;

    protected override void WhenEnabled() => Runtime.Current.Physics.Triggers.Add(this);

    protected override void WhenDisabled()
    {
        Runtime.Current.Physics.Triggers.Remove(this);
        // The next report compares against this buffer, so whoever is still inside after
        // re-enabling counts as new.
        Array.Clear(_inside);
    }

    internal void ReportNewcomers()
    {
        // Position and angle go into the pose below, so only a new scale needs a new shape.
        if (_area.Shape == null || _area.Scale != Node.WorldScale)
            _area = (shape.ToAether(Matrix4x4.CreateScale(Node.WorldScale), 1), Node.WorldScale);

        (_inside, _before) = (_before, _inside);
        // Overlap leaves unused slots alone, so the older finds must go first.
        Array.Clear(_inside);
        var (position, radians) = Body2D.PoseOf(Node);
        Runtime.Current.Physics.Query.Overlap(_area.Shape, new AetherTransform(position.ToAether(), radians), LayerMask, _inside);
        var own = Node.FindAbove<Body2D>();
        foreach (var visitor in _inside)
        {
            if (visitor != null && Array.IndexOf(_before, visitor) < 0 && (own == null || visitor.Body != own))
                Entered?.Invoke(visitor);
        }
    }
}
