using GameS.GamePlays.Tessaro.Gameplay;
using R3;
using static Plumora.Core.GameConstants;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>
/// The level's HUD. It has no loop of its own: the controller calls it at each step of a level. This file follows those steps
/// and opens their popups; the countdown and the boosters have a file each.
/// </summary>
public sealed partial class GameUIManager : Component
{
    private const float WinPopupDelay = 1;

    public required Label levelText;
    public required Label difficultyLevelText;
    public required LevelDifficultySwapImage[] levelDifficultyUI;
    public required FacedButton retryButton;
    public required Button pauseGameButton;
    public required Toggle showDevToolToggle;
    public required Node developerPanel;

    private Lifetime? _eventHandleDisposable;
    private bool _isLevelStarted;
    private bool _isWinGame;
    private int _displayLevel;

    /// <summary>Keeps the retry popup shut from a bomb's explosion until the player has paid to go on.</summary>
    public bool IsBombExplosion { get; set; }

    public void OnInit(int configLevel, int displayLevel, GameTimer gameTimer, ELevelDifficulty levelDifficulty)
    {
        _displayLevel = displayLevel;
        _isLevelStarted = _isWinGame = IsBombExplosion = false;
        HideBoosterPrompt();

        _eventHandleDisposable = Lifetime.Child();
        gameTimer.IsFreezeTimer.Subscribe(OnFreezeChanged).Until(_eventHandleDisposable);
        gameTimer.GameTimeCountDownTracking.Subscribe(UpdateTimeLevelText).Until(_eventHandleDisposable);
        gameTimer.FreezeGameTimeCountDownPercentTracking.Subscribe(UpdateFreezeTime).Until(_eventHandleDisposable);
        freezeUIController.SetTimeColor(startColor);

        InitBoosters(levelDifficulty);
        foreach (var image in levelDifficultyUI)
            image.SetDifficulty((int)levelDifficulty);

        difficultyLevelText.Text = levelDifficulty switch
        {
            ELevelDifficulty.Hard => "EXTREME",
            ELevelDifficulty.Medium => "HARD",
            _ => "NORMAL",
        };
        levelText.Text = $"{displayLevel}";
        retryButton.Interactable = false;
        RestButtons(true);
    }

    /// <summary>New special blocks are introduced by the home, before the level opens.</summary>
    public void ShowUnlockBlockPopup() { }

    public void ShowRating()
    {
        DLog.Log($"[Rate]localDataController: {Shell.Progress}");
        if (Shell.Progress.IsShowRating)
            return;

        var showRating = Remote.Bool(RatingPopupRemoteKey);
        DLog.Log($"[Rate]showRating: {showRating}");
        if (!showRating)
            return;

        var location = Remote.Int(RatingLocationRemoteKey);
        DLog.Log($"[Rate]showRatingLocation: {location}");
        if (location != _displayLevel)
            return;

        Shell.Bridge.OpenRatePopup();
        Shell.Progress.IsShowRating = true;
    }

    public void OnPlaying()
    {
        HideBoosterPrompt();
        RestButtons(false);
        EnableBoosters(true);
        retryButton.Interactable = _isLevelStarted = true;
    }

    public void OnWin(int blockCountMetaGame)
    {
        (_isLevelStarted, _isWinGame) = (false, true);
        RestButtons(true);
        EnableBoosters(false);
        CloseLevelPopups();
        _eventHandleDisposable?.After(WinPopupDelay, () =>
            UIPopup.Open(POPUP_WIN_NAME).Get<WinPopup>().ClaimBlockMetaGame(blockCountMetaGame));
    }

    public void OnOutOfTime(int retryCount) => OfferContinue(POPUP_FAILED_NAME, retryCount);

    public void OnShowGateClosedPopup(int retryCount) => OfferContinue(POPUP_GATE_CLOSED, retryCount);

    public void OnShowBombExplosionPopup(int retryCount)
    {
        IsBombExplosion = true;
        OfferContinue(POPUP_BOMB_EXPLOSION, retryCount);
    }

    public void OnGameOver(float timePassed)
    {
        if (_isLevelStarted)
            UIPopup.Open<GameOverPopup>(POPUP_GAMEOVER_NAME, popup => popup.Init(isLeaveGame: false, timePassed));
    }

    public void OnLeaveGame(float timePassed)
    {
        if (_isWinGame || GameSingleton.Instance.isShowGameOverPopup)
            return;

        UIPopup.Open<GameOverPopup>(POPUP_GAMEOVER_NAME, popup => popup.Init(isLeaveGame: true, timePassed));
        GameSingleton.Instance.isShowGameOverPopup = true;
    }

    public void OnCleanLevel()
    {
        Clean();
        foreach (var button in boosterItemButtons)
            button.OnCleanLevel();
    }

    public void Clean()
    {
        _eventHandleDisposable?.End();
        _waitToUseBoosterTextMotionHandle?.Cancel();
    }

    protected override void WhenStarted()
    {
        pauseGameButton.Clicked += OnClickToPause;
        retryButton.Clicked += OnShowRetryPopup;
        retryButton.Refused += ExplainWaiting;
        foreach (var booster in boosterItemButtons)
            booster.Refused += ExplainWaiting;

        showDevToolToggle.Toggled += isOn => developerPanel.Active = isOn;
        showDevToolToggle.Active = Shell.IsDeveloper;
    }

    /// <summary>Before and after play the buttons do nothing, but grey would make them look broken.</summary>
    private void RestButtons(bool isResting)
    {
        retryButton.KeepsTone = isResting;
        foreach (var booster in boosterItemButtons)
            booster.SetResting(isResting);
    }

    private void ExplainWaiting()
    {
        if (!_isLevelStarted && !_isWinGame)
            ShowBoosterPrompt("Move a block to start!");
    }

    // The doors run while the level is paused, and the vacuum goes on with a long row after it has closed: the level can end
    // under the popups that stand over its play, which would otherwise follow the player into what comes next. What was
    // opened over one of them, such as the shop over a booster that could not be paid for, goes with it.
    private static void CloseLevelPopups()
    {
        var popups = UIPopup.GetStack().Popups.ToList();
        if (popups.FindIndex(IsAboutPlay) is var lowest and >= 0)
        {
            foreach (var popup in popups[lowest..])
                UIPopup.HidePopupOfStack(popup);
        }
    }

    // Until the level has ended, a game-over popup can only be the question whether to leave.
    private static bool IsAboutPlay(UIPopup popup) =>
        popup.Name is POPUP_SETTING_INGAME_NAME or POPUP_RETRY_NAME or POPUP_GAMEOVER_NAME or POPUP_PURCHASE_BOOSTER_NAME;

    private void OfferContinue(string popupName, int retryCount)
    {
        CloseLevelPopups();
        if (_isLevelStarted)
            UIPopup.Open<ContinuePopup>(popupName, popup => popup.Init(retryCount));
    }

    private void OnShowRetryPopup()
    {
        if (_isLevelStarted && !IsBombExplosion)
            UIPopup.Open(POPUP_RETRY_NAME);
    }

    private void OnClickToPause()
    {
        if (_isWinGame)
            return;

        var popup = UIPopup.Get(POPUP_SETTING_INGAME_NAME);
        if (_isLevelStarted)
        {
            popup.ShowStarted += () => Bus.Publish(new PauseEvent(IsPaused: true));
            popup.HideStarted += () => Bus.Publish(new PauseEvent(IsPaused: false));
        }

        popup.Push();
    }
}
