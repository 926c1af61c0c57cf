using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Plumora.Engine.Physics;

/// <summary>Steps the 2D bodies at a fixed rate of game time, and delivers each step's new contacts after it.</summary>
public sealed class PhysicsWorld
{
    public const float StepTime = 1 / 120f;

    internal static readonly SolverIterations Iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    private readonly List<Body2D> _bodies = [];
    private readonly List<Collider2D> _colliders = [];
    private readonly List<(Collider2D A, Collider2D B)> _contacts = [];
    private readonly HashSet<Collider2D> _withdrawn = [];
    private SolverIterations _iterations = Iterations;
    private float _owed;

    public PhysicsWorld()
    {
        Query = new PhysicsQuery(this);
        Simulation.ContactManager.ContactFilter = (a, b) => Layers.Collide(((Collider2D)a.Tag).Layer, ((Collider2D)b.Tag).Layer);
        Simulation.ContactManager.BeginContact = Remember;
    }

    /// <summary>Raised before every step, for whoever steers a body by its velocity.</summary>
    public event Action? Stepping;

    public Vector2 Gravity { get => Simulation.Gravity.ToNumerics(); set => Simulation.Gravity = value.ToAether(); }
    public PhysicsLayers Layers { get; } = new();
    public PhysicsQuery Query { get; }

    internal World Simulation { get; } = new();
    internal Roster<Trigger2D> Triggers { get; } = new();

    internal void Add(Body2D body) => _bodies.Add(body);

    internal void Remove(Body2D body) => _bodies.Remove(body);

    internal void Add(Collider2D collider) => _colliders.Add(collider);

    /// <summary>Its contacts that still wait are void: a pool may have it back, somewhere else, before their turn.</summary>
    internal void Remove(Collider2D collider)
    {
        _colliders.Remove(collider);
        if (_contacts.Count > 0)
            _withdrawn.Add(collider);
    }

    /// <summary>Brings the simulation up to date with whatever was moved, scaled or reparented by hand.</summary>
    internal void CatchUp()
    {
        foreach (var body in _bodies)
            body.CatchUp();

        foreach (var collider in _colliders)
            collider.CatchUp();
    }

    internal void Advance(float seconds)
    {
        _owed += seconds;
        var steps = (int)(_owed / StepTime + 0.01f);
        _owed -= steps * StepTime;
        for (var left = steps; left > 0; left--)
            Step(left);

        if (steps > 0)
            Triggers.ForEach(static trigger => trigger.ReportNewcomers());
    }

    private void Step(int stepsLeft)
    {
        if (Stepping != null)
            Log.Guard(Stepping);

        CatchUp();
        foreach (var body in _bodies)
            body.BeforeStep(stepsLeft * StepTime);

        Simulation.Step(StepTime, ref _iterations);
        foreach (var body in _bodies)
            body.AfterStep();

        foreach (var (a, b) in _contacts)
        {
            if (_withdrawn.Contains(a) || _withdrawn.Contains(b))
                continue;

            a.ReportContact(b);
            b.ReportContact(a);
        }

        _contacts.Clear();
        _withdrawn.Clear();
    }

    private bool Remember(Contact contact)
    {
        _contacts.Add(((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag));
        return true;
    }
}
