/*
 * Builds the whole win screen in code: the stage with trophy, prizes, needle bar and buttons, then
 * the confetti, the counters and the icons that fly into them. Small helpers make the repeated
 * pieces and pass the parts that change later out to Build, which hands them to WinPopup. The
 * amounts stay empty and the confetti inactive until WinPopup fills and starts them.
 */
using Plumora.Home;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class WinTemplate
{
    private static readonly Vector2 MainButton = new(640, 180);

    /// <summary>
    /// The order of the chain matters: the coin and block counters must exist before the two
    /// flights, which take them as targets. The continue button gets a default position here
    /// because WinPopup sets the real one when it shows.
    /// </summary>
    public static UIPopup Build() => Dialog.Bare(
            new Widget("Stage") { Size = new(1080, 1920) }.Holding(
                Ornaments.Glory(at: new(0, 330), size: 900),
                new Picture("puzzle/trophy") { At = new(0, 310), Width = 440 }.With(new Sway(degrees: 3, period: 2.6f)),
                new Picture("ui/ribbon") { At = new(0, 630), Size = new(940, 200) }.Holding(
                    new Label(TextStyles.Outlined(78, on: Tone.Red), "Level complete!") { At = new(0, 16), Size = new(640, 0) }),
                new Line(Axis.Horizontal, spacing: 40) { At = new(0, -70) }.Holding(
                    Prize("icons/coin", out var coins),
                    Prize("icons/blocks", out var blocks).As(out var blockRow)),
                NeedleBar(at: new(0, -290), out var needle),
                VideoButton("Multiply", y: 440, out var multiplied).As(out var multiply),
                VideoButton("Double", y: 500, out var doubled).As(out var twice),
                AtFoot(Buttons.Green("Continue", at: default, MainButton)).As(out var take)))
        .Darkened(Palette.Ink.Faded(0.75f))
        .Holding(Confetti().As(out var confetti))
        .WithCoinCounter(out var coinDisplay)
        .Holding(
            CounterTemplates.Blocks(at: new(-185, -105), Anchor.TopRight, out var blockDisplay),
            Flight(into: coinDisplay).As(out var coinFlight),
            Flight(into: blockDisplay).As(out var blockFlight))
        .With(new WinPopup
        {
            continueButton = take,
            continueRewardButton = multiply,
            continueX2RewardButton = twice,
            rewardCoinValue = coins,
            doubleRewardCoinValue = multiplied,
            rewardX2CoinValue = doubled,
            blockCountMetaGame = blocks,
            confetti = confetti,
            blockRow = blockRow,
            claimCoinSfx = SoundClip.Named("home/coins"),
            winSound = SoundClip.Named("puzzle/win"),
            rewardMultiplierController = needle,
            coinDisplay = coinDisplay,
            blockDisplay = blockDisplay,
            coinEffect = coinFlight,
            blockEffect = blockFlight,
        });

    /// <summary>Copies of a counter's own icon that fly into it.</summary>
    private static ParticleEmitter Flight(BalanceDisplay into)
    {
        // The counter's picture serves twice: its sprite becomes the particle, and the picture
        // itself is the attractor. The with expression changes only the sprites and keeps the rest
        // of the style that CoinFlight built.
        var (flight, icon) = (CoinFlight.Build(), CounterTemplates.IconOf(into.Node.Get<Picture>()));
        (flight.Style, flight.Attractor) = (flight.Style with { Sprites = [icon.Sprite!] }, icon);
        return flight;
    }

    /// <summary>
    /// Anchors a button to the bottom edge, so that its position counts from there: 440 for
    /// "Multiply", 500 for "Double".
    /// </summary>
    private static FacedButton AtFoot(FacedButton button)
    {
        button.Anchor = Anchor.Bottom;
        button.KeepsTone = true;
        return button;
    }

    private static Picture Prize(Sprite icon, out Label amount) => new Picture("ui/card") { Size = new(280, 260) }.Holding(
        new Picture(icon) { At = new(0, 42), Width = 135 },
        amount = new Label(TextStyles.Body.Sized(72)) { At = new(0, -64), Size = new(230, 0) });

    /// <summary>
    /// The label after "Get" is created empty and handed out, so that WinPopup can write the
    /// multiplied amount into it.
    /// </summary>
    private static FacedButton VideoButton(string name, float y, out Label coins) => AtFoot(new FacedButton(
        "button", Tone.Blue, MainButton,
        new Picture("icons/video") { Width = 100 },
        new Label(TextStyles.Outlined(72), "Get"),
        coins = new Label(TextStyles.Outlined(72)) { Size = new(170, 0) },
        new Picture("icons/coin") { Width = 90 })
    { Name = name, At = new(0, y) });

    private static Picture NeedleBar(Vector2 at, out RewardMultiplierController controller)
    {
        // Pairing each bound with the next turns eight bounds into seven labels, each centred on
        // its band: 0 and 0.146 give 0.073, 0.415 and 0.585 give 0.5. The number of labels must
        // match the controller's multipliers, because Init writes to them by index.
        var bounds = RewardMultiplierController.SliderValues;
        Label[] labels =
        [
            .. bounds.Zip(bounds.Skip(1), (from, to) =>
                new Label(TextStyles.Outlined(48)) { Anchor = Anchor.Point((from + to) / 2, 0.54f) }),
        ];
        var needle = new Picture("puzzle/multiplier_needle") { At = new(0, -14) };
        // Labels and needle share the 800 wide "Scale" as their parent, so an anchor of 0.5 means
        // the same place for both. At a speed of 1.1 the needle crosses the bar in 1 / 1.1, or
        // about 0.91 seconds.
        return new Picture("puzzle/multiplier_bar") { At = at }
            .Holding(new Widget("Scale") { Size = new(800, 130) }.Holding([.. labels, needle]))
            .With(controller = new RewardMultiplierController { multiRatioTexts = labels, slider = needle, moveSpeed = 1.1f });
    }

    private static Widget Confetti()
    {
        var paper = new ParticleStyle("effects/confetti", "effects/confetti", "effects/star")
        {
            Colors = [Palette.Gold, Palette.Green, Palette.Blue, Palette.Red, Color.Hex(0xff8fc0), Palette.Cream],
            Size = (34, 62),
            Spin = (-320, 320),
            Gravity = new(0, -760),
            Drag = 2,
            Life = (2.2f, 3.6f),
        };
        // Copies the paper style and adds a burst and a speed; the original stays without them for
        // the source at the top.
        var cannon = paper with { Burst = 55, Speed = (900, 3300) };
        // Stays inactive until WinPopup.WhenShown turns it on. The two cannons at the sides mirror
        // each other: 180 - 45 = 135 and 180 - 84 = 96. The third source spreads over the width of
        // the canvas and emits at a steady rate instead of in one burst.
        return new Widget("Confetti") { Anchor = Anchor.Fill, Active = false }.Holding(
            Source(Anchor.Point(0, 0.35f), cannon with { Direction = (45, 84) }),
            Source(Anchor.Point(1, 0.35f), cannon with { Direction = (96, 135) }),
            Source(Anchor.Top, paper with { Rate = 9, Area = new(Screen.CanvasSize.X, 0) }));

        // The emitter runs on unscaled time, so a change of the time scale does not slow the
        // confetti.
        static Widget Source(Anchor anchor, ParticleStyle style) =>
            new Widget { Anchor = anchor }.Holding(new ParticleEmitter(style) { IsUnscaled = true });
    }
}
