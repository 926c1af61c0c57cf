/*
 * Builds the two popups of the season: a tutorial of three hints, and the panel that sells the
 * pass. They are joined by their components rather than here: when the tutorial has hidden,
 * BattlePassTutorialPopup opens the panel. The panel's time and price labels go to
 * PremiumBattlePassShopPackItem, which fills them when it shows and every second after.
 */
namespace Plumora.Home;

public static class SeasonTemplates
{
    /// <summary>
    /// The 30 days in the hint are plain text and must be kept equal to SeasonDays in
    /// BattlePassTimeSingleton. The hints stand 170 apart and are 152 high, which leaves gaps of
    /// 18.
    /// </summary>
    public static UIPopup Tutorial() => Dialog.Titled("The Season", height: 1120,
            Banner(y: 375),
            Hint("icons/calendar", "A season lasts 30 days. Then the next one begins.", y: 110),
            Hint("icons/crown", "The Season Pass is a way to support Plumora.", y: -60),
            Hint("icons/heart", "Every level stays open to you without it.", y: -230),
            Buttons.Green("Got it", at: new(0, -435)).With(new ClosesPopup()))
        .WithClose()
        .With(new BattlePassTutorialPopup());

    /// <summary>
    /// The button's own caption serves as the price label, so "Buy" gives way to the price or
    /// "OWNED" at the first refresh. The time label starts empty and then reads, say, "12d 5h", or
    /// "40m 10s" in the last hour.
    /// </summary>
    public static UIPopup Panel() => Dialog.Titled("The Season", height: 1120,
            Banner(y: 375),
            new Label(TextStyles.Body, "Ends in") { At = new(-190, 140) },
            Pills.Counter("icons/clock", new Label(TextStyles.Body).As(out var time), new(130, 140), Anchor.Centre, 330),
            new Picture("ui/card_violet") { At = new(0, -235), Size = new(760, 580) }.Holding(
                Ornaments.Glory(at: new(-225, 110), size: 300),
                new Picture("icons/crown") { At = new(-225, 115), Width = 210 }.With(new Sway(degrees: 4, period: 2.6f)),
                new Label(TextStyles.Outlined(62), "Season Pass") { At = new(125, 195), Size = new(440, 0) },
                new Label(TextStyles.Outlined(40), "Support Plumora this season. No coins or items included.")
                {
                    At = new(125, 55),
                    Size = new(440, 170),
                    Wraps = true,
                },
                Buttons.Captioned(Tone.Gold, "Buy", at: new(0, -160), size: new(560, 160)).As(out var buy)))
        .WithClose()
        .With(new PremiumBattlePassShopPackItem { btnBuy = buy, priceBuy = buy.Caption, timeRemaining = time });

    private static Picture Banner(float y) => new("home/season_banner") { At = new(0, y), Width = 770 };

    /// <summary>
    /// The icon reaches from -346 to -234 and the text box from -210 to 350, inside a well that
    /// ends at 380 on either side. A wider icon or text box soon uses up the gap of 24 between
    /// them.
    /// </summary>
    private static Picture Hint(Sprite icon, string text, float y) => new("ui/well")
    {
        At = new(0, y),
        Size = new(760, 152),
        Children =
        [
            new Picture(icon) { At = new(-290, 0), Width = 112 },
            new Label(TextStyles.Body.Sized(42), text)
            {
                At = new(70, 0),
                Size = new(560, 120),
                Wraps = true,
                Align = TextAlign.Left,
            },
        ],
    };
}
