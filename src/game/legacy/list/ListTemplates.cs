/*
 * Builds two popups in code: the scrolling list of games, and a short notice with an OK button.
 * List lays out the column, then hands its nodes to a ListPopup component along with Row as the
 * template for rows. Row makes two cells through Game, and Game makes two cards through Card, one
 * inside the button and one for the advert.
 */
namespace GameS.Scripts.GameUI;

public static class ListTemplates
{
    /// <summary>
    /// Height left free above the scroll view. List takes 220 off the filled height and moves the
    /// centre down by 110, so the top edge drops by 220 while the bottom edge stays at the
    /// parent's.
    /// </summary>
    private const float Header = 220;

    /// <summary>Lets the last row scroll clear of the advert along the bottom edge.</summary>
    private const float Foot = 340;

    private static readonly Vector2 Cell = new(450, 430);

    public static UIPopup List()
    {
        var popup = new UIPopup { BlocksPointer = true }.Holding(
            Backdrops.Sky("scenery/day").As(out var sky),
            Backdrops.Stars(),
            new ScrollView(Axis.Vertical, new Line(Axis.Vertical).Holding(
                new Widget { Size = new(0, 24) },
                new Line(Axis.Vertical, spacing: 30) { Padding = 30 }.As(out var rows),
                new Widget { Size = new(0, Foot) }))
            { Anchor = Anchor.Fill, At = new(0, -Header / 2), Size = new(0, -Header) },
            new Picture("ui/card_violet") { Anchor = Anchor.TopEdge, At = new(0, -70), Size = new(200, Header + 120) },
            new Label(TextStyles.Title, "Games") { Anchor = Anchor.Top, At = new(0, -110) });
        // This overload attaches no ClosesPopup to the cross, unlike the one ComingSoon uses, so
        // closing is left to ListPopup, which receives the button.
        return popup.WithClose(out var close).With(new ListPopup
        {
            closeButton = close,
            _gamePlayCellView = new Template(Row),
            rows = rows,
            _imageBg = sky,
            _spritesBg = ["scenery/day", "scenery/night"],
        });
    }

    public static UIPopup ComingSoon() => Dialog.Titled("Coming soon", height: 640,
            Ornaments.Spotlight("icons/hourglass", at: new(0, 150)),
            Texts.Paragraph("More games are on their way.", at: new(0, -60)),
            Buttons.Green("OK", at: new(0, -205)).With(new ClosesPopup()))
        .WithClose();

    private static Node Row()
    {
        // Cells are 450 wide, so centres at -240 and 240 put their inner edges at -15 and 15: a
        // gap of 30, equal to the spacing between rows.
        GamePlayCellItem[] cells = [Game(x: -240), Game(x: 240)];
        return new Widget("Row") { Size = new(0, Cell.Y), Children = [.. cells.Select(cell => cell.Node)] }
            .With(new GamePlayCellView { rowViews = cells });
    }

    /// <summary>
    /// Only the button card's picture and caption reach the component. The advert card's are
    /// discarded, so its content is what is written here.
    /// </summary>
    private static GamePlayCellItem Game(float x) => new Widget("Cell") { At = new(x, 0) }
        .Holding(
            new PlainButton(Cell, Card("ui/card", null, "", out var picture, out var caption)).As(out var button),
            Card("ui/card_gold", "scenery/logo_plum", "Ad: Plumora", out _, out _).As(out var advert))
        .Attach(new GamePlayCellItem { imageVisual = picture, caption = caption, button = button, advert = advert });

    /// <summary>
    /// The out parameters are assigned while the children are built, so the caller holds the very
    /// nodes that sit in the card and can fill them later.
    /// </summary>
    private static Picture Card(Sprite card, Sprite? art, string text, out Picture picture, out Label caption) =>
        new Picture(card) { Size = Cell }.Holding(
            picture = new Picture(art) { At = new(0, 50), Size = new(300) },
            caption = new Label(TextStyles.Body.Sized(56), text) { At = new(0, -135) });
}
