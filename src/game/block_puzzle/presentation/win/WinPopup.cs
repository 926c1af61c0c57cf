/*
 * Runs the end of a won level in steps. WhenShowing fills the texts and picks the buttons,
 * WhenShown makes them work, and OnClickContinue or WatchVideo takes the player's choice. Both
 * ways lead to Pay and Leave, which starts the coin flight; once it finishes, OnCoinsLanded
 * refreshes the counter, asks for the next level and hides the popup. A video's reward and its
 * closing can come in either order, so _watching, _isRewarded and _isLeaving record what has
 * happened, and the later of the two leaves.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Home;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Pays a won level's coins and blocks, offers to multiply the coins for a video, and asks for the next level.</summary>
public sealed class WinPopup : PopupBehaviour
{
    private const int VideoRequestCode = 99;
    private const int DoubleMode = 1;
    private const int NeedleMode = 2;
    private const int PlainMode = 3;

    public required Button continueButton;
    public required Button continueRewardButton;
    public required Button continueX2RewardButton;
    public required Label rewardCoinValue;
    public required Label doubleRewardCoinValue;
    public required Label rewardX2CoinValue;
    public required Label blockCountMetaGame;
    public required Node confetti;
    public required Node blockRow;
    public required SoundClip claimCoinSfx;
    public required SoundClip winSound;
    public required RewardMultiplierController rewardMultiplierController;
    public required CoinDisplay coinDisplay;
    public required BlockDisplay blockDisplay;
    public required ParticleEmitter coinEffect;
    public required ParticleEmitter blockEffect;

    private int _lastMultiplierValue = -1;
    private int _multiplierEarned = 1;
    /// <summary>
    /// What this popup has added to the player's coins so far, so that a second payment adds just
    /// the difference.
    /// </summary>
    private int _coinsPaid;
    /// <summary>
    /// The button whose video is open, or null when none is.
    /// </summary>
    private Button? _watching;
    private bool _isRewarded;
    private bool _isLeaving;

    /// <summary>
    /// The displayed level is taken to have moved on already: when it reads 8, the level just won
    /// is 7.
    /// </summary>
    private static int LevelWon => Shell.Progress.CurrentDisplayLevel - 1;

    private static bool HasMetaGame => Remote.Int(GameConstants.RK_META_GAME_VERSION) != 0;

    /// <summary>The blocks are stored at once, so leaving early loses none; only their counter waits.</summary>
    public void ClaimBlockMetaGame(int value)
    {
        if (!HasMetaGame)
            return;

        blockCountMetaGame.Text = $"+{value}";
        // Held back before the blocks are added, so that the counter waits for blockEffect to
        // arrive and refresh it.
        blockDisplay.DisableRefresh();
        Shell.Resolve<MetaGameDataController>().AddBlock(value);
    }

    public int GetRewardCoin() => WinCoinsTimes(_multiplierEarned);

    protected override void WhenShowing()
    {
        var mode = Remote.Int("rewarded_coin_multiplier");
        var hasVideo = LevelWon >= Remote.Int("level_enable_double_coin_rewarded_ad") && Shell.Ads.CanShowAds;
        // PlainMode shows no video button, so the continue button moves up to 500. Otherwise it
        // sits at 250, below the video buttons, which WinTemplate places at 440 and 500.
        continueButton.At = new Vector2(0, mode == PlainMode ? 500 : 250);
        continueX2RewardButton.Active = hasVideo && mode == DoubleMode;
        continueRewardButton.Active = rewardMultiplierController.Node.Active = hasVideo && mode == NeedleMode;
        blockRow.Active = blockDisplay.Node.Active = HasMetaGame;
        rewardCoinValue.Text = $"{WinCoinsTimes(1)}";
        rewardX2CoinValue.Text = $"{WinCoinsTimes(2)}";

        // The needle has to be placed before ShowNeedlePrize reads it. A start of 0.5 lies in the
        // x5 band, so that is the first prize shown.
        rewardMultiplierController.Init(0.5f);
        ShowNeedlePrize();
        WhileShown.EveryFrames(1, ShowNeedlePrize);
        WhileShown.Subscribe<VideoAdsClosed>(_ => OnVideoClosed());
    }

    // The buttons come alive only now, so that a stray tap cannot dismiss the popup unseen.
    protected override void WhenShown()
    {
        continueButton.Clicked += OnClickContinue;
        continueRewardButton.Clicked += () => WatchVideo(continueRewardButton);
        continueX2RewardButton.Clicked += () => WatchVideo(continueX2RewardButton);
        confetti.Active = true;
        rewardMultiplierController.PlayAnimation();
        Sound.Play(winSound);
        coinEffect.Finished += OnCoinsLanded;
        blockEffect.Arrived += () => blockDisplay.Refresh(true);
        if (HasMetaGame)
            WhileShown.After(0.68f, () => blockEffect.PlayFrom(blockRow));
    }

    protected override void WhenHiding() => DLog.Log("Task was manually canceled!");

    /// <summary>
    /// Runs each frame while the popup is shown, and rewrites the label only when the needle has
    /// entered a band with another multiplier.
    /// </summary>
    private void ShowNeedlePrize()
    {
        var multiplier = rewardMultiplierController.GetCurrentMultiplier();
        if (multiplier == _lastMultiplierValue)
            return;

        _lastMultiplierValue = multiplier;
        doubleRewardCoinValue.Text = $"{WinCoinsTimes(multiplier)}";
    }

    private void OnClickContinue()
    {
        CloseChoice();
        Pay();
        Leave(continueButton);
    }

    private void WatchVideo(Button pressed)
    {
        if (!Shell.Bridge.IsVideoRewardAvailable())
        {
            CommonMessagePopup.OpenAdsUnavailable(GameConstants.COMMON_POPUP_NAME);
            return;
        }

        var multiplier = 2;
        if (pressed == continueRewardButton)
        {
            Shell.Analytics.OnDoubleRewardCoin(LevelWon);
            // The multiplier is fixed at the press and captured by the callback below, so the
            // needle's later position cannot change the prize.
            rewardMultiplierController.SnapShotCurrentValue();
            multiplier = rewardMultiplierController.CurrentMultiplierValue;
        }

        CloseChoice();
        _watching = pressed;
        Shell.Ads.ShowVideoAds(VideoRequestCode, () => OnRewarded(pressed, multiplier));
    }

    // A reward may come after its video has closed, and even after the player has settled for the plain coins.
    private void OnRewarded(Button pressed, int multiplier)
    {
        DLog.Log("Done Rewarded!");
        (_isRewarded, _multiplierEarned) = (true, multiplier);
        if (!_isLeaving)
            CloseChoice();

        // The coins are paid at once, even if the video is still open; only the leaving waits for
        // OnVideoClosed.
        Pay();
        if (_watching == null)
            Leave(pressed);
    }

    private void OnVideoClosed()
    {
        // Ignores a closing that comes while no video of this popup is open.
        if (_watching is not { } pressed)
            return;

        _watching = null;
        if (_isRewarded)
        {
            Leave(pressed);
            return;
        }

        DLog.Log("Reward Ads Closed, Not Rewarded!");
        // There is no reward so far, so the player may choose again. If it comes later, OnRewarded
        // closes the choice once more.
        EnableButtons(true);
        rewardMultiplierController.PlayAnimation();
    }

    private void CloseChoice()
    {
        EnableButtons(false);
        rewardMultiplierController.StopAnimation();
        coinDisplay.DisableRefresh();
    }

    private void EnableButtons(bool isEnabled) =>
        continueButton.Interactable = continueRewardButton.Interactable = continueX2RewardButton.Interactable = isEnabled;

    /// <summary>
    /// Adds what is still owed. If GetRewardCoin gave 20 at the first call and gives 60 after a
    /// late reward, the second call adds 40; a repeat at the same multiplier adds 0.
    /// </summary>
    private void Pay()
    {
        Shell.Progress.AddCoin(GetRewardCoin() - _coinsPaid);
        _coinsPaid = GetRewardCoin();
    }

    /// <summary>
    /// A late reward still corrects the figure on the label, but it must not start a second coin
    /// flight, because the end of a flight asks for the next level.
    /// </summary>
    private void Leave(Button pressed)
    {
        rewardCoinValue.Text = $"{GetRewardCoin()}";
        if (_isLeaving)
            return;

        _isLeaving = true;
        Sound.Play(claimCoinSfx);
        coinEffect.PlayFrom(pressed);
    }

    private void OnCoinsLanded()
    {
        Sound.Play("ui/coin");
        coinDisplay.Refresh(true);
        WhileShown.After(0.5f, () =>
        {
            Bus.Publish(new NextLevelEvent(Remote.Bool(GameConstants.RK_SHOW_INTER_VICTORY)));
            Hide();
        });
    }

    private static int WinCoinsTimes(int multiplier) => LevelLocalDataController.CoinsTimes(Shell.Cache.WinCoinValue, multiplier);
}
