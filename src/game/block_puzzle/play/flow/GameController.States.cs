/*
 * Defines the states of a level, the triggers between them, and what happens on entering and
 * leaving each. SetupStateMachine builds the whole table anew for every level; Update, the event
 * handlers and the booster code then fire triggers, and the Enter and Exit methods carry the
 * change to the board, the UI, the clock and the analytics. The halted states wait for a continue,
 * which leads back to Playing, or for EndGame, which leads to GameOver. Firing a trigger that the
 * current state does not permit throws, so callers check the state first or use FireIfPermitted.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Stateless;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed partial class GameController
{
    private const int DearestContinue = 3;

    /// <summary>
    /// Not configured until SetupStateMachine replaces it, but State can already be read as Init,
    /// and handlers that check the state do nothing.
    /// </summary>
    private StateMachine<GameState, GameStateTrigger> _stateMachine = new(GameState.Init);

    // Which continue of each kind comes next; its popup sets the price by it.
    private int _retryCountAddTime;
    /// <summary>
    /// Starts each level at 1. The explosion popup is given the present value, and only an actual
    /// revive raises it.
    /// </summary>
    private int _retryCountBomb;
    private int _retryCountGate;

    public enum GameState
    {
        Init, WaitingPlay, Playing, WaitingToUseBoosterItem, UsingBoosterItem, Paused,
        GameWin, GameOutOfTime, BombExplosion, NoDoorMove, TempEnd, GameOver,
    }

    public enum GameStateTrigger
    {
        Wait, Play, WaitToUseBoosterItem, CancelToUseBoosterItem, UseBoosterItem, Win, Pause, Resume, OutOfTime,
        AddTime, Reset, EndGame, NoDoorToMove, BombExplosion, Revive, ReviveNoDoorToMove, ReviveBombExplosion,
    }

    public GameState State => _stateMachine.State;

    /// <summary>
    /// Counts 1, 2, 3 and then stays at 3, so the third continue of a kind and all later ones are
    /// priced alike.
    /// </summary>
    private static void Raise(ref int retryCount) => retryCount = Math.Min(retryCount + 1, DearestContinue);

    private void SetupStateMachine()
    {
        _stateMachine = new StateMachine<GameState, GameStateTrigger>(GameState.Init);
        _stateMachine.Configure(GameState.Init)
            .Permit(GameStateTrigger.Wait, GameState.WaitingPlay);
        _stateMachine.Configure(GameState.WaitingPlay)
            .OnEntry(EnterWaitingPlay)
            .Permit(GameStateTrigger.Play, GameState.Playing);
        // The OnEntryFrom actions run only when Playing is entered by their own trigger, so coming
        // back from a booster or starting the level raises no count.
        InPlay(GameState.Playing)
            .OnEntry(EnterPlaying).OnExit(ExitPlaying)
            .OnEntryFrom(GameStateTrigger.AddTime, () => Raise(ref _retryCountAddTime))
            .OnEntryFrom(GameStateTrigger.ReviveBombExplosion, () => Raise(ref _retryCountBomb))
            .OnEntryFrom(GameStateTrigger.ReviveNoDoorToMove, () => Raise(ref _retryCountGate))
            .Permit(GameStateTrigger.Pause, GameState.Paused)
            .Permit(GameStateTrigger.WaitToUseBoosterItem, GameState.WaitingToUseBoosterItem)
            .Permit(GameStateTrigger.EndGame, GameState.GameOver)
            .Permit(GameStateTrigger.OutOfTime, GameState.GameOutOfTime);
        // Time runs on in this state, hence OutOfTime is permitted here, unlike in
        // UsingBoosterItem, where Update does nothing.
        InPlay(GameState.WaitingToUseBoosterItem)
            .OnEntry(EnterWaitingForTarget).OnExit(ExitWaitingForTarget)
            .Permit(GameStateTrigger.CancelToUseBoosterItem, GameState.Playing)
            .Permit(GameStateTrigger.UseBoosterItem, GameState.UsingBoosterItem)
            .Permit(GameStateTrigger.Play, GameState.Playing)
            .Permit(GameStateTrigger.OutOfTime, GameState.GameOutOfTime);
        // When a booster removes the last block, the finish event leads back to Playing first, and
        // the next Update then finds no blocks and fires Win.
        InPlay(GameState.UsingBoosterItem)
            .OnEntry(EnterUsingBooster).OnExit(ExitUsingBooster)
            .Permit(GameStateTrigger.Play, GameState.Playing);
        Halted(GameState.Paused, until: GameStateTrigger.Resume)
            .OnEntry(EnterPaused)
            .Permit(GameStateTrigger.Reset, GameState.WaitingPlay);
        // Permits nothing further, so a late time-out or explosion cannot undo a win; the level is
        // left through a new set-up or a change of scene.
        _stateMachine.Configure(GameState.GameWin)
            .OnEntry(EnterGameWin);
        Halted(GameState.GameOutOfTime, until: GameStateTrigger.AddTime)
            .OnEntry(EnterOutOfTime);
        Halted(GameState.BombExplosion, until: GameStateTrigger.ReviveBombExplosion)
            .OnEntry(() => gameUIManager.OnShowBombExplosionPopup(_retryCountBomb));
        Halted(GameState.NoDoorMove, until: GameStateTrigger.ReviveNoDoorToMove)
            .OnEntry(() => gameUIManager.OnShowGateClosedPopup(_retryCountGate));
        Halted(GameState.TempEnd, until: GameStateTrigger.Revive)
            .OnEntry(levelController.OnDisableTouchOfBlocks);
        _stateMachine.Configure(GameState.GameOver)
            .OnEntry(EnterGameOver)
            .Permit(GameStateTrigger.Reset, GameState.WaitingPlay);
    }

    /// <summary>
    /// The ends that can come in any of the three states of play, whether or not a booster is out.
    /// Callers chain the state's own triggers onto the result.
    /// </summary>
    private StateMachine<GameState, GameStateTrigger>.StateConfiguration InPlay(GameState state) => _stateMachine.Configure(state)
        .Permit(GameStateTrigger.Win, GameState.GameWin)
        .Permit(GameStateTrigger.NoDoorToMove, GameState.NoDoorMove)
        .Permit(GameStateTrigger.BombExplosion, GameState.BombExplosion);

    /// <summary>
    /// A stop with two ways on: the given trigger resumes play, and EndGame loses the level.
    /// </summary>
    private StateMachine<GameState, GameStateTrigger>.StateConfiguration Halted(GameState state, GameStateTrigger until) =>
        _stateMachine.Configure(state)
            .Permit(until, GameState.Playing)
            .Permit(GameStateTrigger.EndGame, GameState.GameOver);

    /// <summary>
    /// For triggers that may come too late. After a bomb has ended the level, for example, a Win
    /// from the same frame is ignored instead of throwing.
    /// </summary>
    private void FireIfPermitted(GameStateTrigger trigger)
    {
        if (_stateMachine.CanFire(trigger))
            _stateMachine.Fire(trigger);
    }

    private void EnterWaitingPlay()
    {
        // Not awaited, so the board is made ready without waiting for the tutorial hand to load.
        ShowTutorial().Forget();
        levelController.OnReadyToPlay();
    }

    private void EnterPlaying()
    {
        gameUIManager.OnPlaying();

        // A booster may finish its work behind the pause menu.
        Timer.IsPaused = _pauseRequests > 0;
        levelController.OnPlaying();
        Groups.OnEnterPlaying();
        CheckConditionToActiveResumeAds();
    }

    private void ExitPlaying()
    {
        levelController.OnExitPlaying();
        Groups.OnExitPlaying();
    }

    private void EnterPaused()
    {
        Timer.IsPaused = true;
        levelController.OnDisableTouchOfBlocks();
    }

    private void EnterGameWin()
    {
        // Read before OnFinishLevel, since CurrentLevel asks Progress anew each time and may have
        // moved on by the time the analytics are sent.
        var levelWon = CurrentLevel;
        levelController.OnDisableTouchOfBlocks();
        Shell.Progress.OnFinishLevel();
        VersionChecker.RememberVersionIfOutdated();
        Shell.Analytics.EndLevel(levelWon, isWin: true, Timer.TimePassed);
        gameUIManager.OnWin(levelController.BlockCountForMetaGame);
    }

    private void EnterOutOfTime()
    {
        levelController.OnDisableTouchOfBlocks();
        gameUIManager.OnOutOfTime(_retryCountAddTime);
        Shell.Analytics.OnOutOfTime(CurrentLevel);
    }

    private void EnterGameOver()
    {
        levelController.OnDisableTouchOfBlocks();
        gameUIManager.OnGameOver(Timer.TimePassed);
    }

    private void HandlerAddTime(AddTimeEvent extra)
    {
        // The time goes in before play resumes, so that the next Update does not find the clock
        // still run out. It is added in other states too, where the trigger then does nothing.
        Timer.AddTime(extra.timeToAddInSeconds);
        FireIfPermitted(GameStateTrigger.AddTime);
        Shell.Analytics.OnUserBuyExtraTime(CurrentLevel);
    }

    private void HandlerGameOverEvent()
    {
        // Paused and Playing permit EndGame as well, but a request that arrives there is ignored.
        if (State is GameState.GameOutOfTime or GameState.TempEnd or GameState.BombExplosion or GameState.NoDoorMove)
            _stateMachine.Fire(GameStateTrigger.EndGame);
    }

    private void HandlerEndGame(EndGameEvent end)
    {
        if (end.Reason == EndGameReason.BombExplosion)
            FireIfPermitted(GameStateTrigger.BombExplosion);
        else if (end.Reason == EndGameReason.NoDoorToMove)
            FireIfPermitted(GameStateTrigger.NoDoorToMove);
    }

    /// <summary>
    /// The kind of revive must match the state the level stopped in, or the board is left alone.
    /// The bomb or the doors are changed before play resumes, so that Playing does not start with
    /// the cause of the stop still there.
    /// </summary>
    private void HandlerRevive(ReviveEvent revive)
    {
        FireIfPermitted(GameStateTrigger.Revive);
        if (revive.ReviveAction == ReviveGameAction.AddTimeToBomb && State == GameState.BombExplosion)
        {
            levelController.OnAddTimeToBomb(revive.TimeAddToBomb);
            gameUIManager.IsBombExplosion = false;
            _stateMachine.Fire(GameStateTrigger.ReviveBombExplosion);
        }
        else if (revive.ReviveAction == ReviveGameAction.ReverseGateOfDoor && State == GameState.NoDoorMove)
        {
            levelController.OnReverseGateOfDoors();
            _stateMachine.Fire(GameStateTrigger.ReviveNoDoorToMove);
        }
    }
}
