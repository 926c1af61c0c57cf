/*
 * Makes the shake animation awaitable: Shake raises a flag and waits, and ShakeBoxAnimTrigger
 * calls OnFinishShakeAnimation at the end, which clears the flag and returns the box to idle.
 */
namespace PlumoraGame.Scripts;

public sealed class ShakeBoxController : Component
{
    public const string IdleState = "Idle_Box";
    public const string ShakeState = "Shake_Box";

    public required Animator animator;

    private bool _isShaking;

    /// <summary>Ends when the animation does.</summary>
    public async Task Shake()
    {
        _isShaking = true;
        animator.Play(ShakeState);
        Sound.Play("merge_ball/shake");
        await WhileEnabled.WaitUntil(() => !_isShaking);
    }

    public void OnFinishShakeAnimation()
    {
        _isShaking = false;
        animator.Play(IdleState);
    }
}
