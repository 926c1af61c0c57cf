/*
 * Carries out the shake item: the event sets a flag, ShakeIfOwed trades it for the UsingItem
 * state, and ItemShakeActive takes the camera, box and UI through the shake and back to play.
 * CatchUpWithInterruptions calls ShakeIfOwed too, which is how a waiting shake gets its turn.
 */
namespace PlumoraGame.Scripts;

// A shake that has been earned waits until its video is closed and the game is in play.
public sealed partial class GameController
{
    private bool _isShakeOwed;

    private void OnUseItemShake()
    {
        _isShakeOwed = true;
        ShakeIfOwed();
    }

    private void ShakeIfOwed()
    {
        if (!_isShakeOwed || State != GameState.Playing)
            return;

        // Cleared before the shake starts, since the catch-up at its end calls this method again
        // and would otherwise repeat it.
        _isShakeOwed = false;
        _stateMachine.Fire(GameStateTrigger.UseItem);
        ItemShakeActive().Forget();
    }

    private async Task ItemShakeActive()
    {
        Shell.Analytics.OnUseBoosterShake();
        uiController.OnUseItemShake();
        Spawner.OnUseItemShake();
        Box.OnShake();
        await cameraController.OnUseItemShake();
        await shakeBoxController.Shake();
        await cameraController.BackToPlaying();
        Box.OnExitShake();
        _stateMachine.Fire(GameStateTrigger.Resume);
        uiController.OnBackToPlaying();
        Spawner.OnExitShakeItem();
        // UsingItem permits no Pause, so a request made during the shake was only recorded. It
        // takes effect here.
        CatchUpWithInterruptions();
    }
}
