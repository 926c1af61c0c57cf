/*
 * Turns the wheel to a prize that is drawn before the motion starts. TryTurn draws a spin index,
 * stores it as owed and starts the tween; SettleWheel then opens the reward popup, which collects
 * it. Until that happens no other turn can start. Init must run first, since it loads the weights,
 * labels the segments and starts the cool-down display.
 */
namespace Plumora.Home;

/// <summary>The lucky wheel. This file turns it; SpinWheelController.CoolDown.cs says when it may turn.</summary>
public sealed partial class SpinWheelController : PopupBehaviour
{
    private const float TurnSeconds = 5;

    public required Node Wheel;
    public required Easing Curve;
    public required RewardItemComponent[] rewardItemComponents;
    public required Animator needleSkeletonGraphic;
    public required SoundClip spinAudioClip;
    public required Button closeBtn;
    public required SpinWheelButton btnSpin;

    /// <summary>
    /// Weights by spin index, which runs against the order of SpinPrizes.All. Empty until Init, and
    /// TryTurn divides by its length.
    /// </summary>
    private int[] _percentReward = [];

    public bool IsTurning { get; private set; }

    /// <summary>
    /// Null when no wheel is up, so a video that ends after the popup has closed can still be
    /// counted.
    /// </summary>
    public static SpinWheelController? GetInstance() =>
        Runtime.Current.Scenes.FindAll<SpinWheelController>().FirstOrDefault(wheel => wheel.IsRunning);

    /// <returns>Whether the wheel turns: it refuses while turning or while the last prize is still owed.</returns>
    public bool TurnWheel()
    {
        // Nothing else changes on a refusal, and SpinWheelButton relies on the result to decide
        // whether the free spin is used up.
        if (!TryTurn(TurnSeconds))
            return false;
        closeBtn.Interactable = false;
        needleSkeletonGraphic.Play("spin");
        Sound.Play(spinAudioClip);
        return true;
    }

    public void TurnWheelWithAds() => TryTurn(Shell.Random.GetFloat(4, 6));

    public void SettleWheel()
    {
        IsTurning = false;
        closeBtn.Interactable = true;
        ShowResult();
        needleSkeletonGraphic.Play("idle");
    }

    public static void ShowResult()
    {
        if (SpinPrizes.Owed != null)
            UIPopup.Open(GameConstants.POPUP_SPIN_REWARD_POPUP);
    }

    public void Init()
    {
        // ReadWeights never returns an empty list, so a filled one means that the set-up is done.
        if (_percentReward is not [])
            return;
        _percentReward = SpinPrizes.ReadWeights();
        foreach (var weight in _percentReward)
            DLog.Log(weight);
        foreach (var (segment, reward) in rewardItemComponents.Zip(SpinPrizes.All))
            segment.SetData(reward);
        LoadCoolDown();
        if (!Shell.IsDeveloper)
            return;
        var input = Runtime.Current.Input;
        input.KeyPressed += TurnOnSpace;
        // The input belongs to the runtime and not to this popup, so the handler has to be removed
        // when the popup ends.
        WhileShown.OnEnd(() => input.KeyPressed -= TurnOnSpace);
    }

    protected override void WhenShowing() => Init();

    // A turn that was cut short still owes its prize, and the wheel does not turn again until that is collected.
    protected override void WhenShown()
    {
        if (!IsTurning)
            ShowResult();
    }

    private void TurnOnSpace(Key key)
    {
        // Goes through TurnWheel and so respects an owed prize, but not the cool-down, which only
        // the button checks.
        if (key == Key.Space)
            TurnWheel();
    }

    private bool TryTurn(float seconds)
    {
        if (IsTurning || SpinPrizes.Owed != null)
            return false;
        IsTurning = true;
        var spinIndex = Shell.Random.GetRandomIndex(_percentReward);
        DLog.Log(spinIndex);
        // Stored before the tween, so a turn that is cut short keeps its prize.
        SpinPrizes.Owe(spinIndex);
        // Whole turns do not affect where the wheel stops. Spin index 3 of 8 ends at -135 degrees
        // plus whole turns, which brings segment 5 under the needle, the same one that
        // SpinPrizes.SegmentOf(3) gives.
        var endAngle = -(spinIndex * 360 / _percentReward.Length) - Shell.Random.GetInt(10, 15) * 360;
        this.Tween(Wheel.Angle, endAngle, seconds, angle => Wheel.Angle = angle).Eased(Curve).Then(SettleWheel);
        return true;
    }
}
