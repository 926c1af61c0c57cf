/*
 * Builds the daily reward popups and wires their nodes into the components that drive them.
 * Calendar lays out seven day cells, which share one coin emitter, and gives the cells, captions
 * and claim button to a CalendarPopup. Day, Cover and Slot build the parts of a cell, whose
 * DayButtonScript later switches them on and off.
 */
using Plumora.Home;

namespace Quillmere.DailyRewards;

public static class CalendarTemplates
{
    private static readonly Vector2 Cell = new(240, 270);
    /// <summary>
    /// The cell size plus a gap of 16 each way.
    /// </summary>
    private static readonly Vector2 Pitch = new(256, 286);

    public static UIPopup Calendar()
    {
        // Built first because the cells need it, but added to the dialog last, to lie in front of
        // them.
        var coins = CoinFlight.Build();
        // Days 0 to 5 fill two rows of three: day 4 gets column 0 and row -1, so it sits at (0,
        // -286). The seventh takes the third row at -572 and spans all three columns, 240 + 2 *
        // 256 = 752 wide. The order matters, since CalendarPopup matches cells to days by index.
        var week = new Widget("Week") { At = new(0, 445) }.Holding(
        [
            .. Enumerable.Range(0, 6).Select(day => Day(new Vector2(day % 3 - 1, -(day / 3)) * Pitch, Cell, slots: 1, coins)),
            Day(new Vector2(0, -2 * Pitch.Y), Cell with { X = Cell.X + 2 * Pitch.X }, slots: 4, coins),
        ]);
        // The two captions share one spot, as CalendarPopup shows just one of them at a time.
        return Dialog.Titled("Daily Rewards", height: 1220,
                week,
                new Label(TextStyles.Body, "Next reward in") { At = new(0, -325) }.As(out var caption),
                new Label(TextStyles.Body, "Your reward is ready!") { At = new(0, -325) }.As(out var ready),
                Buttons.Green("CLAIM", at: new(0, -475), size: new(580, 180)).As(out var claim),
                coins)
            .WithClose()
            .With(new CalendarPopup
            {
                days = [.. week.FindAll<DayButtonScript>()],
                ClaimButton = claim,
                remainingTime = claim.Caption,
                nextRewardIn = caption,
                rewardReady = ready,
                claimAudioClip = SoundClip.Named("ui/reward"),
            });
    }

    public static UIPopup VideoPanel() => Dialog.Titled("Daily Rewards", height: 720,
            Ornaments.Spotlight("home/chest", at: new(0, 170), size: 300),
            Texts.Paragraph("No video rewards are on offer. Win levels to earn coins!", at: new(0, -65)),
            Buttons.Green("OK", at: new(0, -245)).With(new ClosesPopup()))
        .WithClose();

    private static Picture Day(Vector2 at, Vector2 size, int slots, ParticleEmitter coins)
    {
        // DayButtonScript uses one index for a slot's picture and its amount, so both lists must
        // keep the order of this row.
        var row = new Line(Axis.Horizontal, spacing: 20) { Children = [.. Enumerable.Range(0, slots).Select(_ => Slot())] };
        // The glow comes before the rewards and the grey and claimed covers after them, so the
        // glow lies behind and the covers on top.
        return new Picture(slots > 1 ? "ui/card_violet" : "ui/card_blue") { At = at, Size = size }.Holding(
                Cover("ui/card_gold").As(out var glow).Holding(Ornaments.Glory(at: default, size: 250)),
                row,
                Cover("ui/card_grey", alpha: 0.3f).As(out var mask),
                new Widget("Claimed") { Anchor = Anchor.Fill }.As(out var claimed)
                    .Holding(Cover("ui/card_green"), Ornaments.Tick(at: new(0, -16), size: 130)),
                new Label(TextStyles.Outlined(44)) { Anchor = Anchor.Top, At = new(0, -46) }.As(out var title))
            .With(new DayButtonScript
            {
                dayText = title,
                rewardImage = [.. row.Children.Cast<Picture>()],
                rewardValue = [.. row.FindAll<TextGroup>()],
                effectGetCoin = coins,
                dayBg = claimed,
                maskGreyInactive = mask,
                openGlow = glow,
            });
    }

    /// <summary>
    /// Opaque unless told otherwise; the grey mask passes 0.3 so that the rewards show through it.
    /// </summary>
    private static Picture Cover(Sprite card, float alpha = 1) =>
        new(card) { Anchor = Anchor.Fill, Size = default, Alpha = alpha };

    /// <summary>
    /// Starts inactive. DayButtonScript activates as many slots as the day has rewards, so spare
    /// ones stay hidden.
    /// </summary>
    private static Picture Slot() => new Picture { Size = new(156, 126), KeepsShape = true, Active = false }
        .Holding(new Label(TextStyles.Outlined(50)) { At = new(0, -82) }.As(out var amount))
        .With(new TextGroup { texts = [amount] });
}
