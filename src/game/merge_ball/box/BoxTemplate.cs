/*
 * Builds the box from its picture, danger line and three solid walls, with animators that rock the
 * box and blink the line. Build returns a stand holding shadow and box side by side, so the shadow
 * stays put while Shake moves the box. When the shake state ends, its behaviour reports back to
 * ShakeBoxController.
 */
namespace PlumoraGame.Scripts;

/// <summary>The box, with its origin in the middle of its floor. Unseen, its walls go on far above the wood.</summary>
public static class BoxTemplate
{
    /// <summary>Canvas units to one world unit, while the camera is at rest.</summary>
    public const float ArtPerUnit = 96;

    /// <summary>
    /// About 4.58 world units from the middle to the inner face of a side wall; DropperTemplate
    /// gives FollowFinger the same figure.
    /// </summary>
    public const float HalfWidth = 440 / ArtPerUnit;
    public const float FloorY = -3.4f;

    /// <summary>
    /// Walls are shifted outwards by half of this, so the inner faces stay at HalfWidth and the
    /// floor's top at 0 whatever the thickness.
    /// </summary>
    private const float Thickness = 4;
    private const float WallHeight = 40;
    private const float ShakeSeconds = 2.2f;

    public static Node Build(out ShakeBoxController shakeBox, out WarningLine warningLine)
    {
        var box = new Node("Box")
        {
            At = new(0, FloorY),
            Children =
            [
                new Picture("merge_ball/box") { At = new(0, 450 / ArtPerUnit), Width = 1040 / ArtPerUnit },
                DangerLine(out warningLine),
                Wall(new(0, -Thickness / 2), new(2 * (HalfWidth + Thickness), Thickness)),
                Wall(new(-HalfWidth - Thickness / 2, WallHeight / 2), new(Thickness, WallHeight + Thickness)),
                Wall(new(HalfWidth + Thickness / 2, WallHeight / 2), new(Thickness, WallHeight + Thickness)),
            ],
        };
        var animator = new Animator(
            new AnimationState(ShakeBoxController.IdleState, 1, _ => Shake(box, 0)),
            new AnimationState(ShakeBoxController.ShakeState, ShakeSeconds, t => Shake(box, t), Behaviour: new ShakeBoxAnimTrigger()));
        // A kinematic body moves only as the animation tells it, so landing fruit cannot push the
        // box away.
        box.With(new Body2D { IsKinematic = true, Sweeps = true }, animator, shakeBox = new ShakeBoxController { animator = animator });
        return new Node("Stand").Holding(
            new Picture("merge_ball/box_shadow") { At = new(0, FloorY - 0.75f), Width = 1080 / ArtPerUnit }, box);
    }

    private static Node Wall(Vector2 at, Vector2 size) =>
        new Node("Wall") { At = at }.With(new Collider2D(Shape2D.Box(size)) { Friction = 0.3f });

    // The box is lifted, rocked and tossed, and is calm again well before the end so that the fruit has come down.
    private static void Shake(Node box, float t)
    {
        // The weights add up to 1, so the ends stay at 0 and 1 while the middle runs ahead: at t =
        // 0.5, 0.75 * 0.3 + 0.35 = 0.575.
        var vigour = Ease.Pulse(Ease.OutQuad(t) * 0.3f + t * 0.7f);
        // Five swings sideways against six up and down. The lift stays between 0.48 and 1.32 times
        // vigour, so the box does not dip below its resting place.
        box.At = new Vector2(0.55f * float.SinPi(10 * t), 0.9f - 0.42f * float.CosPi(12 * t)) * vigour + new Vector2(0, FloorY);
        box.Angle = 6 * float.CosPi(10 * t) * vigour;
    }

    private static Picture DangerLine(out WarningLine warningLine)
    {
        // GameOverYValue is a world height, but the line is a child of the box, so FloorY is taken
        // off. This keeps the picture at the height that BallContainer.Overflows tests.
        var line = new Picture("merge_ball/danger_line")
        {
            At = new(0, GameConstants.GameOverYValue - FloorY),
            Width = 860 / ArtPerUnit,
            Tint = Palette.Red,
        };
        var animator = new Animator(
            new AnimationState(WarningLine.IdleState, 1, _ => line.Alpha = 0.8f),
            new AnimationState(WarningLine.WarningState, 0.6f, t => line.Alpha = 1 - 0.8f * Ease.Pulse(t), Loops: true));
        return line.With(animator, warningLine = new WarningLine { animator = animator });
    }
}
