/*
 * Drives the overlay through the "play", "end" and "idle" animations. Play stores one completion
 * action, and the animator's state updates run it once the animation reaches its end. OnShow
 * blocks touches and runs the caller's action a frame after the cover has closed; OnHide opens the
 * cover and Rest frees the touches.
 */
namespace Plumora.Core;

/// <summary>The older screens' overlay: an animation that closes over the scene and, when told, opens again.</summary>
public sealed class SceneTransitionController : PersistentSingleton<SceneTransitionController>, IStateBehaviour
{
    public Widget blockTouchImage = null!;
    public Animator skeletonGraphic = null!;

    private Action? _onComplete;

    public bool IsShowing { get; private set; }

    public void OnShow(Action? actionAfterShow)
    {
        IsShowing = blockTouchImage.BlocksPointer = true;
        Play("play", () => TimingHelper.WaitNextFrameThenInvoke(() => actionAfterShow?.Invoke()));
    }

    public void OnHide()
    {
        if (!IsShowing)
            return;

        TimingHelper.WaitNextFrameThenInvoke(() =>
        {
            // With the remote flag off, the opening animation is skipped and the overlay goes
            // straight to rest.
            if (Remote.Bool(GameConstants.RK_SCENE_TRANSITION_EFFECT))
                Play("end", Rest);
            else
                Rest();
        });
    }

    void IStateBehaviour.OnStateUpdate(Animator animator, float normalizedTime)
    {
        if (normalizedTime < 1 || _onComplete is not { } complete)
            return;

        // Cleared before the call, because the action may store a new one through Play, and so
        // that later updates at time 1 or more do not run it twice.
        _onComplete = null;
        complete();
    }

    private void Rest()
    {
        IsShowing = blockTouchImage.BlocksPointer = false;
        Play("idle", null);
    }

    private void Play(string animation, Action? onComplete)
    {
        // There is a single slot, so starting another animation replaces an action that is still
        // waiting.
        _onComplete = onComplete;
        skeletonGraphic.Play(animation);
    }
}
