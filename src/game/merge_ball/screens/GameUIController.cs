/*
 * Keeps the HUD in step with play. PrepareBallPreviewSprite has to finish before next-ball or
 * merge events arrive, because their handlers, connected by SetupEventSubscribe, index the arrays
 * that it fills. OnReadyToPlay then ties the score label to the score of the game that starts. The
 * shake button publishes its event only from the callback of a reward video.
 */
using PlumoraGame.Scripts.Events;
using PlumoraGame.Scripts.Popups;
using R3;
using static Plumora.Core.GameConstants;
using static PlumoraGame.Scripts.GameConstants;

namespace PlumoraGame.Scripts.GameUI;

/// <summary>The HUD: score, next ball and shake button. It also opens the failed and new-ball popups.</summary>
public sealed class GameUIController : BaseCanvasController
{
    public const string BallSpriteAtlas = "Assets/PlumoraGame/Gameplay/Textures/gameplay_balls_theme1.spriteatlas";

    /// <summary>
    /// Previews are loaded for tiers 0 to 4 only, so a next ball of a higher tier would run off the
    /// end of the array.
    /// </summary>
    private const int DroppedTiers = 5;

    public required Node evolutionFullImage;
    public required Button itemShakeButton;
    public required CountingLabel scoreText;
    public required Picture previewBallImage;

    private Sprite?[] _ballPreviewSprites = [];
    /// <summary>
    /// Starts at START_BALL_CONGRATS, not at tier 0, so that value has to be subtracted from a tier
    /// to get its index.
    /// </summary>
    private Sprite?[] _ballCongratsSprites = [];
    private Tween? _ballPreviewMotion;
    private IDisposable? _scoreSubscription;

    /// <summary>
    /// Tiers count from 0 and sprite names from 1: tier 0 is fruit1.
    /// </summary>
    public static string SpriteName(int tier) => $"fruit{tier + 1}";

    public async Task PrepareBallPreviewSprite()
    {
        _ballPreviewSprites = await LoadSprites(firstTier: 0, lastTier: DroppedTiers - 1);
        _ballCongratsSprites = await LoadSprites(START_BALL_CONGRATS, MAX_BALL_COUNT);
    }

    public void SetupEventSubscribe()
    {
        WhileEnabled.Subscribe<RefreshNextBallEvent>(OnRefreshNextBallPreview);
        WhileEnabled.Subscribe<MergeBallCompleteEvent>(OnMergeBall);
    }

    public void OnReadyToPlay(ReadOnlyReactiveProperty<uint> score)
    {
        // Ends the tie to the previous score, or two subscriptions would drive the same label.
        _scoreSubscription?.Dispose();
        // Jumps straight to the present score, so that the label does not count there from the
        // last game's total.
        scoreText.Set(score.CurrentValue);
        _scoreSubscription = score.Subscribe(value => scoreText.CountTo(value));
    }

    public void OnFailed(uint score)
    {
        // Clears away popups that are still open before the failed one comes up.
        UIPopup.HideAllPopupOfStack();
        UIPopup.Open(POPUP_FAILED_NAME).Get<FailedPopup>().Init(score);
    }

    protected override void WhenStarted()
    {
        itemShakeButton.Clicked += OnClickItemShake;
        RefreshEvolutionFull();
    }

    protected override void WhenDisabled() => _scoreSubscription?.Dispose();

    private static void OnClickItemShake()
    {
        if (Shell.Bridge.IsVideoRewardAvailable())
            Shell.Ads.ShowVideoAds(MergeBallAds.VideoCode, () => Bus.Publish(new UseItemShakeEvent()));
        else
            CommonMessagePopup.OpenAdsUnavailable().AutoHideSeconds = 1;
    }

    private Task<Sprite?[]> LoadSprites(int firstTier, int lastTier)
    {
        // Called once per load, so the two loads of PrepareBallPreviewSprite are matched by two
        // releases of the atlas.
        WhileEnabled.OnEnd(() => AddressableLoader.ReleaseAsset(BallSpriteAtlas));
        // Both ends are included: tiers 0 to 4 make 4 - 0 + 1 = 5 names, fruit1 to fruit5.
        var names = Enumerable.Range(firstTier, lastTier - firstTier + 1).Select(SpriteName).ToList();
        return AddressableLoader.LoadMultipleSpritesFromAtlasAsync(BallSpriteAtlas, names, AssetGroup.Gameplay);
    }

    /// <summary>
    /// Shows the real picture of the last fruit, which shares its place in the chart with a
    /// silhouette.
    /// </summary>
    private void RefreshEvolutionFull() => evolutionFullImage.Active = Shell.Progress.IsBallUnlocked(MAX_BALL_COUNT);

    private void OnRefreshNextBallPreview(RefreshNextBallEvent next)
    {
        // A new ball can come while the last preview is still growing, and the old tween would go
        // on writing the zoom that was just set to 0.
        _ballPreviewMotion?.Cancel();
        (previewBallImage.Sprite, previewBallImage.Zoom) = (_ballPreviewSprites[next.Config.tier], 0);
        _ballPreviewMotion = previewBallImage.ZoomTo(1, 0.2f).Eased(Ease.OutBack).Unscaled();
    }

    private void OnMergeBall(MergeBallCompleteEvent merge)
    {
        var tier = merge.Ball.BallTier;
        // The first test also guards the array below, where a lower tier would give a negative
        // index.
        if (tier < START_BALL_CONGRATS || !Shell.Progress.CanShowPopupUnlockBall(tier))
            return;

        Shell.Analytics.OnUnlockBall(tier);
        var sprite = _ballCongratsSprites[tier - START_BALL_CONGRATS];
        UIPopup.Open<UnlockNewBallPopup>(POPUP_UNLOCK_BALL_NAME, popup => popup.Init(tier, merge.Ball.BallName, sprite));
        Shell.Progress.OnShowPopupUnlockNewBall(tier);
        // Comes after the popup has been recorded, so the chart reads the progress as it stands
        // now.
        RefreshEvolutionFull();
    }
}
