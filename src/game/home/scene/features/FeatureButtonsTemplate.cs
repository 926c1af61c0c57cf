/*
 * Builds the buttons at both sides of the play page, together with the components that decide
 * which of them show. Each button gets its own component for its behaviour, and the nodes captured
 * along the way are passed to the rules. The rules are returned unattached: until the caller puts
 * them on a node, nothing applies the remote values or makes the daily checks.
 */
using Quillmere.DailyRewards;

namespace Plumora.Home;

/// <summary>The two columns of buttons at the sides of the play page. A hidden button leaves no gap.</summary>
public static class FeatureButtonsTemplate
{
    /// <summary>
    /// Width and height of a button. Feature also derives the caption's place from it.
    /// </summary>
    private const float Side = 160;

    /// <param name="update">Shown when there is a newer version.</param>
    /// <param name="rules">Decide what shows. They belong on a node that stays active whichever page is up.</param>
    public static Widget Build(out Node update, out Component[] rules)
    {
        var columns = new Widget("Features") { Anchor = Anchor.Top, At = new(0, -260) }.Holding(
            Column(x: -430,
                Feature(Tone.Violet, "icons/calendar", "Daily", out _).As(out var daily)
                    .Holding(Ornaments.Alert().As(out var alert), NewTag().As(out var newTag))
                    .With(new DailyRewardButton { dailyRewardButton = daily }),
                Feature(Tone.Violet, "icons/wheel", "Spin", out _).As(out var spin)
                    .Holding(Padlock(() => LuckyWheelButton.IsOpen))
                    .With(new LuckyWheelButton()),
                update = Feature(Tone.Green, "icons/download", "Update", out _).With(new OpenStoreButton(buttonLocation: 1))),
            Column(x: 430,
                Feature(Tone.Violet, "icons/crown", "Season", out _).As(out var season)
                    .Holding(Padlock(() => Season.IsOpen))
                    .With(new BattlePassButton()),
                Feature(Tone.Violet, "icons/no_ads", "No Ads", out _).As(out var noAds).With(new NoAdsButton()),
                Feature(Tone.Gold, "icons/heart_infinite", "Offer", out var countdown)
                    .With(new InfiniteLivesButton())
                    .With(new InfiniteLivesController { countdownText = countdown }.As(out var offer))));
        // The first and last rule share one offer controller, whose node is the Offer button.
        // DailyCheck can therefore switch on the same button that ShowFeatureInHome shows or
        // hides.
        rules =
        [
            new ShowFeatureInHome
            {
                dailyReward = daily,
                noAds = noAds,
                battlePass = season,
                luckySpin = spin,
                infiniteLivesController = offer,
            },
            new AntiCheatDaily(),
            new DailyCheck { infiniteLivesController = offer, activeDailyReward = alert, dailyRewardNew = newTag },
        ];
        return columns;
    }

    /// <summary>
    /// Takes the condition as a function rather than a value, so that the lock is not tied to the
    /// answer at building time.
    /// </summary>
    public static Picture Padlock(Func<bool> isOpen) =>
        new Picture("icons/padlock") { Anchor = Anchor.TopRight, At = new(-14, -16), Width = 62 }.With(new FeatureLock(isOpen));

    /// <summary>
    /// The pivot is the middle of the upper edge, so the column hangs down from its place, and
    /// hiding a button moves up those below it while the top stays put.
    /// </summary>
    private static Line Column(float x, params ReadOnlySpan<Node> buttons) =>
        new Line(Axis.Vertical, spacing: 52) { At = new(x, 0), Pivot = new(0.5f, 1) }.Holding(buttons);

    /// <summary>
    /// The caption is centred at -160 / 2 + 4 = -76, just above the button's lower edge at -80, and
    /// so straddles it. It is handed out because the Offer button uses it as its countdown.
    /// </summary>
    private static FacedButton Feature(Tone tone, Sprite icon, string caption, out Label label) =>
        new FacedButton("square", tone, new Vector2(Side), new Picture(icon) { At = new(0, 4), Width = 112 }) { Name = caption }
            .Holding(label = new Label(TextStyles.Outlined(40), caption) { At = new(0, -Side / 2 + 4) });

    /// <summary>
    /// Starts hidden. DailyCheck lights it on the first visit when the daily reward is not the
    /// calendar version.
    /// </summary>
    private static Label NewTag() => new(TextStyles.Outlined(38, Tone.Red) with { Color = Palette.Gold }, "NEW")
    {
        Anchor = Anchor.TopLeft,
        At = new(36, -8),
        Angle = 14,
        Active = false,
    };
}
