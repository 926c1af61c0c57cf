/*
 * Builds tweens that hand a callback the value between two ends, or move a node's own properties.
 * The node forms pass through the matching Tween overload with the node as owner, so they end with
 * it. They read the start value when called, not when a delay runs out.
 */
namespace Plumora.Engine.Tweens;

public static class TweenExtensions
{
    public static Tween Tween(this IOwner owner, float seconds, Action<float> apply) => new(owner, seconds, apply);

    /// <summary>
    /// Lerp does not clamp, so an easing that leaves 0 to 1 passes the ends: from 0 to 10, -0.088
    /// gives -0.88.
    /// </summary>
    public static Tween Tween(this IOwner owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Tween(this IOwner owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(owner, seconds, t => apply(Vector2.Lerp(from, to, t)));

    public static Tween Tween(this IOwner owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new(owner, seconds, t => apply(Vector3.Lerp(from, to, t)));

    public static Tween Tween(this IOwner owner, Color from, Color to, float seconds, Action<Color> apply) =>
        new(owner, seconds, t => apply(Color.Lerp(from, to, t)));

    /// <summary>Moves the node's own position from where it is, for as long as the node lives.</summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        node.Tween(node.Position, position, seconds, value => node.Position = value);

    /// <summary>
    /// Ends with the same scale on all three axes, even if they differed at the start.
    /// </summary>
    public static Tween ZoomTo(this Node node, float zoom, float seconds) =>
        node.Tween(node.Scale, new Vector3(zoom), seconds, value => node.Scale = value);

    /// <summary>
    /// Starting a second fade does not cancel the first; jobs advance oldest first, so the newer
    /// one's value stands.
    /// </summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Tween(node.Alpha, alpha, seconds, value => node.Alpha = value);
}
