namespace PlumoraGame.Scripts;

/// <summary>Tells the box that its shake has played to the end.</summary>
public sealed class ShakeBoxAnimTrigger : IStateBehaviour
{
    public void OnStateEnter(Animator animator) => Log.Info("Animation Trigger -> OnStateEnter");

    public void OnStateUpdate(Animator animator, float normalizedTime)
    {
        if (normalizedTime >= 1)
            animator.Node.Get<ShakeBoxController>().OnFinishShakeAnimation();
    }
}
