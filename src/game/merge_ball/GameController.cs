/*
 * Takes a game from loading to restart. WhenStarted hooks up the finger and starts OnRunFirstInit,
 * which subscribes to messages, preloads assets and calls SetupLevel. A press then starts play, a
 * release drops the current ball, and messages lead to merges, shakes, revives and endings.
 * CheckGameOver watches for overflow during play, and Restart clears the old game and returns to
 * SetupLevel.
 */
using PlumoraGame.Scripts.Events;
using PlumoraGame.Scripts.GameUI;
using R3;

namespace PlumoraGame.Scripts;

/// <summary>
/// Runs the merge-ball game. This file sets games up and routes their messages; its states, merges, pauses and shake are beside it.
/// </summary>
public sealed partial class GameController : Component
{
    /// <summary>
    /// Counted in overflow checks, not seconds. At one check per 20 frames of play, five give the
    /// player about 100 frames to bring the balls down.
    /// </summary>
    private const int ChecksSkippedAfterRevive = 5;

    public required ShakeBoxController shakeBoxController;
    public required CameraController cameraController;
    public required UIController uiController;
    public required GameUIController gameUIController;
    public required Finger finger;
    public required WarningLine warningLine;

    private readonly ReactiveProperty<uint> _scoreReactive = new();
    /// <summary>
    /// Set by a revive and cleared by SetupLevel. While it is set, an overflow ends the game
    /// instead of offering Failed again.
    /// </summary>
    private bool _isRevive;
    private int _reviveProtectTime;

    public uint Score => _scoreReactive.Value;

    private static BallContainer Box => BallContainer.Instance;
    private static BallSpawner Spawner => BallSpawner.Instance;

    /// <summary>
    /// Has an effect only in Playing, the one state that permits Failed.
    /// </summary>
    public void ShowFailed() => FireIfPermitted(GameStateTrigger.Failed);

    public void CheckWarning()
    {
        // One ball at 2.58 or higher is enough to turn the warning on. In other states the line
        // keeps its last setting.
        if (State == GameState.Playing)
            warningLine.SetWarning(Box.AllBall.Any(ball => ball.Node.WorldPosition.Y >= GameConstants.WarningYValue));
    }

    public void RemoveRandomBalls()
    {
        // ToList completes the random choice before any ball is recycled, so the box does not
        // change under the enumeration.
        foreach (var ball in Box.AllBall.Where(_ => Shell.Random.GetInt(0, 2) == 0).Reverse().ToList())
            Box.RecycleBall(ball);
    }

    protected override void WhenStarted()
    {
        finger.Up += _ => OnFingerUp();
        finger.Down += _ => OnFingerDown();
        OnRunFirstInit().Forget();
    }

    private static void CheckNetw() => Shell.ReportIfOffline();

    /// <summary>
    /// Runs the steps one after another, and the level comes after the preloading. The finger is
    /// already hooked up, but the machine stays in Init until SetupLevel, so early presses are
    /// ignored.
    /// </summary>
    private async Task OnRunFirstInit()
    {
        SetupEventSubscribe();
        await gameUIController.PrepareBallPreviewSprite();
        await GameSoundController.Instance.PreLoadSoundOfBall();
        await TouchFXSpawner.Instance.PreloadTemplate();
        await VFXController.Instance.PreloadFX();
        await Spawner.OnInitialize();
        await SFXController.Instance.PreloadAssets();
        SetupLevel(showInterstitial: false);
        GameSoundController.Instance.PlayBGMusic();
        Shell.Ads.ShowBanner();
        CheckNetw();
    }

    private void SetupEventSubscribe()
    {
        var messages = Shell.Resolve<GlobalMessageHelper>();
        messages.SetupMessageServiceInGameScene();
        messages.ResubscribeServices();
        gameUIController.SetupEventSubscribe();
        WhileEnabled.Subscribe<DropBallEvent>(OnDropBall);
        WhileEnabled.Subscribe<MergeBallEvent>(OnMergeBall);
        WhileEnabled.Subscribe<UseItemShakeEvent>(_ => OnUseItemShake());
        WhileEnabled.Subscribe<ReviveEvent>(_ => OnRevive());
        WhileEnabled.Subscribe<RestartGameEvent>(_ => OnRestartGame());
        WhileEnabled.Subscribe<EndGameEvent>(_ => OnEndGame());
        SubscribeToInterruptions();
    }

    /// <summary>
    /// Needs the new machine before anything else reads State, and fires FinishSetupLevel last:
    /// that shows the home screen and lets a press start the game, so the box, spawner and UI must
    /// be ready by then.
    /// </summary>
    private void SetupLevel(bool showInterstitial)
    {
        (_isRevive, _isShakeOwed) = (false, false);
        SetupStateMachine();
        Box.OnSetupLevel();
        Spawner.OnReadyToPlay();
        gameUIController.OnReadyToPlay(_scoreReactive);
        if (showInterstitial)
            MergeBallAds.ShowInterstitial();

        SceneTrasition_V3Controller.Instance.OnHide();
        _stateMachine.Fire(GameStateTrigger.FinishSetupLevel);
    }

    private void Restart()
    {
        Spawner.Clean();
        // Called directly because the old machine is dropped in GameOver without running
        // ExitGameOver.
        uiController.OnExitGameOver();
        // Reset before SetupLevel, which hands the score to the game UI.
        _scoreReactive.Value = 0;
        SetupLevel(showInterstitial: true);
    }

    private void OnFingerDown() => FireIfPermitted(GameStateTrigger.Start);

    /// <summary>
    /// The press that starts the game has already led to Playing, so its release drops the first
    /// ball.
    /// </summary>
    private void OnFingerUp()
    {
        if (State == GameState.Playing)
            Spawner.DropCurrentBall();
    }

    private void OnDropBall(DropBallEvent drop) => Box.HandleDropBall(drop.ballController);

    private void OnRevive()
    {
        if (State != GameState.Failed)
            return;

        // Merges while the state is still Failed, which thins out the box before EnterPlaying
        // starts the overflow checks again.
        MergeAllPair();
        (_isRevive, _reviveProtectTime) = (true, ChecksSkippedAfterRevive);
        _stateMachine.Fire(GameStateTrigger.Revive);
    }

    private void OnEndGame()
    {
        if (State == GameState.Failed)
            _stateMachine.Fire(GameStateTrigger.End);
    }

    private void OnRestartGame()
    {
        // Restart is passed as a callback for the transition to run, and the state stays GameOver
        // until it does.
        if (State == GameState.GameOver)
            SceneTrasition_V3Controller.Instance.OnShow(Restart, 0);
    }

    /// <summary>
    /// Its loop ends when Playing is left, so both End and Failed are permitted here. With the
    /// counter at 5, five calls only count down and the sixth tests the box.
    /// </summary>
    private void CheckGameOver()
    {
        if (_reviveProtectTime > 0)
            _reviveProtectTime--;
        else if (Box.Overflows)
            _stateMachine.Fire(_isRevive ? GameStateTrigger.End : GameStateTrigger.Failed);
    }
}
