/*
 * Builds the wheel's popup and the popup for its prize, and wires their parts into
 * SpinWheelController and SpinRewardPopup. The segments are laid out from SpinPrizes.All, so the
 * picture, the needle's pegs and the prize logic agree on count and order. Prize icons, amounts
 * and names are left blank here, and the controllers fill them when the popups are showing.
 */
namespace Plumora.Home;

public static class SpinWheelTemplates
{
    /// <summary>
    /// The shared centre of halo, disc, rim and hub; the stand and the needle are placed relative
    /// to it, so moving it moves the whole wheel.
    /// </summary>
    private static readonly Vector2 Axle = new(0, 60);

    public static UIPopup Wheel()
    {
        // Segments are added in the order of SpinPrizes.All. SpinWheelController.Init pairs labels
        // with prizes by position, so another order would show prizes that the wheel does not
        // give.
        var disc = new Picture("home/wheel_disc") { At = Axle }.Holding([.. SpinPrizes.All.Select((_, index) => Segment(index))]);
        // WithClose comes before the controller is attached, because the controller takes the
        // popup's close button.
        return Stage(
                new Picture("ui/halo") { At = Axle, Width = 1500, Tint = Palette.Violet },
                Ribbon("Lucky Spin", at: new(0, 690)),
                new Picture("home/wheel_stand") { At = Axle + new Vector2(0, -490) },
                disc,
                new Picture("home/wheel_rim") { At = Axle },
                new Picture("home/wheel_hub") { At = Axle },
                Pointer(out var pointer).With(new Needle(disc, SpinPrizes.All.Count)),
                new Line(Axis.Horizontal, spacing: 20) { At = new(0, -610) }.Holding(
                    new Label(TextStyles.Outlined(48), "Free spin in").As(out var caption),
                    new Label(TextStyles.Outlined(56) with { Color = Palette.Gold }) { Size = new(270, 0) }.As(out var time)),
                SpinButton(out var spin))
            .WithCoinCounter(out _)
            .WithClose()
            .As(out var popup)
            .With(new SpinWheelController
            {
                Wheel = disc,
                Curve = Ease.OutQuad,
                rewardItemComponents = [.. disc.FindAll<RewardItemComponent>()],
                needleSkeletonGraphic = pointer,
                spinAudioClip = SoundClip.Named("home/wheel_spin"),
                closeBtn = popup.CloseButton!,
                btnSpin = spin,
                txtTitleTime = caption,
                txtTimeRemaining = time,
            });
    }

    /// <summary>
    /// The amount and the name are separate labels because SpinRewardPopup fills them from the
    /// prize's caption and name. It also switches the confetti on once the popup is fully shown.
    /// </summary>
    public static UIPopup Reward() => Dialog.Titled("You won!", height: 860,
            Ornaments.Glory(at: new(0, 150), size: 620),
            new Picture { At = new(0, 160), Size = new(340), KeepsShape = true }.As(out var icon).With(new Throb()),
            new Line(Axis.Horizontal, spacing: 24) { At = new(0, -125) }.Holding(
                new Label(TextStyles.Body.Sized(100)).As(out var amount),
                new Label(TextStyles.Body.Sized(60)).As(out var name)),
            Buttons.Green("Collect", at: new(0, -305)).As(out var collect),
            Ornaments.Confetti(at: new(0, 150)).As(out var confetti),
            CoinFlight.Build().As(out var coins))
        .With(new SpinRewardPopup
        {
            continueButton = collect,
            iconReward = icon,
            rewardCoinValue = amount,
            rewardName = name,
            confetti = confetti,
            effectGetCoin = coins,
            claimCoinSfx = SoundClip.Named("home/coins"),
            winSound = SoundClip.Named("ui/reward"),
        });

    // The wheel has no frame to set it off, so it gets a sky of its own instead of a shade.
    private static UIPopup Stage(params ReadOnlySpan<Node> content)
    {
        // Only the panel is given to the pop transition; the night backdrop is its sibling and
        // stays out of it.
        var panel = new Widget("Panel") { Anchor = Anchor.Fill }.Holding(content);
        return new UIPopup { BlocksPointer = true, Transition = Transitions.Pop(panel), Children = [Backdrops.Night(), panel] };
    }

    private static Picture Ribbon(string title, Vector2 at) => new Picture("ui/ribbon") { At = at, Size = new(740, 176) }
        .Holding(new Label(TextStyles.Outlined(76, Tone.Red), title) { At = new(0, 14) });

    /// <summary>
    /// Turning the holder carries the icon and the count around the centre, at 316 and 212 from it.
    /// Negative angles run clockwise: index 2 of 8 stands at -90 degrees.
    /// </summary>
    private static Widget Segment(int index) => new Widget("Segment") { Angle = -360f * index / SpinPrizes.All.Count }.Holding(
            new Picture { At = new(0, 316), Size = new(160, 132), KeepsShape = true }.As(out var icon),
            new Label(TextStyles.Outlined(54)) { At = new(0, 212) }.As(out var count))
        .With(new RewardItemComponent { Icon = icon, CountText = count });

    /// <summary>
    /// Two nodes keep two motions apart: Needle sets the angle of the outer widget, while the
    /// animator sets the zoom of the picture inside.
    /// </summary>
    private static Widget Pointer(out Animator animator)
    {
        var needle = new Picture("home/wheel_needle") { Pivot = new(0.5f, 0.66f) };
        // Only "idle" asks to loop. "spin" is a single 0.35 s pulse at the start of a turn, and
        // SettleWheel plays "idle" again at the end.
        animator = new Animator(
            new AnimationState("idle", 1.6f, t => needle.Zoom = 1 + 0.06f * Ease.Pulse(t), Loops: true),
            new AnimationState("spin", 0.35f, t => needle.Zoom = 1 + 0.25f * Ease.Pulse(t)));
        return new Widget("Needle") { At = Axle + new Vector2(0, 492), Children = [needle.With(animator)] };
    }

    /// <summary>
    /// Tone, caption and icon must match the free state, because the button's type starts as Free
    /// and ChangeButtonType does nothing when the type is unchanged. Single also demands that the
    /// button's content holds exactly one picture.
    /// </summary>
    private static FacedButton SpinButton(out SpinWheelButton spin) =>
        Buttons.Captioned(Tone.Green, "Spin", at: new(0, -755), size: new(600, 180), icon: "icons/wheel").As(out var button)
            .With(spin = new SpinWheelButton
            {
                button = button,
                iconImage = button.Content.FindAll<Picture>().Single(),
                iconActiveImage = "icons/wheel",
                iconInactiveImage = "icons/video",
            });
}
