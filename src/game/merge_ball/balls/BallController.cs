/*
 * Takes one ball from preview to merge. BallSpawner calls Initialize on each spawn, OnDrop makes
 * the body solid, and contact with a ball of the same tier marks both and publishes
 * MergeBallEvent. GrowEffect swells a merged ball and counts its combo, while CustomUpdate runs
 * down the settling delay and the combo window. Balls are pooled, so Initialize has to reset what
 * an earlier life left behind.
 */
using PlumoraGame.Scripts.Events;

namespace PlumoraGame.Scripts;

/// <summary>One pooled ball: it waits, falls, reports an equal neighbour, and grows out of a merge.</summary>
public sealed class BallController : Component
{
    private const float SettleSeconds = 2;
    private const float ComboSeconds = 1;
    private const float BlinkSeconds = 0.59f;
    private const float GrowSeconds = 0.2f;

    public required Body2D mainRigidbody;
    public required Collider2D bodyCollider;
    public required Trigger2D triggerCollider;
    public required Picture spriteRenderer;

    /// <summary>In the order of <see cref="Face"/>.</summary>
    public required Sprite[] sprites;

    private BallConfig _ballConfig = null!;
    private float _delayActive;
    private bool _onFailed;

    private enum Face { Normal, Blinking, Sad }

    /// <summary>
    /// Taken when the object is made, not on each spawn, so a reused ball keeps its id.
    /// </summary>
    public int InstanceId { get; } = ++PerRun<Counter>.Value.Last;
    public bool HasMergedThisFrame { get; private set; }
    public ComboData Combo { get; private set; } = new();

    /// <summary>It has had time to settle, and counts towards an overflow.</summary>
    public bool IsActive => _delayActive <= 0;

    public int BallTier => _ballConfig.tier;
    public int ScoreValue => _ballConfig.scoreValue;
    public string BallName => _ballConfig.name;
    public Trigger2D TriggerCollider => triggerCollider;
    public float Radius => bodyCollider.Shape.Radius * Node.Zoom;

    /// <summary>
    /// Combo gets a new record instead of being cleared, because the old one may by now belong to
    /// the ball that came out of a merge.
    /// </summary>
    public void Initialize(BallConfig ballConfig, bool isPreview, bool isShaking)
    {
        (_ballConfig, _delayActive, Combo, HasMergedThisFrame) = (ballConfig, SettleSeconds, new ComboData(), false);
        SetSolid(!isPreview);
        mainRigidbody.IsContinuous = isShaking;
        OnResumePlaying();
    }

    public void OnDrop(Node parent)
    {
        Node.SetParent(parent, keepWorldPose: true);
        // Restarted at the drop, so a ball falling past the danger line does not count as an
        // overflow for its first two seconds.
        _delayActive = SettleSeconds;
        SetSolid(true);
        mainRigidbody.AddImpulse(new Vector2(0, -2));
    }

    public void Recycle()
    {
        // Infinity never runs down, so a ball in the pool stays inactive until Initialize sets a
        // finite delay.
        _delayActive = float.PositiveInfinity;
        Pool.Despawn(Node);
    }

    /// <summary>
    /// Marks the ball as used and switches its collider off, so that a third ball cannot merge with
    /// it too. The mark lasts until the next Initialize, not just for a frame.
    /// </summary>
    public void OnMering()
    {
        HasMergedThisFrame = true;
        SetSolid(false);
    }

    /// <summary>
    /// Call it after Initialize, which would replace the combo. A record at 1 with time left
    /// becomes 2 and shows the floating combo; if its time had run out, CustomUpdate has set it to
    /// 0, so it becomes 1 and counts as a plain merge.
    /// </summary>
    public void GrowEffect(ComboData comboData)
    {
        Combo = comboData;
        Combo.CurrentComboValue++;
        Combo.RemainTime = ComboSeconds;
        _delayActive = SettleSeconds;
        SetGrowing(true);
        Celebrate();
        WhileEnabled.Tween(new Vector3(0.5f, 0.5f, 1), new Vector3(1.05f), GrowSeconds, scale => Node.Scale = scale).Then(() =>
        {
            SetGrowing(false);
            SFXController.Instance.OnMerge();
        });
    }

