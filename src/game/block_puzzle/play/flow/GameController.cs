/*
 * Starts the puzzle scene, connects it to the game's events and takes it down again. WhenStarted
 * launches OnRunFirstInit, which loads the managers one after another, subscribes the handlers and
 * only then sets up the first level. The handlers hang on WhileEnabled and not on a level, so they
 * serve every level played in the scene. WhenDisabled undoes what outlasts the scene, such as the
 * time scale and the paused sound, and releases the assets loaded under the scene's tag.
 */
using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.Level;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Runs the puzzle scene. This file starts and ends it; its levels, states, boosters and routes are beside it.</summary>
public sealed partial class GameController : Component, IUpdatable
{
    public required GameCameraController cameraController;
    public required MaterialManager materialManager;
    public required GameUIManager gameUIManager;
    public required LevelController levelController;
    public required Finger fingerDown;
    public required FingerPicker fingerPicker;
    public required Picture bgRenderer;
    public required Sprite freezeSprite;
    public required Sprite normalBgSprite;
    public required GameEffectManager gameEffectManager;
    public required SFXManager sfxManager;
    public required Node normalBackground;
    public required Node boosterBackground;

    private readonly GameplayVibrationController _vibrationController = new();

    /// <summary>A full-screen advert covers play.</summary>
    private bool _isInterrupted;

    private static AssetLoader Assets => Shell.Resolve<AssetLoader>();
    private static ConnectedBlockManager Groups => ConnectedBlockManager.Instance;
    /// <summary>
    /// Asked anew at each use, so its value can change within a level once Progress records a win;
    /// keep a copy where the finished level is meant.
    /// </summary>
    private static int CurrentLevel => Shell.Progress.CurrentDisplayLevel;

    /// <summary>
    /// Works through the clock, so the loss itself comes from Update, under the same conditions as
    /// an ordinary time-out.
    /// </summary>
    public void ForceLose() => Timer.ForceLose();

    public void ForceLoseBomb() => levelController.OnForceLoseBomb();

    public void ForceLoseGate() => levelController.OnForceLoseGate();

    public void ForceWin()
    {
        // Win is fired directly here, and states outside play do not permit it, so the state has
        // to be checked first.
        if (State == GameState.Playing)
            _stateMachine.Fire(GameStateTrigger.Win);
    }

    protected override void WhenStarted() => OnRunFirstInit().Forget();

    protected override void WhenDisabled()
    {
        // The advert that stopped time may close in the next scene, where nobody would start it again.
        Time.Scale = 1;
        Sound.Mixer.SetPaused(false);
        // The booster goes back to the pool before the assets under the tag are cleaned, since its
        // template was loaded under that tag.
        PutBoosterAway();
        Assets.CleanAssetWithTag(ScreenTag.Tessaro);
        // Asks whether the manager exists, so that nothing is cleaned when there is none.
        if (RopeAndScissorsManager.TryGetInstance(out var ropes))
            ropes.CleanMaterials();

        gameUIManager.OnCleanLevel();
        _vibrationController.Clean();
        gameEffectManager.OnClean();
        materialManager.CleanAll();
        levelController.OnQuitGame();
    }

    private static async Task Timed(string step, Func<Task> run)
    {
        // Unscaled time keeps counting while an advert has Time.Scale at 0. A step of 0.25 s is
        // logged as 250 ms; a step that throws is not logged, and its exception reaches the
        // caller.
        var start = Time.UnscaledElapsed;
        await run();
        DLog.Log($"Elapsed time {step}: {1000 * (Time.UnscaledElapsed - start):0} ms");
    }

    /// <summary>
    /// Runs on each entry into Playing. On level 1 only resume adverts are enabled; from level 2
    /// on, interstitials are too.
    /// </summary>
    private static void CheckConditionToActiveResumeAds()
    {
        if (!Shell.Ads.CanShowAds)
            return;

        Shell.Bridge.EnableResumeAds();
        if (CurrentLevel > 1)
            Shell.Bridge.EnableAdsInter();
    }

