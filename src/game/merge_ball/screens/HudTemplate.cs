/*
 * Builds the HUD canvas with the score, the next ball, a settings button and a footer that holds
 * the fruit chart and the shake button. Build collects the parts that change during play and gives
 * them to GameUIController. The score, the plate and the footer each carry a UIMoveElement for the
 * side they are anchored to, so they slide out over the nearest edge.
 */
namespace PlumoraGame.Scripts.GameUI;

public static class HudTemplate
{
    /// <summary>
    /// The step between fruits before ChartEntry corrects it for their width.
    /// </summary>
    private const float ChartPitch = 62;

    public static Canvas Build(out GameUIController controller) => new Canvas("Hud").Holding(new CustomViewShowAds
    {
        Children =
        [
            new CountingLabel(TextStyles.Title.Sized(150)) { Anchor = Anchor.Top, At = new(0, -225), Size = new(500, 0) }
                .As(out var score).With(new UIMoveElement(UIElementMoveDirection.Top)),
            NextPlate(out var preview).With(new UIMoveElement(UIElementMoveDirection.Right)),
            CanvasTemplates.SettingsButton("icons/pause"),
            new Widget("Footer") { Anchor = Anchor.Bottom, At = new(0, 165) }
                .Holding(Chart(out var topTier), ShakeButton().As(out var shake))
                .With(new UIMoveElement(UIElementMoveDirection.Bottom)),
        ],
    }).With(controller = new GameUIController
    {
        evolutionFullImage = topTier,
        itemShakeButton = shake,
        scoreText = score,
        previewBallImage = preview,
    });

    private static Picture NextPlate(out Picture preview) => new("ui/plate_round")
    {
        Anchor = Anchor.TopRight,
        At = new(-145, -195),
        Width = 205,
        Children =
        [
            new Picture { At = new(0, 2), Size = new(150) }.As(out preview),
            new Label(TextStyles.Outlined(48), "Next") { At = new(0, 104) },
        ],
    };

    /// <summary>
    /// The small video icon tells the player that a shake is paid for by watching a video.
    /// </summary>
    private static FacedButton ShakeButton() =>
        Buttons.Icon(Tone.Blue, "icons/shake", at: new(420, 0), size: 165)
            .Holding(new Picture("icons/video") { At = new(62, 66), Width = 72 });

    // The last fruit is a silhouette until it has been made once.
    private static Picture Chart(out Node topTier) => new("ui/pill")
    {
        At = new(-95, 0),
        Size = new(815, 128),
        Children =
        [
            .. Fruit.All.SkipLast(1).Select(ChartEntry),
            Silhouette(ChartEntry(Fruit.All[^1])),
            topTier = ChartEntry(Fruit.All[^1]),
        ],
    };

    /// <summary>
    /// Fruits grow by 3.1 per tier, so the quadratic term tightens the gaps on the left and widens
    /// them on the right. Tier 0 sits at x = -347.2 and tier 1 at -296.2, a gap of 51; tier 9 sits
    /// at 191 and tier 10 at 261.8, a gap of 70.8.
    /// </summary>
    private static Picture ChartEntry(Fruit fruit) => new(fruit.Portrait)
    {
        At = new((fruit.Tier - 5.6f) * ChartPitch + 1.1f * (fruit.Tier * (fruit.Tier - 11)), 6),
        Width = 56 + 3.1f * fruit.Tier,
    };

    /// <summary>
    /// Changes the entry that it is given, which is why Chart makes the last fruit twice: one to
    /// darken here and one to keep in colour as topTier.
    /// </summary>
    private static Picture Silhouette(Picture entry)
    {
        (entry.Greyness, entry.Tint) = (1, Palette.Plum);
        return entry.Holding(new Label(TextStyles.Outlined(46), "?"));
    }
}
