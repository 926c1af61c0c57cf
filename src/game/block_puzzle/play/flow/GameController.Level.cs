/*
 * Builds a level, runs it frame by frame and clears it away. OnSetupLevel makes a new state
 * machine, loads the level, creates its lifetime and clock, and fires Wait; the first touch then
 * fires Play, and from there Update drives the clock, doors and blocks and looks for a win or a
 * time-out. CleanCurrentLevel has to run before the next set-up, and _isBlockSetupLevel keeps
 * touches and Update out between the two. Popups stop the clock through a counter and leave the
 * state as it is.
 */
using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using R3;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed partial class GameController
{
    private const float FreezeSeconds = 10;

    /// <summary>From a level's set-up to its clean-up.</summary>
    private Lifetime _level = Lifetime.Ended();

    /// <summary>
    /// Held until the next level is loaded; LoadLevel releases it just before it asks for the new
    /// file.
    /// </summary>
    private AssetHandle? _rawDataOfCurrentLevel;
    private Node? _tutHandInstance;

    /// <summary>The popups that hold the level still. They can lie on top of each other, and outlast a level.</summary>
    private int _pauseRequests;

    /// <summary>A set-up has been asked for and has not finished.</summary>
    private bool _isBlockSetupLevel;

    public GameTimer Timer { get; private set; } = new(0, FreezeSeconds);

    /// <summary>
    /// Choosing a target for a booster counts as play, so the clock runs on meanwhile.
    /// UsingBoosterItem does not count, so time stands still while the booster works.
    /// </summary>
    private bool IsInPlay => State is GameState.Playing or GameState.WaitingToUseBoosterItem;

    public void Update()
    {
        if (!IsInPlay || _isTutorialBooster || _isInterrupted)
            return;

        // A board that was cleared while a booster waited has not been won.
        if (_isBlockSetupLevel)
            return;

        Timer.OnUpdate(Time.Delta);
        levelController.OnUpdateDoors(Time.Delta);
        // IsInPlay is asked again because the door update can end the level. A frozen or paused
        // clock holds back the blocks' update, but not the doors'.
        if (!Timer.IsFreezeTimer.Value && !Timer.IsPaused && IsInPlay)
            levelController.OnUpdateBlocks(Time.Delta);

        // The doors or a bomb may just have ended the level. A win in the last frame beats the clock.
        if (levelController.RemainingBlocks == 0)
            FireIfPermitted(GameStateTrigger.Win);
        else if (Timer.IsTimeout && !levelController.HasBlockMoving())
            FireIfPermitted(GameStateTrigger.OutOfTime);
    }

    private async Task OnSetupLevel()
    {
        // GameWin permits no trigger at all, so a new level can start only from a new machine at
        // Init.
        SetupStateMachine();
        (_isInterrupted, _isTutorialBooster) = (false, false);
        (_retryCountAddTime, _retryCountBomb, _retryCountGate) = (1, 1, 1);
        levelController.OnClearLevel();
        if (await LoadLevel(CurrentLevel) is not { } levelData)
        {
            ReportUnplayableLevel();
            return;
        }

        _level = WhileEnabled.Child();
        // Popups can outlast a level, so a new clock starts paused if one is still open.
        Timer = new GameTimer(levelData.timePlay, FreezeSeconds) { IsPaused = _pauseRequests > 0 };
        Timer.IsFreezeTimer.Subscribe(isFrozen => bgRenderer.Sprite = isFrozen ? freezeSprite : normalBgSprite).Until(_level);
        bgRenderer.Tint = Color.White;
        var configLevel = LevelFiles.FileNumberOf(CurrentLevel);
        // Read before Wait is fired, because ShowTutorial sets this same flag. Room for the
        // caption is left only on the level that shows the tutorial.
        var captionHeight = Shell.Progress.IsShowFirstTutorial ? 0 : FirstTutorial.CaptionHeight;
        cameraController.FrameLevel(configLevel, levelController.gridManager.Bounds, captionHeight);
        levelController.OnInitLevel(materialManager, cameraController);
        Groups.ProcessGroups();
        gameUIManager.OnInit(configLevel, CurrentLevel, Timer, (ELevelDifficulty)levelData.levelType);
        ShowBoosterBackground(false);

        SceneTrasition_V3Controller.Instance.OnHide();
        Shell.Ads.ShowBanner();
        Shell.Progress.OnStartLevel(CurrentLevel);
        Shell.Analytics.StartLevel(CurrentLevel, Shell.Progress.PlayCount(CurrentLevel));
        // Runs EnterWaitingPlay, which ties the tutorial hand to _level and readies the board, so
        // both must exist by now.
        _stateMachine.Fire(GameStateTrigger.Wait);
        gameUIManager.ShowUnlockBlockPopup();
        gameUIManager.ShowUnlockBoosterPopup();
        _isBlockSetupLevel = false;
        gameUIManager.ShowRating();
    }

    /// <returns>Null if the level's file is missing or cannot be played.</returns>
    private async Task<LevelData?> LoadLevel(int levelIndex)
    {
        var key = LevelLocalDataController.GetLevelPath(levelIndex);
        LevelData levelData;
        // Only a missing, unreadable or malformed file makes the level unplayable. Other
        // exceptions pass through, as do those from OnInitLevel, which is called outside the try.
        try
        {
            _rawDataOfCurrentLevel?.Release();
            _rawDataOfCurrentLevel = Assets.LoadAssetAsync(key, ScreenTag.Tessaro);
            levelData = LevelReader.Read((string)await _rawDataOfCurrentLevel.Task);
        }
        catch (Exception failure)
            when (failure is LevelFormatException or KeyNotFoundException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Level {levelIndex} ({LevelFiles.PathOf(levelIndex)}) cannot be played: {failure.Message}");
            return null;
        }

        await levelController.OnInitLevel(Assets, levelData);
        return levelData;
    }

    private void ReportUnplayableLevel()
    {
        var overlay = SceneTrasition_V3Controller.Instance;
        overlay.OnHide();
        var notice = UIPopup.Open<CommonMessagePopup>(GameConstants.COMMON_POPUP_NAME, message =>
        {
            message.SetTitleTermKey("puzzle_level_broken");
            message.SetMessageTermKey("puzzle_level_broken_message");
        });
        // Transition needs the overlay free, since a request made while it is still up would be
        // dropped and the player would not get home.
        notice.Hidden += () => this.WaitUntil(() => !overlay.IsShowing).Then(() => Transition(GoHome));
    }

    private void CleanCurrentLevel()
    {
        // Takes Playing to Paused, which stops Update and lets HandlerResetLevel fire Reset later.
        // WaitingToUseBoosterItem does not permit Pause, so that state can outlive the clean-up;
        // _isBlockSetupLevel then holds Update back.
        FireIfPermitted(GameStateTrigger.Pause);
        PutBoosterAway();
        Groups.Clean();
        Timer.OnCleanLevel();
        sfxManager.OnCleanLevel();
        gameUIManager.OnCleanLevel();
        Sound.Mixer.SetPaused(false);
        levelController.OnClearLevel();
        _level.End();
    }

    private void OnUserTouchToScreen()
    {
        if (State != GameState.WaitingPlay || _isBlockSetupLevel)
            return;

        _stateMachine.Fire(GameStateTrigger.Play);
        AddressableLoader.ReleaseInstance(_tutHandInstance);
    }

    private async Task ShowTutorial()
    {
        if (Shell.Progress.IsShowFirstTutorial)
            return;

        // Set before the await, so that entering WaitingPlay again during the load does not bring
        // a second hand.
        Shell.Progress.IsShowFirstTutorial = true;
        // Kept in a local because _level may belong to another level once the hand is loaded. The
        // player may also have touched the screen by then, in which case the hand is destroyed
        // unused.
        var level = _level;
        var hand = await AddressableLoader.InstantiateAsync(FirstTutorial.Key, default, Quaternion.Identity, null);
        _tutHandInstance = hand;
        level.OnEnd(hand.Destroy);
        if (State == GameState.WaitingPlay)
            hand.Get<FirstTutorial>().Demonstrate(levelController);
        else
            hand.Destroy();
    }

    private void HandlerPauseEvent(PauseEvent pause)
    {
        // Two open popups make 2; closing one leaves 1, and the clock stays stopped until the
        // count is 0. A surplus release cannot push it below 0, which would make the next popup
        // fail to pause.
        _pauseRequests = Math.Max(_pauseRequests + (pause.IsPaused ? 1 : -1), 0);
        Timer.IsPaused = _pauseRequests > 0;
        Sound.Mixer.SetPaused(Timer.IsPaused && Timer.IsFreezeTimer.Value);

        // A block in the hand could otherwise be played on behind the popup, with the clock stopped.
        if (pause.IsPaused)
            fingerPicker.Drop();
    }

    private void OnBlockDestroyed(BlockDestroyedEvent removal)
    {
        // A destroyed block also gets the deselect call that a release by the player would bring,
        // and the managers hear of it after the board has.
        levelController.OnBlockDestroyed(removal);
        levelController.OnBlockDeselected(removal.Block);
        Groups.OnBlockDestroyed(removal);
        JumpLockManager.Instance.OnBlockDestroyed();
        BlindBoxManager.Instance.OnBlockDestroyed();
    }
}
