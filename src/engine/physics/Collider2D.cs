using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Plumora.Engine.Physics;

/// <summary>A shape that belongs to the nearest running body from its node up, or stands fixed if there is none.</summary>
public sealed class Collider2D(Shape2D shape) : Component
{
    /// <summary>Scaled down further than this, as a share of its area, a shape takes no part.</summary>
    private const float SmallestArea = 1e-3f;

    private Fixture? _fixture;
    private Body? _ground;
    private Matrix4x4 _inBody;
    private int _seenMoves;

    /// <summary>Another collider began to touch this one.</summary>
    public event Action<Collider2D>? Touched;

    public Shape2D Shape
    {
        get;
        set
        {
            field = value;
            Unplug();
        }
    } = shape;

    public float Density { get; init; } = 1;
    public float Friction { get; init; }
    public float Bounciness { get; init; }

    /// <summary>An index from <see cref="PhysicsLayers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
                Unplug();

            field = value;
        }
    }

    public Body2D? Body
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Find<Body2D>() is { IsRunning: true } body)
                    return body;
            }

            return null;
        }
    }

    protected override void WhenEnabled() => Runtime.Current.Physics.Add(this);

    protected override void WhenDisabled()
    {
        Runtime.Current.Physics.Remove(this);
        Unplug();
    }

    internal void Unplug()
    {
        if (_ground != null)
            _ground.World.Remove(_ground);
        else
            _fixture?.Body.Remove(_fixture);

        (_fixture, _ground) = (null, null);
    }

    internal void CatchUp()
    {
        if (_fixture != null && _seenMoves == Node.MoveCount)
            return;

        var body = Body;
        var (position, radians) = Body2D.PoseOf(Node);
        var inBody = PlaceIn(body?.Node ?? Node);
        if (Math.Abs(inBody.M11 * inBody.M22 - inBody.M12 * inBody.M21) < SmallestArea)
        {
            Unplug();
            return;
        }

        _seenMoves = Node.MoveCount;
        if (_fixture == null || _fixture.Body != (body?.Simulated ?? _ground) || !TryKeepFixture(inBody))
            Plug(body, inBody);

        _ground?.SetTransform(position.ToAether(), radians);
    }

    internal void ReportContact(Collider2D other)
    {
        if (Touched != null && IsRunning && other.IsRunning)
            Log.Guard(other, Touched);
    }

    // From the shape's space to the body's, which is unscaled.
    private Matrix4x4 PlaceIn(Node bodyNode)
    {
        var place = Matrix4x4.Identity;
        for (var node = Node; node != bodyNode; node = node.Parent!)
            place *= node.LocalMatrix;

        return place * Matrix4x4.CreateScale(bodyNode.WorldScale);
    }

    // A circle that only grows or shrinks keeps its fixture, and with it its contacts.
    private bool TryKeepFixture(in Matrix4x4 inBody)
    {
        if (inBody == _inBody)
            return true;

        if (_fixture!.Shape is not CircleShape circle || inBody.Translation != _inBody.Translation)
            return false;

        _inBody = inBody;
        circle.Radius = Shape.RadiusUnder(inBody);
        _fixture.Body.ResetMassData();
        _fixture.Body.SetTransform(_fixture.Body.Position, _fixture.Body.Rotation);
        return true;
    }

    private void Plug(Body2D? body, in Matrix4x4 inBody)
    {
        Unplug();
        _inBody = inBody;
        _fixture = new Fixture(Shape.ToAether(inBody, Density)) { Tag = this, Friction = Friction, Restitution = Bounciness };
        (body?.Simulated ?? (_ground = Runtime.Current.Physics.Simulation.CreateBody())).Add(_fixture);
    }
}
