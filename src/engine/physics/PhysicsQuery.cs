/*
 * Answers ray and overlap questions in two passes: the broad phase gathers fixtures whose bounds
 * meet the area, then layer and exact shape decide. Ray and Overlap, which also serves Box, start
 * with Near, which first brings the world up to date, so that a node moved by hand is found in its
 * new place. They share the scratch list _near, so one query must finish before the next begins.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Plumora.Engine.Physics;

public readonly record struct RayHit(Collider2D Collider, float Distance);

/// <summary>Asks what solid colliders lie where, as things stand now, into the caller's buffer and without allocating.</summary>
public sealed class PhysicsQuery
{
    private readonly PhysicsWorld _world;
    private readonly List<Fixture> _near = [];
    private readonly Dictionary<Vector2, Shape> _boxes = [];
    private readonly BroadPhaseQueryCallback _collect;

    internal PhysicsQuery(PhysicsWorld world)
    {
        _world = world;
        // Made once, because a capturing lambda would allocate on each query. Returning true lets
        // the search go on.
        _collect = proxy =>
        {
            _near.Add(world.Simulation.ContactManager.BroadPhase.GetProxy(proxy).Fixture);
            return true;
        };
    }

    /// <summary>Nearest first. A collider that the ray starts inside is not hit.</summary>
    public int Ray(Vector2 origin, Vector2 direction, float distance, int layerMask, Span<RayHit> hits)
    {
        var end = origin + direction.NormalisedOrZero() * distance;
        var ray = new RayCastInput { Point1 = origin.ToAether(), Point2 = end.ToAether(), MaxFraction = 1 };
        var count = 0;
        foreach (var fixture in Near(new AABB(Vector2.Min(origin, end).ToAether(), Vector2.Max(origin, end).ToAether())))
        {
            if (!IsIn(fixture, layerMask) || !fixture.RayCast(out var output, ref ray, 0))
                continue;

            // The fraction runs along the segment: 0.25 of a distance of 10 is 2.5.
            var hit = new RayHit((Collider2D)fixture.Tag, output.Fraction * distance);
            if (count < hits.Length)
                hits[count++] = hit;
            else if (hit.Distance < hits[^1].Distance)
                hits[^1] = hit;

            // Sorting after each hit keeps the farthest last, which is the one a full buffer gives
            // up: with 1 and 4 in two slots, a hit at 3 replaces the 4.
            hits[..count].Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        }

        return count;
    }

    public int Box(Vector2 centre, Vector2 size, float angle, int layerMask, Span<Collider2D?> found)
    {
        if (!_boxes.TryGetValue(size, out var box))
            _boxes[size] = box = Shape2D.Box(size).ToAether(Matrix4x4.Identity, 1);

        return Overlap(box, new AetherTransform(centre.ToAether(), float.DegreesToRadians(angle)), layerMask, found);
    }

    /// <summary>
    /// Finds beyond the buffer's length are dropped, and slots past the returned count keep what
    /// they held, so a caller must heed the count or clear the buffer first.
    /// </summary>
    internal int Overlap(Shape shape, AetherTransform pose, int layerMask, Span<Collider2D?> found)
    {
        shape.ComputeAABB(out var bounds, ref pose, 0);
        var count = 0;
        foreach (var fixture in Near(bounds))
        {
            if (count < found.Length && IsIn(fixture, layerMask) && Touch(shape, pose, fixture))
                found[count++] = (Collider2D)fixture.Tag;
        }

        return count;
    }

    // By contact points, because the library's own overlap test allocates on every call.
    private static bool Touch(Shape shape, AetherTransform pose, Fixture fixture)
    {
        var (contact, otherPose) = (default(Manifold), fixture.Body.GetTransform());
        // The library takes the polygon first in a mixed pair, so the third case swaps the shapes
        // together with their poses. A pair not listed leaves no points and counts as apart.
        switch (shape, fixture.Shape)
        {
            case (PolygonShape polygon, PolygonShape other):
                Collision.CollidePolygons(ref contact, polygon, ref pose, other, ref otherPose);
                break;
            case (PolygonShape polygon, CircleShape other):
                Collision.CollidePolygonAndCircle(ref contact, polygon, ref pose, other, ref otherPose);
                break;
            case (CircleShape circle, PolygonShape other):
                Collision.CollidePolygonAndCircle(ref contact, other, ref otherPose, circle, ref pose);
                break;
            case (CircleShape circle, CircleShape other):
                Collision.CollideCircles(ref contact, circle, ref pose, other, ref otherPose);
                break;
        }

        return contact.PointCount > 0;
    }

    /// <summary>
    /// Layer 3 has the bit 1 &lt;&lt; 3 = 8, so a mask of 9 lets in layers 0 and 3.
    /// </summary>
    private static bool IsIn(Fixture fixture, int layerMask) => (layerMask & 1 << ((Collider2D)fixture.Tag).Layer) != 0;

    private List<Fixture> Near(AABB bounds)
    {
        _world.CatchUp();
        _near.Clear();
        _world.Simulation.ContactManager.BroadPhase.Query(_collect, ref bounds);
        return _near;
    }
}
