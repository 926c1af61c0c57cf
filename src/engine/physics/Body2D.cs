/*
 * Keeps a node and a simulated body in step, in both directions. On each step CatchUp carries
 * moves made by hand into the simulation, BeforeStep prepares velocities, and AfterStep writes the
 * result back to the node, in that order. A sweeping body only follows its node. To tell moves by
 * hand from its own, _seenMoves holds the node's MoveCount from when both last agreed.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Plumora.Engine.Physics;

[Flags]
public enum Freeze { None = 0, X = 1, Y = 2, Rotation = 4 }

/// <summary>
/// Moves its node in the plane, as one piece with every collider from its node down. The node may also be moved by hand.
/// </summary>
public sealed class Body2D : Component
{
    private int _seenMoves = -1;
    private Vector2 _before;

    /// <summary>Not moved by gravity or by contacts; it pushes dynamic bodies aside. Changing it stops the body.</summary>
    public bool IsKinematic
    {
        get => Simulated.BodyType != BodyType.Dynamic;
        set
        {
            if (IsKinematic == value)
                return;

            Simulated.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
            Simulated.ResetDynamics();
        }
    }

    /// <summary>
    /// A kinematic body that travels to where its node is put, carrying others along, instead of jumping there.
    /// </summary>
    public bool Sweeps { get; init; }

    /// <summary>Never tunnels, even through other moving bodies.</summary>
    public bool IsContinuous { get => Simulated.IsBullet; set => Simulated.IsBullet = value; }

    public bool IgnoresGravity { get => Simulated.IgnoreGravity; set => Simulated.IgnoreGravity = value; }
    public float LinearDrag { get => Simulated.LinearDamping; set => Simulated.LinearDamping = value; }
    public float AngularDrag { get => Simulated.AngularDamping; set => Simulated.AngularDamping = value; }
    public Vector2 Velocity { get => Simulated.LinearVelocity.ToNumerics(); set => Simulated.LinearVelocity = value.ToAether(); }

    public Freeze Constraints
    {
        get;
        set
        {
            // Only rotation is left to the library; BeforeStep and AfterStep enforce the frozen
            // axes.
            field = value;
            Simulated.FixedRotation = value.HasFlag(Freeze.Rotation);
        }
    }

    internal Body Simulated { get; } = new() { BodyType = BodyType.Dynamic };

    // Not HasFlag, which allocates until the runtime has optimised its caller.
    private Vector2 FreeAxes => new((Constraints & Freeze.X) == 0 ? 1 : 0, (Constraints & Freeze.Y) == 0 ? 1 : 0);

    public void AddImpulse(Vector2 impulse)
    {
        // Colliders are plugged in only by a catch-up, and mass comes from their fixtures, so the
        // impulse has to wait for it.
        Runtime.Current.Physics.CatchUp();
        Simulated.ApplyLinearImpulse(impulse.ToAether());
    }

    protected override void WhenEnabled()
    {
        // A collider whose node has not moved would keep its present fixture. Unplugged, it joins
        // its nearest running body at the next catch-up, which may now be this one.
        foreach (var collider in Node.FindAll<Collider2D>())
            collider.Unplug();

        Simulated.ResetDynamics();
        Runtime.Current.Physics.Simulation.Add(Simulated);
        Runtime.Current.Physics.Add(this);
        JumpToNode();
    }

    protected override void WhenDisabled()
    {
        // Each Unplug takes one fixture off this list, so the first is taken until none is left.
        while (Simulated.FixtureList.Count > 0)
            ((Collider2D)Simulated.FixtureList[0].Tag).Unplug();

        Runtime.Current.Physics.Simulation.Remove(Simulated);
        Runtime.Current.Physics.Remove(this);
    }

    internal static (Vector2 Position, float Radians) PoseOf(Node node) =>
        (node.WorldPosition.XY(), MathF.Atan2(node.WorldMatrix.M12, node.WorldMatrix.M11));

    internal void CatchUp()
    {
        if (_seenMoves != Node.MoveCount && !Sweeps)
            JumpToNode();
    }

    internal void BeforeStep(float secondsLeft)
    {
        _before = Simulated.Position.ToNumerics();
        if (Sweeps)
        {
            var (position, radians) = PoseOf(Node);
            // The remainder picks the shorter turn: from 3 to -3 radians it is about 0.28, not -6.
            var (way, turn) = (position - _before, MathF.IEEERemainder(radians - Simulated.Rotation, MathF.Tau));
            // Spreads the way over the steps left: 0.3 units with 3 steps to go gives 0.3 / 0.025
            // = 12 units a second, so 0.1 units in this step.
            Velocity = way.Length() > 1e-4f ? way / secondsLeft : default;
            Simulated.AngularVelocity = Math.Abs(turn) > 1e-5f ? turn / secondsLeft : 0;
        }
        else if (FreeAxes != Vector2.One)
        {
            Velocity *= FreeAxes;
        }
    }

    internal void AfterStep()
    {
        if (Sweeps || !Simulated.Awake || (IsKinematic && Velocity == default))
            return;

        // Contacts may still have pushed the body along a frozen axis during the step, so that
        // share is taken back.
        if (FreeAxes != Vector2.One)
            Simulated.Position = (_before + (Simulated.Position.ToNumerics() - _before) * FreeAxes).ToAether();

        Node.WorldPosition = Simulated.Position.ToNumerics().WithZ(Node.WorldPosition.Z);
        if (!Simulated.FixedRotation)
            Node.WorldRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Simulated.Rotation);

        // A move is counted only if the matrix was fresh, so without this read a later move by
        // hand would go unnoticed.
        _ = Node.WorldMatrix;
        _seenMoves = Node.MoveCount;
    }

    private void JumpToNode()
    {
        var (position, radians) = PoseOf(Node);
        Simulated.SetTransform(position.ToAether(), radians);
        Simulated.Awake = true;
        _seenMoves = Node.MoveCount;
    }
}
