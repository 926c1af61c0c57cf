/*
 * Builds the widget trees for the booster bar, the booster tutorial and the unlock popup, and
 * wires their parts into the components that drive them. Build makes three buttons through
 * Booster, which fills the fields that BaseBoosterItemButton uses. The trees start with badges and
 * overlay hidden; the components turn them on later.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class BoosterBarTemplate
{
    /// <summary>
    /// The layers are 20 for the shade, 21 for the control that UITutorialManager lifts, and 22 for
    /// the hand, so the hand stays above the control.
    /// </summary>
    private const int TutorialOrder = 20;
    private const float Pitch = 260;

    private static readonly Vector2 BadgeSpot = new(80, -76);
    private static readonly Color Dusk = Color.Hex(0x1c0a30).Faded(0.7f);

    public static Widget Build(out BaseBoosterItemButton[] buttons)
    {
        // The array order is also the order from left to right, at x of -260, 0 and 260.
        buttons = [new TimeFreezeBoosterButton(), new HammerBoosterButton(), new VacummBoosterButton()];
        return new Widget("Boosters") { Anchor = Anchor.Bottom, At = new(0, 218) }.Holding(
            Booster(buttons[0], "icons/snowflake", x: -Pitch),
            Booster(buttons[1], "icons/hammer", x: 0),
            Booster(buttons[2], "icons/vacuum", x: Pitch));
    }

    public static Widget Tutorial(out UITutorialManager manager)
    {
        var hand = new Widget("Pointer") { SortingOrder = TutorialOrder + 2 }.Holding(
            Ornaments.Hand(at: default, size: 150),
            new Picture("ui/bubble") { At = new(-25, 250) }
                .Holding(new Label(TextStyles.Body.Sized(54), "Try it!") { At = new(0, 20) })
                .With(new Bob(new Vector2(0, 10), period: 1.2f)));
        // The hand is a child of the shade, so switching the shade on or off does the same for the
        // hand.
        var overlay = new Shade(Dusk) { SortingOrder = TutorialOrder, BlocksPointer = true, Active = false };
        return new Widget("Tutorial") { Anchor = Anchor.Fill }
            .Holding(overlay.Holding(hand))
            .With(manager = new UITutorialManager { overlayImage = overlay, handTransform = hand, handOffset = new(25, -20) });
    }

    /// <summary>
    /// The picture and labels start empty and are captured while the arguments are evaluated, so
    /// they exist when UnlockBoosterPopup receives them at the end. Its Init fills them in.
    /// </summary>
    public static UIPopup UnlockPopup() => Dialog.Titled("New booster!", height: 920,
            Ornaments.Glory(at: new(0, 210), size: 500),
            new Picture { At = new(0, 210), Size = new(280), KeepsShape = true }.As(out var image)
                .With(new Sway(degrees: 6, period: 2)),
            new Label(TextStyles.Body.Sized(78)) { At = new(0, -40), Size = new(720, 0) }.As(out var name),
            new Label(TextStyles.Body) { At = new(0, -150), Size = new(720, 0) }.As(out var description),
            Buttons.Green("Try it", at: new(0, -335)).With(new ClosesPopup()))
        .WithClose()
        .With(new UnlockBoosterPopup { boosterImage = image, nameText = name, descriptionText = description });

    private static FacedButton Booster(BaseBoosterItemButton booster, Sprite icon, float x)
    {
        // This and the lock container must be assigned before the button below, which takes both
        // as its contents.
        booster.unlockedContents = new Picture("ui/disc") { Width = 150, Tint = Palette.Cream }
            .Holding(new Picture(icon) { Width = 126 });
        booster.lockContainer = new Widget("Lock") { Active = false }.Holding(
            new Picture("icons/padlock") { At = new(0, 22), Width = 92 },
            booster.unlockLevelText = new Label(TextStyles.Outlined(44, on: Tone.Grey)) { At = new(0, -46) });
        // Indexed by difficulty minus 1, so the order matters and a fourth difficulty would need a
        // fourth sprite.
        booster.bgRemainSprites = ["ui/badge_red", "puzzle/badge_hard", "puzzle/badge_extreme"];

        var button = new FacedButton("square", Tone.Violet, new Vector2(205), booster.unlockedContents, booster.lockContainer)
        {
            Name = icon.Name,
            At = new(x, 0),
        };
        // The count and buy badges can share one spot because OnItemValueChanged never shows both.
        // The cancel badge sits elsewhere, since it appears together with the count.
        booster.button = button.Holding(
            booster.remainBackgroundImage = Badge("ui/badge_red", BadgeSpot,
                booster.remainItemValueText = new Label(TextStyles.Outlined(40, on: Tone.Red)) { Size = new(52, 0) }),
            booster.buyItemObject = Badge("ui/badge_green", BadgeSpot, new Picture("icons/plus") { Width = 42 }),
            booster.cancelImageObject = Badge("ui/badge_red", new(80, 80), new Picture("icons/close") { Width = 42 }));
        // The booster is attached last, once the fields that its WhenStarted and Init use are
        // filled.
        return button.With(booster);
    }

    /// <summary>
    /// Starts hidden; the booster's stock and state decide when it shows.
    /// </summary>
    private static Picture Badge(Sprite disc, Vector2 at, Node mark) =>
        new Picture(disc) { At = at, Width = 76, Active = false }.Holding(mark);
}
