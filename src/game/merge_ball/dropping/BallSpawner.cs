/*
 * Spawns balls from the pool and runs the drop point. Once OnInitialize has loaded the templates,
 * OnReadyToPlay shows a preview and draws the ball after it. DropCurrentBall hands the preview
 * over in a DropBallEvent, and the next one appears after a short delay. Game over and the shake
 * item put the preview away until their exit calls bring it back.
 */
using PlumoraGame.Scripts.Events;

namespace PlumoraGame.Scripts;

/// <summary>Makes every ball, keeps one waiting under the finger, and draws the next.</summary>
public sealed class BallSpawner : SceneSingleton<BallSpawner>
{
    private const float RearmSeconds = 0.5f;

    public FollowFinger followFinger = null!;
    public Node previewLineObject = null!;
    public Node currentBallToDropTransform = null!;
    public BallDatabase ballDatabase = null!;

    /// <summary>
    /// Relative odds of tiers 0 to 4. They add up to 110, so tier 4 comes about 4.5% of the time,
    /// and higher tiers are not drawn as the next ball.
    /// </summary>
    private readonly int[] _weights = [30, 30, 30, 15, 5];
    private Template[] _templates = [];
    private BallConfig? _nextBallToSpawnConfig;
    private Job? _rearming;
    private int _startCount;
    private bool _isActive;
    private bool _isUseItem;

    public BallController? WaitingBall { get; private set; }

    private IReadOnlyList<BallConfig> Configs => ballDatabase.AllBallConfigs;

    /// <summary>
    /// Must finish before a ball is spawned, as indexing the empty array would throw. Task.WhenAll
    /// keeps the order of the configs, so each template lands at its tier's index.
    /// </summary>
    public async Task OnInitialize() =>
        _templates = await Task.WhenAll(Configs.Select(config => this.Load<Template>(config.templateAssetReference)));

    public void OnReadyToPlay()
    {
        // The count is not reset by Clean, so only the first start is sure of the lowest tier;
        // after Clean the ball is drawn at random.
        if (_startCount++ == 0)
            _nextBallToSpawnConfig = Configs[0];

        ShowCurrentBallToSpawn();
    }

    public BallController SpawnBall(
        Node parentOfBall, Vector3 localPosition, Vector3 localScale, BallConfig ballConfig, bool isPreview, bool isShaking)
    {
        var ball = Pool.Spawn(_templates[ballConfig.tier], parentOfBall.ToWorld(localPosition), parent: parentOfBall).Get<BallController>();
        ball.Node.Scale = localScale;
        ball.Initialize(ballConfig, isPreview, isShaking);
        return ball;
    }

    public void DropCurrentBall()
    {
        if (WaitingBall is not { } ball || !_isActive)
            return;

        // The ball goes to the finger before it is let go. Dropping is then switched off and
        // WaitingBall cleared before the event, so a handler calling back in cannot drop the same
        // ball twice.
        followFinger.JumpToFinger();
        DeActive();
        WaitingBall = null;
        Bus.Publish(new DropBallEvent(ball));
        _rearming = this.After(RearmSeconds, () =>
        {
            // During a shake no preview is made here; OnExitShakeItem makes it, because
            // WaitingBall is still null.
            if (!_isUseItem)
                ShowCurrentBallToSpawn();
        }).Unscaled();
    }

    /// <summary>
    /// Null for the top tier, so the caller must be ready for no result.
    /// </summary>
    public BallConfig? GetBallAfterMergeConfig(int ballTier) => Configs.FirstOrDefault(config => config.tier == ballTier + 1);

    public void Clean()
    {
        _nextBallToSpawnConfig = null;
        WaitingBall?.Recycle();
        WaitingBall = null;
    }

    public void Active() => SetActive(true);

    public void DeActive() => SetActive(false);

    public void OnGameOver()
    {
        // Otherwise a drop just before game over would bring up a new preview and switch dropping
        // back on.
        _rearming?.Cancel();
        PutAway();
    }

    public void OnExitGameOver() => BringBack();

    public void OnUseItemShake()
    {
        _isUseItem = true;
        PutAway();
    }

    public void OnExitShakeItem()
    {
        _isUseItem = false;
        BringBack();
    }

    private void ShowCurrentBallToSpawn()
    {
        WaitingBall?.Recycle();
        // The ball drawn earlier becomes the preview, and then the next is drawn and announced. If
        // none was waiting, this first pick stays silent, so that the preview itself is not
        // announced as the next ball.
        var config = _nextBallToSpawnConfig ?? PickNextBallToSpawn(needFireEvent: false);
        WaitingBall = SpawnBall(currentBallToDropTransform, Vector3.Zero, Vector3.One, config, isPreview: true, isShaking: false);
        followFinger.Carry(WaitingBall);
        PickNextBallToSpawn(needFireEvent: true);
        Active();
    }

    private BallConfig PickNextBallToSpawn(bool needFireEvent)
    {
        _nextBallToSpawnConfig = Configs[Shell.Random.GetRandomIndex(_weights)];
        if (needFireEvent)
            Bus.Publish(new RefreshNextBallEvent(_nextBallToSpawnConfig));

        return _nextBallToSpawnConfig;
    }

    private void SetActive(bool isActive)
    {
        _isActive = isActive;
        followFinger.Enabled = isActive;
        previewLineObject.Active = isActive;
    }

    private void PutAway()
    {
        DeActive();
        WaitingBall?.Node.Active = false;
    }

    private void BringBack()
    {
        Active();
        // Null when the last ball was dropped and its rearming was cancelled or skipped.
        if (WaitingBall == null)
            ShowCurrentBallToSpawn();
        else
            WaitingBall.Node.Active = true;
    }
}

public readonly record struct DropRequest;

public sealed class BallUnlockCongratsHelper : SceneSingleton<BallUnlockCongratsHelper>;
