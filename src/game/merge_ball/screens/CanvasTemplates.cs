/*
 * Builds the canvases of the game and connects each controller to its controls. Build calls one
 * private method per canvas, takes the controllers back through out parameters and joins them in
 * one UIController. Within a tree, As captures a node as it is made, so that the controller's
 * initialiser further on can use it. SettingsButton, AfterALook and ScoreCard also serve the HUD
 * or the failed popup.
 */
namespace PlumoraGame.Scripts.GameUI;

public static class CanvasTemplates
{
    /// <summary>
    /// The list of children is evaluated before the With that follows, so every out variable is set
    /// when UIController is created. The developer panel also goes back to the caller, because its
    /// gameController is not set here.
    /// </summary>
    public static Node Build(out UIController ui, out DevPanelController developerPanel) => new Node("Canvases")
    {
        Children =
        [
            Home(out var home),
            Common(out var common),
            HudTemplate.Build(out var hud),
            GameOver(out var gameOver),
            Developer(out var toggle, out developerPanel),
        ],
    }.With(ui = new UIController
    {
        devToolToggle = toggle,
        developmentToolObject = developerPanel.Node,
        homeUIController = home,
        commonsUIController = common,
        gameUIController = hud,
        gameOverUIController = gameOver,
    });

    /// <summary>
    /// The home screen passes a gear and the HUD a pause sign, but both buttons carry the same
    /// SettingButton component.
    /// </summary>
    public static Button SettingsButton(Sprite icon) =>
        Buttons.Icon(Tone.Violet, icon, at: new(100, -240), Anchor.TopLeft, size: 120).With(new SettingButton());

    /// <summary>Lets the player see what ended the game, and keeps a tap that was meant as a drop off the buttons.</summary>
    public static T AfterALook<T>(this T container) where T : UIContainer
    {
        container.ShowDelay = 0.7f;
        // Returned as T rather than UIContainer, so that a chain such as the one in
        // PopupTemplates.Failed keeps the popup's own type.
        return container;
    }

    /// <summary>A final score over the best one, 260 high.</summary>
    public static Picture ScoreCard(Vector2 at, out CountingLabel score, out Label best) => new("ui/well")
    {
        At = at,
        Size = new(700, 260),
        Children =
        [
            new CountingLabel(TextStyles.Outlined(132)) { At = new(0, 42), Size = new(620, 0) }.As(out score),
            new Label(TextStyles.Body) { At = new(0, -78), Size = new(640, 0) }.As(out best),
        ],
    };

    /// <summary>
    /// The "Tap to play" pill is a plain picture without a click handler. The settings button is
    /// the one control that the controller receives.
    /// </summary>
    private static Canvas Home(out HomeUIController controller) => new Canvas("Home").Holding(new CustomViewShowAds
    {
        Children =
        [
            new Label(TextStyles.Title.Sized(150), "Plumora") { At = new(0, 690) }.With(new Sway(degrees: 1.5f, period: 4)),
            new Picture("ui/pill_violet") { At = new(0, 40), Size = new(640, 160) }
                .Holding(new Label(TextStyles.Title, "Tap to play") { At = new(0, 8) })
                .With(new Throb()),
            Ornaments.Hand(at: new(150, -20)),
            new Picture("ui/card") { At = new(0, -420), Size = new(740, 200) }.Holding(
                new Label(TextStyles.Body, "Drop fruit. Two of a kind\nmake a bigger one!") { At = new(0, 8) }),
            SettingsButton("icons/gear").As(out var settings),
        ],
    }).With(controller = new HomeUIController { settingButton = settings });

    /// <summary>
    /// UIMoveElement slides the pill out to the left and back along with the container around it,
    /// so the best score needs no animation code in CommonUIController.
    /// </summary>
    private static Canvas Common(out CommonUIController controller) => new Canvas("Common").Holding(new CustomViewShowAds().Holding(
            Pills.Counter("icons/crown", new Label(TextStyles.Body).As(out var best), at: new(205, -105), Anchor.TopLeft, width: 250)
                .With(new UIMoveElement(UIElementMoveDirection.Left))))
        .With(controller = new CommonUIController { highScoreText = best });

    /// <summary>
    /// The higher sorting order puts it above the developer canvas, which has 5. The card's two
    /// labels stay empty until GameOverUIController.Init fills them, and AfterALook holds back the
    /// dialog with its restart button.
    /// </summary>
    private static Canvas GameOver(out GameOverUIController controller) => new Canvas("GameOver", sortingOrder: 10)
        .Holding(new CustomViewShowAds().Dimming(Dialog.Frame("Game over", height: 900,
            Ornaments.Glory(at: new(0, 260), size: 440),
            new Picture("puzzle/trophy") { At = new(0, 260), Width = 300 },
            ScoreCard(at: new(0, -50), out var score, out var best),
            Buttons.Captioned(Tone.Green, "Play again", at: new(0, -315), size: new(620, 170), "icons/retry").As(out var restart)))
            .AfterALook())
        .With(controller = new GameOverUIController { restartButton = restart, scoreText = score, highScoreText = best });

    /// <summary>
    /// The controller has to sit on the Tools widget itself, because Build takes
    /// developerPanel.Node as the object that the toggle turns on and off. The widget starts
    /// inactive, so the tools stay hidden until the toggle is used. The assignments inside the
    /// arguments put a node in the tree and in the out parameter at once.
    /// </summary>
    private static Canvas Developer(out Toggle toggle, out DevPanelController controller) => new Canvas("Dev", 5).Holding(
        toggle = new Switch { Anchor = Anchor.TopRight, At = new(-150, -390) },
        new Widget("Tools") { Anchor = Anchor.TopRight, At = new(-240, -530), Active = false }
            .Holding(
                Buttons.Captioned(Tone.Violet, "Merge all", at: default, size: new(400, 120)).As(out var mergeAll),
                Buttons.Captioned(Tone.Red, "Force fail", at: new(0, -135), size: new(400, 120)).As(out var fail))
            .With(controller = new DevPanelController { mergeAllPairButton = mergeAll, forceFailedButton = fail }));
}
