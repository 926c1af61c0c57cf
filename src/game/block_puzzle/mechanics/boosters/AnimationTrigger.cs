/*
 * Watches one animation state and publishes an event when its normalized time first reaches 1.
 * OnStateEnter arms the trigger, OnStateUpdate fires it, and the subclass chooses the event that
 * carries its enum value to the booster's controller.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Announces that a booster's animation has played to its end: once per entry, even if it loops.</summary>
public abstract class AnimationTrigger(Enum animation) : IStateBehaviour
{
    private bool _isCurrentAnimationEnded;

    public void OnStateEnter(Animator animator)
    {
        Note("OnStateEnter");
        _isCurrentAnimationEnded = false;
    }

    public void OnStateUpdate(Animator animator, float normalizedTime)
    {
        if (normalizedTime < 1 || _isCurrentAnimationEnded)
            return;

        Note("ENDDDDDDDD");
        // Set before the announcement, because a handler may play another state from inside it. If
        // that enters this state again, OnStateEnter clears the flag, and setting it afterwards
        // would swallow the next end.
        _isCurrentAnimationEnded = true;
        AnnounceEnd();
    }

    public virtual void OnStateExit(Animator animator) { }

    protected abstract void AnnounceEnd();

    protected void Note(string moment) => Log.Info($"Animation Trigger -> {moment}: {animation}");
}

public sealed class HammerAnimationTrigger(EHammerAnim hammerAnim) : AnimationTrigger(hammerAnim)
{
    protected override void AnnounceEnd() => Bus.Publish(new HammerAnimationEndEvent(hammerAnim));
}

public sealed class VacuumAnimationTrigger(EVacuumAnim vacuumAnim) : AnimationTrigger(vacuumAnim)
{
    public override void OnStateExit(Animator animator) => Note("OnStateExit");

    protected override void AnnounceEnd() => Bus.Publish(new VacuumAnimationEndEvent(vacuumAnim));
}
