/*
 * Defines the game's states, the triggers between them and the work done on entry and exit. A game
 * goes from ReadyToPlay to Playing, then to Failed or GameOver, and a revive leads from Failed
 * back to Playing. Paused and UsingItem are detours from Playing that return by Resume. The
 * repeating checks live only while the state is Playing. Stateless throws on a trigger that the
 * current state does not permit, so callers must know the state or use FireIfPermitted.
 */
using Stateless;

namespace PlumoraGame.Scripts;

public sealed partial class GameController
{
    private const int FramesBetweenChecks = 20;

    /// <summary>
    /// Gives State a value before the first SetupStateMachine. This machine has no transitions, so
    /// FireIfPermitted does nothing during loading.
    /// </summary>
    private StateMachine<GameState, GameStateTrigger> _stateMachine = new(GameState.Init);
    private Lifetime? _customLoops;

    public enum GameState { Init, ReadyToPlay, Playing, Failed, GameOver, Paused, UsingItem }

    public enum GameStateTrigger { FinishSetupLevel, Start, Failed, End, Retry, Revive, Pause, UseItem, Resume }

    public GameState State => _stateMachine.State;

    /// <summary>
    /// Each game gets a new machine in Init. Replacing the old one runs none of its exit actions,
    /// so whoever restarts must do that tidying.
    /// </summary>
    private void SetupStateMachine()
    {
        _stateMachine = new StateMachine<GameState, GameStateTrigger>(GameState.Init);
        _stateMachine.Configure(GameState.Init)
            .Permit(GameStateTrigger.FinishSetupLevel, GameState.ReadyToPlay);
        _stateMachine.Configure(GameState.ReadyToPlay)
            .OnEntry(EnterReadyToPlay).OnExit(uiController.HideHome)
            .Permit(GameStateTrigger.Start, GameState.Playing);
        // The analytics call runs only on Start, whereas EnterPlaying also runs after a pause, a
        // shake or a revive.
        _stateMachine.Configure(GameState.Playing)
            .OnEntryFrom(GameStateTrigger.Start, Shell.Analytics.OnStartLevel)
            .OnEntry(EnterPlaying).OnExit(ExitPlaying)
            .Permit(GameStateTrigger.Pause, GameState.Paused)
            .Permit(GameStateTrigger.UseItem, GameState.UsingItem)
            .Permit(GameStateTrigger.End, GameState.GameOver)
            .Permit(GameStateTrigger.Failed, GameState.Failed);
        _stateMachine.Configure(GameState.Failed)
            .OnEntry(EnterFailed)
            .Permit(GameStateTrigger.Revive, GameState.Playing)
            .Permit(GameStateTrigger.End, GameState.GameOver);
        _stateMachine.Configure(GameState.GameOver)
            .OnEntry(EnterGameOver).OnExit(ExitGameOver)
            .Permit(GameStateTrigger.Retry, GameState.ReadyToPlay);
        _stateMachine.Configure(GameState.Paused)
            .OnEntry(() => Time.Scale = 0).OnExit(() => Time.Scale = 1)
            .Permit(GameStateTrigger.Resume, GameState.Playing);
        _stateMachine.Configure(GameState.UsingItem)
            .Permit(GameStateTrigger.Resume, GameState.Playing);
    }

    /// <summary>
    /// For triggers that may come at any time: each finger press fires Start, which only
    /// ReadyToPlay accepts.
    /// </summary>
    private void FireIfPermitted(GameStateTrigger trigger)
    {
        if (_stateMachine.CanFire(trigger))
            _stateMachine.Fire(trigger);
    }

    private void EnterReadyToPlay()
    {
        uiController.ShowHome();
        VFXController.Instance.OnPrepareLevel();
    }

    private void EnterPlaying()
    {
        // Failed and GameOver stop time, and neither a revive nor a restart through a new machine
        // runs an exit action that starts it again.
        Time.Scale = 1;
        Shell.Bridge.EnableAdsInter();
        uiController.ShowGameUI();
        // A new lifetime for each entry, ended by ExitPlaying, so that loops do not pile up with
        // every pause.
        _customLoops = Lifetime.Child();
        _customLoops.Every(1, () => AdsBreakService.Instance.OnTick(1));
        _customLoops.EveryFrames(FramesBetweenChecks, CheckGameOver);
        // Applies a pause or shake that arrived in another state, one frame later and so outside
        // the transition.
        _customLoops.NextFrame().Then(CatchUpWithInterruptions);
        Box.OnResumePlaying();
        AdsBreakService.Instance.Activate();
    }

    private void ExitPlaying()
    {
        AdsBreakService.Instance.Deactivate();
        _customLoops?.End();
    }

    private void EnterFailed()
    {
        Time.Scale = 0;
        gameUIController.OnFailed(Score);
        cameraController.OnFailed();
        Box.OnFailed();
        AdsBreakService.Instance.OnFailed();
    }

    /// <summary>
    /// Reached from Failed, or straight from Playing after a revive. In the second case EnterFailed
    /// has not just run, so time and the box are stopped here as well.
    /// </summary>
    private void EnterGameOver()
    {
        Shell.Analytics.OnGameOver();
        Time.Scale = 0;
        Spawner.OnGameOver();
        Box.OnFailed();
        uiController.OnGameOver(Score);
    }

    private void ExitGameOver()
    {
        Time.Scale = 1;
        Spawner.OnExitGameOver();
        uiController.OnExitGameOver();
    }
}
