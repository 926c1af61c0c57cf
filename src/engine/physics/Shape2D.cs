/*
 * Describes a shape once, unscaled, and builds the library's shape from it under a given
 * transform, for colliders, triggers and queries alike.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Plumora.Engine.Physics;

/// <summary>A circle or a convex polygon of at most eight corners, round its node's origin.</summary>
public sealed class Shape2D
{
    private readonly Vector2[] _corners;

    private Shape2D(float radius, Vector2[] corners) => (Radius, _corners) = (radius, corners);

    /// <summary>Zero for a polygon.</summary>
    public float Radius { get; }

    public static Shape2D Circle(float radius) => new(radius, []);

    public static Shape2D Polygon(params Vector2[] corners) => new(0, corners);

    /// <summary>
    /// With y up, the corners run counterclockwise from the lower left: 2 by 1 gives (-1, -0.5),
    /// (1, -0.5), (1, 0.5), (-1, 0.5).
    /// </summary>
    public static Shape2D Box(Vector2 size) =>
        Polygon(-size / 2, size * new Vector2(0.5f, -0.5f), size / 2, size * new Vector2(-0.5f, 0.5f));

    /// <summary>
    /// Only the scale along x counts, and never as less than 0.01: a radius of 0.5 becomes 1 at
    /// scale 2, and 0.005 at scale 0.001.
    /// </summary>
    internal float RadiusUnder(in Matrix4x4 transform) =>
        Radius * Math.Max(new Vector2(transform.M11, transform.M12).Length(), 0.01f);

    internal Shape ToAether(Matrix4x4 transform, float density) => Radius > 0
        ? new CircleShape(RadiusUnder(transform), density) { Position = transform.Translation.XY().ToAether() }
        : new PolygonShape(new Vertices(_corners.Select(corner => Vector2.Transform(corner, transform).ToAether())), density);
}
