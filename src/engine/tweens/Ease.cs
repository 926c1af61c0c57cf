/*
 * Shapes the progress of tweens with curves that start from an "In" form.
 */
namespace Plumora.Engine.Tweens;

/// <summary>Maps steady progress, 0 to 1, to the progress that is shown.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    /// <summary>
    /// The "In" curve turned end for end: at 0.25 it gives 1 - 0.75² = 0.4375.
    /// </summary>
    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => t < 0.5f ? InQuad(2 * t) / 2 : 1 - InQuad(2 - 2 * t) / 2;

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float OutQuart(float t) => 1 - InQuad(InQuad(1 - t));

    public static float InOutCubic(float t) => t < 0.5f ? InCubic(2 * t) / 2 : 1 - InCubic(2 - 2 * t) / 2;

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>
    /// Dips below 0 before rising to 1: at 0.5 it gives about -0.088. OutBack overshoots 1 by as
    /// much, so callbacks must bear values outside the range.
    /// </summary>
    public static float InBack(float t) => t * t * (2.70158f * t - 1.70158f);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>There and back again: 0 at both ends, 1 in the middle.</summary>
    public static float Pulse(float t) => float.SinPi(t);
}
