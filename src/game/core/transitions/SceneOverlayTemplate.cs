/*
 * Builds the loading covers as canvases, each wired to the controller that drives it. Out
 * variables catch the inner widgets while the tree is built, so that the controller added last can
 * hold them. The app's overlay, the iris and the curtain share one high sorting order; the timed
 * screen takes none and carries the menu it gives way to.
 */
namespace Plumora.Core;

/// <summary>The four ways to cover the screen while a scene loads.</summary>
public static class SceneOverlayTemplate
{
    public const int SortingOrder = 5000;

    /// <summary>The splash with its bar, which the app's scene changes use.</summary>
    public static Node Build() => new Canvas("SceneOverlay", SortingOrder)
        .Holding(new UIContainer { ShowSeconds = 0.15f, HideSeconds = 0.2f }.As(out var cover).Holding(SplashTemplate.Build(out var bar)))
        .With(new SceneTrasition_V3Controller { container = cover, loadingProgressor = bar });

    /// <summary>A plum that swells until it fills the screen, which the older screens use.</summary>
    public static Node Iris()
    {
        // A centred disc covers the corners only if it is at least as wide as the screen's
        // diagonal. On a 1080 by 1920 canvas that is about 2203, and the factor 1.1 makes it about
        // 2423.
        var canvas = new Canvas("IrisOverlay", SortingOrder).Holding(new Widget("Iris").As(out var iris).Holding(
            new Picture("ui/disc") { Width = Screen.CanvasSize.Length() * 1.1f, Tint = Palette.Plum },
            new Picture("scenery/logo_plum")));
        // Made before the animator because the two refer to each other: the states need the
        // controller as their Behaviour, and the controller then receives the animator.
        var controller = new SceneTransitionController { blockTouchImage = canvas };
        controller.skeletonGraphic = new Animator(
            new AnimationState("idle", 1, _ => Open(0)),
            new AnimationState("play", 0.45f, t => Open(Ease.OutQuad(t)), Behaviour: controller),
            new AnimationState("end", 0.4f, t => Open(1 - Ease.InQuad(t)), Behaviour: controller))
        { IsUnscaled = true };
        return canvas.With(controller.skeletonGraphic, controller);

        // Poses the iris for a share from 0, hidden, to 1, full size and upright. At 0.5 it has
        // half its size and is turned by 45 degrees.
        void Open(float share)
        {
            iris.Active = share > 0;
            iris.Zoom = share;
            iris.Angle = 90 * (1 - share);
        }
    }

    /// <summary>
    /// The container fills the screen and blocks the pointer, so the controller covers or frees the
    /// scene by switching that one node on or off.
    /// </summary>
    public static Node Curtain() => new Canvas("CurtainOverlay", SortingOrder)
        .Holding(new Widget("Container") { Anchor = Anchor.Fill, BlocksPointer = true }.As(out var container).Holding(
            Backdrops.Night().As(out var curtain),
            new Label(TextStyles.Title, "<wave>Loading…</wave>").As(out var text)))
        .With(new SceneTransition_V1Controller { container = container, topCoverUIEffect = curtain, text = text });

    public static Node Timed(UIContainer menu) => new Canvas("TimedLoading")
        .Holding(menu, new UIContainer().As(out var first).Holding(SplashTemplate.Build(out var bar)))
        .With(new LoadingSceneController { firstViewContainer = first, selectModeView = menu, loadingProgressor = bar });
}