    private async Task OnRunFirstInit()
    {
        // Touches during loading do nothing, because the state is still Init and
        // OnUserTouchToScreen acts only in WaitingPlay.
        fingerDown.Down += _ => OnUserTouchToScreen();
        await Timed("Init materialManager", () => materialManager.OnInit(Assets));
        await Timed("Init gameEffectManager", () => gameEffectManager.OnInit(Assets));
        await Timed("Init cameraController", () => cameraController.OnLoadConfig(Assets));
        await Timed("Init sfxManager", () => sfxManager.OnInit(Assets));
        Sound.Mixer.PlayMusic(SoundClip.Named("music/puzzle"));
        // Subscribed before the first set-up, so that events raised while the level is built or
        // begins already have their handlers.
        SetupEventSubscribe();
        Shell.ReportIfOffline();
        // From the second opening of the game, adverts are enabled before play starts, whatever
        // the level. On the first opening this waits for CheckConditionToActiveResumeAds.
        if (Shell.Resolve<AnalyticDataController>().OpenCount > 1 && Shell.Ads.CanShowAds)
        {
            Shell.Bridge.EnableAdsInter();
            Shell.Bridge.EnableResumeAds();
        }

        await Timed("SetupLevel", OnSetupLevel);
    }

    private void SetupEventSubscribe()
    {
        var messages = Shell.Resolve<GlobalMessageHelper>();
        messages.SetupMessageServiceInGameScene();
        messages.ResubscribeServices();
        levelController.OnSetupEvents();
        gameEffectManager.OnSetupEvents();
        sfxManager.OnSetupEvents();
        _vibrationController.OnSetupEvents();

        WhileEnabled.Subscribe<BlockSelectEvent>(pick => levelController.OnBlockSelected(pick.BlockController));
        WhileEnabled.Subscribe<BlockDeselectEvent>(release => levelController.OnBlockDeselected(release.BaseBlockController));
        WhileEnabled.Subscribe<BlockDestroyedEvent>(OnBlockDestroyed);
        WhileEnabled.Subscribe<WaitToUseBoosterItemEvent>(HandlerWaitToUseItem);
        WhileEnabled.Subscribe<CancelUseBoosterEvent>(HandlerCancelUseBooster);
        // The result is dropped: this event freezes time without the UI call that
        // HandlerWaitToUseItem makes on success.
        WhileEnabled.Subscribe<UseFreezeTimeItemEvent>(_ => TryFreezeTime());
        WhileEnabled.Subscribe<UseHammerItemEvent>(_ => HandlerUseBooster(EBoosterItemType.HAMMER));
        WhileEnabled.Subscribe<UseVaccumItemEvent>(_ => HandlerUseBooster(EBoosterItemType.VACUUM));
        WhileEnabled.Subscribe<StartTutorialBoosterEvents>(_ => HandlerTutorialBooster());
        WhileEnabled.Subscribe<FinishHammerItemEvent>(_ => HandlerFinishBooster());
        WhileEnabled.Subscribe<FinishVaccumItemEvent>(_ => HandlerFinishBooster());
        WhileEnabled.Subscribe<RequestQuitGameplayEvent>(_ => HandlerQuitRequestGameEvent());
        WhileEnabled.Subscribe<QuitGameplayEvent>(HandlerQuitGameEvent);
        WhileEnabled.Subscribe<PauseEvent>(HandlerPauseEvent);
        WhileEnabled.Subscribe<NextLevelEvent>(HandlerNextLevel);
        WhileEnabled.Subscribe<RequestResetLevelEvent>(HandlerResetLevel);
        WhileEnabled.Subscribe<AddTimeEvent>(HandlerAddTime);
        WhileEnabled.Subscribe<RequestGameOverEvent>(_ => HandlerGameOverEvent());
        WhileEnabled.Subscribe<EndGameEvent>(HandlerEndGame);
        WhileEnabled.Subscribe<ReviveEvent>(HandlerRevive);
        WhileEnabled.Subscribe<ShowOpenAdsEvent>(_ => OnAdvertCover(isCovered: true));
        WhileEnabled.Subscribe<HideOpenAdsEvent>(_ => OnAdvertCover(isCovered: false));
        WhileEnabled.Subscribe<InterAdsDisplayedEvent>(_ => OnAdvertCover(isCovered: true));
        WhileEnabled.Subscribe<InterAdsHiddenEvent>(_ => OnAdvertCover(isCovered: false));
    }

    private void OnAdvertCover(bool isCovered)
    {
        DLog.Log(isCovered ? "An advert covers the level" : "The advert is gone");
        // Every cover event stops time and every hide event starts it again, without counting, so
        // the latest event decides.
        Time.Scale = isCovered ? 0 : 1;
        // Set only if the advert came during Playing. Update then returns at once, so no win or
        // time-out is declared behind the advert.
        _isInterrupted = isCovered && State == GameState.Playing;
    }
}
