/*
 * Builds the hammer booster: a hidden model whose Animator poses the swing node, under a node that
 * holds the HammerItemController. Each state is a function of t, from 0 to 1, and carries a
 * trigger; the one on the break state tells the controller that the blow has landed.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.HammerItemController;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class HammerTemplate
{
    /// <summary>
    /// The idle sways by 6 to either side of this, from -36 to -24, and the blow starts from it.
    /// </summary>
    private const float Held = -30;
    private const float Raised = -75;

    /// <summary>The hammer's sound has its thud this far in.</summary>
    private const float BlowSeconds = 0.35f;

    /// <summary>The share of a blow that is spent winding up.</summary>
    private const float WindUp = 0.68f;

    public static Node Build()
    {
        var model = BoosterModels.Hammer(out var swing);
        model.Active = false;
        var animator = model.Attach(new Animator(
            new(IdleState, 1.2f, t => Hover(swing, t), true, new HammerAnimationTrigger(EHammerAnim.ILDE)),
            new(BreakState, BlowSeconds, t => Strike(swing, t), false, new HammerAnimationTrigger(EHammerAnim.BREAK))));
        return new Node("Hammer booster").Holding(model).With(new HammerItemController { hammerAnimator = animator });
    }

    private static void Hover(Node swing, float t) => swing.Angle = Held + 6 * float.SinPi(2 * t);

    /// <summary>
    /// The hammer pops up to full size in the first 0.4 of the blow. It draws back from -30 to -75
    /// until 0.68, about 0.24 seconds in, and then falls to 0 in the remaining 0.11 seconds; both
    /// halves meet at Raised.
    /// </summary>
    private static void Strike(Node swing, float t)
    {
        swing.Zoom = Ease.OutBack(Maths.Progress(0, 0.4f, t));
        swing.Angle = t < WindUp
            ? float.Lerp(Held, Raised, Ease.OutQuad(t / WindUp))
            : float.Lerp(Raised, 0, Ease.InQuad(Maths.Progress(WindUp, 1, t)));
    }
}