    public void CustomUpdate(float dt)
    {
        if (_delayActive > 0)
            _delayActive -= dt;

        if (Combo.RemainTime > 0)
            Combo.RemainTime -= dt;
        else
            Combo.CurrentComboValue = 0;
    }

    public void OnFailed() => SetMood(isSad: true);

    public void OnResumePlaying() => SetMood(isSad: false);

    public void OnShake() => mainRigidbody.IsContinuous = true;

    public void OnExitShake() => mainRigidbody.IsContinuous = false;

    /// <summary>
    /// A kinematic body ignores gravity and impulses, so the ball hangs still until OnMergeDone.
    /// </summary>
    public void OnMergePair() => mainRigidbody.IsKinematic = true;

    public void OnMergeDone() => mainRigidbody.IsKinematic = false;

    /// <summary>
    /// Hooked at creation rather than on each enable, which would add a further handler every time
    /// the ball is reused.
    /// </summary>
    protected override void WhenCreated() => bodyCollider.Touched += OnContact;

    protected override void WhenEnabled()
    {
        triggerCollider.Node.Active = false;
        WhileEnabled.Every(GameConstants.EYEBLINK_DELAY, EyeBlink);
    }

    // Both balls hear of a contact; the one with the lower id reports it. The top tier has nothing to merge into.
    private void OnContact(Collider2D touching)
    {
        if (HasMergedThisFrame || BallTier == GameConstants.MAX_BALL_COUNT || touching.Node.Find<BallController>() is not { } candidate)
            return;

        // Goes through the container, so that a ball outside the box comes back as null.
        var other = BallContainer.Instance.GetBallByInstanceId(candidate.InstanceId);
        // The pattern rejects null as well as a ball already merged. With ids 4 and 9 in one tier,
        // ball 9 returns here because 4 < 9, and ball 4 goes on to report.
        if (other is not { HasMergedThisFrame: false } || other.BallTier != BallTier || other.InstanceId < InstanceId)
            return;

        // Both are marked before the event goes out, so a contact raised while it is handled finds
        // them taken.
        OnMering();
        other.OnMering();
        Bus.Publish(new MergeBallEvent(this, other));
    }

    private void Celebrate()
    {
        var (effects, at) = (VFXController.Instance, Node.WorldPosition);
        effects.ShowMergeFx(new Vector3(_ballConfig.mergeFxScale), at);
        effects.ShowFloatingScore(ScoreValue, at);
        if (Combo.CurrentComboValue > 1)
        {
            GameVibrationController.Instance.HandlerOnCombo();
            effects.ShowFloatingCombo(Combo.CurrentComboValue, at);
        }
        else
        {
            GameVibrationController.Instance.HandlerOnMergeBall();
        }

        GameSoundController.Instance.PlayBallSound(BallTier);
    }

    private void EyeBlink()
    {
        if (_onFailed)
            return;

        Show(Face.Blinking);
        // Reads _onFailed when the blink ends, so a game lost in mid-blink leaves the face sad.
        WhileEnabled.After(BlinkSeconds, () => SetMood(_onFailed));
    }

    /// <summary>
    /// The assignment inside the condition also stores the mood, which EyeBlink reads later.
    /// </summary>
    private void SetMood(bool isSad) => Show((_onFailed = isSad) ? Face.Sad : Face.Normal);

    private void Show(Face face) => spriteRenderer.Sprite = sprites[(int)face];

    private void SetSolid(bool isSolid)
    {
        mainRigidbody.IsKinematic = !isSolid;
        bodyCollider.Enabled = isSolid;
    }

    private void SetGrowing(bool isGrowing)
    {
        mainRigidbody.IsContinuous = isGrowing;
        triggerCollider.Node.Active = isGrowing;
    }

    /// <summary>
    /// A class rather than a bare int, so that the increment changes the object that PerRun hands
    /// out.
    /// </summary>
    private sealed class Counter
    {
        public int Last { get; set; }
    }
}
