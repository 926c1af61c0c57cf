namespace PlumoraGame.Scripts;

// A shake that has been earned waits until its video is closed and the game is in play.
public sealed partial class GameController
{
    private bool _isVideoOpen;
    private bool _isShakeOwed;
    private bool _isPauseOwed;

    private void OnUseItemShake()
    {
        _isShakeOwed = true;
        ShakeIfOwed();
    }

    private void OnVideoClosed()
    {
        _isVideoOpen = false;
        ShakeIfOwed();
    }

    private void ShakeIfOwed()
    {
        if (!_isShakeOwed || _isVideoOpen || State != GameState.Playing)
            return;

        (_isShakeOwed, _isPauseOwed) = (false, false);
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
        if (_isPauseOwed)
            _stateMachine.Fire(GameStateTrigger.Pause);
    }
}
