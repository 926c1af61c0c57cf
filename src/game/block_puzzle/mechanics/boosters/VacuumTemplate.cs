/*
 * Builds the vacuum booster: a model with a tank, a hose and a head, an Animator that poses them,
 * and the VacuumItemController that plays the states. BeforeTheCamera places the outer node on the
 * screen, while Pose moves only the model inside it, so the two do not overwrite each other. Each
 * state carries a trigger whose event leads the controller to the next step.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.VacuumItemController;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class VacuumTemplate
{
    /// <summary>As long as its sound.</summary>
    private const float CleanSeconds = 1.6f;

    /// <summary>It waits above the highest cells, and comes down over the board only once the player has picked.</summary>
    private static readonly Vector2 Swoop = new(-1.8f, -3.4f);

    public static Node Build()
    {
        var model = BoosterModels.Vacuum(out var tank, out var hose, out var head);
        var draught = head.Add(Draught(head));
        var animator = new Animator(
            State(OpenState, EVacuumAnim.OPEN, 0.35f, t => Pose(Ease.OutBack(t), -50 * (1 - Ease.OutBack(t)), 0)),
            State(IdleState, EVacuumAnim.IDLE, 1.4f, t => Pose(1, 5 * float.SinPi(2 * t), 0.03f * float.SinPi(4 * t))),
            State(CleanState, EVacuumAnim.CLEAN, CleanSeconds, t =>
                Pose(1, 9 * float.SinPi(8 * t), 0.1f * float.SinPi(20 * t), swoop: Ease.OutBack(Maths.Progress(0, 0.2f, t)))),
            State(CloseState, EVacuumAnim.CLOSE, 0.3f, t => Pose(1 - Ease.InBack(t), -50 * t, 0, swoop: 1)));
        return new Node("Vacuum booster").Holding(model).With(
            new BeforeTheCamera { FromCorner = new Vector2(-68, -336), UnitOnCanvas = 31, Depth = -4 },
            animator,
            new VacuumItemController
            {
                animator = animator,
                cleaningEffect = draught,
                headOfVacuumTransform = head,
                vacuumItemSFX = SoundClip.Named("puzzle/vacuum"),
            });

        // A swoop of 0 leaves the model at its waiting place and 1 brings it down at 1.75 times
        // the size. The floor of 0.01 keeps the scale above zero at the start of the opening and
        // the end of the closing.
        void Pose(float size, float hoseAngle, float squash, float swoop = 0)
        {
            (model.At, model.Zoom) = (Swoop * swoop, Math.Max(size, 0.01f) * (1 + 0.75f * swoop));
            hose.Angle = hoseAngle;
            tank.Scale = new Vector3(1 + squash, 1 - squash, 1);
            head.Zoom = 1 + squash;
        }
    }

    /// <summary>
    /// Only the idle loops; the others have to end for the controller to move on.
    /// </summary>
    private static AnimationState State(string name, EVacuumAnim anim, float seconds, Action<float> pose) =>
        new(name, seconds, pose, Loops: anim == EVacuumAnim.IDLE, new VacuumAnimationTrigger(anim));

    /// <summary>
    /// Starts inactive, since the controller switches it on and off. The specks appear below the
    /// head and are drawn to it.
    /// </summary>
    private static ParticleEmitter Draught(Node head) => new(new ParticleStyle("effects/dot", "effects/sparkle")
    {
        Colors = [Color.White, Color.Hex(0xc9f7ff)],
        Rate = 30,
        Area = new Vector2(4.5f, 2),
        Life = (0.45f, 0.7f),
        Size = (0.25f, 0.55f),
        Speed = (0.5f, 1.5f),
        Direction = (70, 110),
    })
    { At = new Vector2(0, -2.4f), Attractor = head, DrawsOnTop = true, Active = false };
}
