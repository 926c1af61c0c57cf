namespace PlumoraGame.Scripts;

// The game stands still for as long as any popup asks it to, or an advert covers it.
public sealed partial class GameController
{
    private int _pauseRequests;
    private bool _isUnderAdvert;

    private void SubscribeToInterruptions()
    {
        WhileEnabled.Subscribe<PauseEvent>(HandlerPause);
        WhileEnabled.Subscribe<VideoAdsOpened>(_ => OnAdvert(isOpen: true));
        WhileEnabled.Subscribe<VideoAdsClosed>(_ => OnAdvert(isOpen: false));
        WhileEnabled.Subscribe<InterAdsDisplayedEvent>(_ => OnAdvert(isOpen: true));
        WhileEnabled.Subscribe<InterAdsHiddenEvent>(_ => OnAdvert(isOpen: false));
    }

    private void HandlerPause(PauseEvent pause)
    {
        _pauseRequests = Math.Max(_pauseRequests + (pause.IsPaused ? 1 : -1), 0);
        CatchUpWithInterruptions();
    }

    private void OnAdvert(bool isOpen)
    {
        _isUnderAdvert = isOpen;
        CatchUpWithInterruptions();
    }

    /// <summary>What arrives in a state that cannot take it waits until the game is next in play.</summary>
    private void CatchUpWithInterruptions()
    {
        var isWanted = _pauseRequests > 0 || _isUnderAdvert;
        if (State == (isWanted ? GameState.Playing : GameState.Paused))
            _stateMachine.Fire(isWanted ? GameStateTrigger.Pause : GameStateTrigger.Resume);

        ShakeIfOwed();
    }
}
