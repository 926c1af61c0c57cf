/*
 * Builds the older home screen as a tree of nodes and hands the parts that change to
 * HomeUIController. The nodes are caught by As while the tree is made, then passed by reference at
 * the end. The game pictures come from the game list and feed both the large thumbnail and the
 * drifting strip.
 */
using Plumora.Home;

namespace GameS.Scripts.GameUI;

public static class LegacyHomeTemplate
{
    public static Node Build()
    {
        // At least two games are needed: the strip inserts its advert at index 2 of its data, and
        // the thumbnail needs another picture to change to.
        Sprite[] games = [.. Shell.Resolve<GamePlayDataController>().GetGamePlayConfigs().Select(game => game.visualGamePlay)];
        // The shelf is 200 units wider than the canvas, so a canvas of 1080 gets a shelf of 1280.
        var shelfWidth = Screen.CanvasSize.X + 200;
        // The skin lists are matched to _imagesUiShowScript by position: sky, frame, shelf,
        // emblem. A new picture needs an entry at the same place in both sprite lists, as Zip
        // stops at the shorter side.
        return new Canvas("LegacyHome").Holding(
                Backdrops.Sky("scenery/day").As(out var sky),
                Backdrops.Stars(),
                new Picture("home/meadow")
                {
                    Anchor = Anchor.Bottom,
                    Pivot = new(0.5f, 0),
                    Width = Math.Max(Screen.CanvasSize.Y + 380, Screen.CanvasSize.X),
                },
                new Picture("ui/pill_violet") { At = new(0, 750), Size = new(760, 170) }.Holding(
                    new Label(TextStyles.Outlined(104), "Mini Games") { At = new(0, 6) }),
                new Picture("ui/card") { At = new(0, 290), Size = new(580) }.As(out var frame).Holding(
                    Ornaments.Glory(default, size: 520),
                    new Picture { Size = new(460) }.As(out var thumbnail)),
                new Picture("ui/card_blue") { At = new(0, -200), Size = new(shelfWidth, 280) }.As(out var shelf).Holding(
                    new Widget("Strip") { At = new(0, 6) }
                        .With(new HomeScroller { _thumbnailSprites = games, cellTemplate = new Template(Icon) })),
                Buttons.Green("Play", at: new(0, -520), size: new(600, 200)).As(out var play),
                Buttons.Captioned(Tone.Violet, "Games", at: new(0, -740), new Vector2(440, 140), "icons/list").As(out var list),
                Ornaments.Hand(at: new(225, -490)).As(out var hint),
                new Picture("icons/star") { At = new(-370, 820), Width = 130, Angle = 14 }.As(out var emblem))
            .With(new LegacyScene(), new HomeUIController
            {
                playButton = play,
                listButton = list,
                _visualThumbnail = thumbnail,
                _thumbnailSprites = games,
                tutorial = hint,
                _imagesUiShowScript = [sky, frame, shelf, emblem],
                _spritesUi1 = ["scenery/day", "ui/card", "ui/card_blue", "icons/star"],
                _spritesUi2 = ["scenery/night", "ui/card_gold", "ui/card_violet", "icons/crown"],
            });
    }

    /// <summary>
    /// The logo set here is what the advert cell shows, because SetData keeps the present sprite
    /// when it is given none.
    /// </summary>
    private static Node Icon() => new Picture("ui/plate_round")
        .Holding(new Picture("scenery/logo_plum") { Size = new(170) }.As(out var icon))
        .With(new HomeGameIconCellView { gameIconImage = icon });
}
