/*
 * Switches the danger line between its idle and blinking animations.
 */
namespace PlumoraGame.Scripts;

public sealed class WarningLine : Component
{
    public const string IdleState = "DangerLineIdle";
    public const string WarningState = "DangerLineAnim";

    public required Animator animator;

    private bool _isWaring;

    public void PlayWarning() => SetWarning(true);

    public void Idle() => SetWarning(false);

    public void SetWarning(bool isWaring)
    {
        // Plays only on a change, so repeating the same state does not restart the blink.
        if (_isWaring != isWaring)
            animator.Play(isWaring ? WarningState : IdleState);

        _isWaring = isWaring;
    }
}
