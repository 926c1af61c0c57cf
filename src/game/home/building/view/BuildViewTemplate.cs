/*
 * Assembles the build view and wires it: a page of controls that starts switched off, a separate
 * viewport with the row of models, and a canvas around both that carries MetaGameController. Parts
 * are caught by As and out parameters while the tree is built, then passed to the two controllers,
 * which work on the same row. Connect ties the home's buttons to the view, so the home view must
 * already hold its entries when Build is called.
 */
namespace Plumora.Home;

/// <summary>The build view with its row of models, which lie between the home's backdrop and its interface.</summary>
public static class BuildViewTemplate
{
    /// <summary>
    /// The models sit one layer above the halo, which is given ModelsOrder - 1 and so shines behind
    /// them although it belongs to the page.
    /// </summary>
    private const int ModelsOrder = Backdrops.SortingOrder + 2;

    private static readonly Vector2 ModelAt = new(0, 235);
    /// <summary>
    /// Shared by the tip about earning blocks and the hint about turning, which would cover each
    /// other if shown together.
    /// </summary>
    private static readonly Vector2 TipAt = new(0, -305);
    private static readonly Vector2 ButtonAt = new(0, -700);
    /// <summary>
    /// Half its height is the 90 added to ButtonAt for the chips, which start at the upper edge;
    /// change both together.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(560, 180);

    /// <param name="sky">The home's, which turns to night while the view is open.</param>
    /// <param name="scenery">Hidden meanwhile.</param>
    /// <param name="homeView">Hidden meanwhile.</param>
    /// <param name="stage">Where the row stands on the play page, if it does.</param>
    public static MetaGameController Build(Picture sky, Node scenery, Node homeView, Node stage)
    {
        var row = new ModelsMetaGameController();
        // Inactive until BuildEntry.Open switches it on, since being enabled is what makes the
        // view take over the sky and the row.
        var page = new Widget("BuildView") { Anchor = Anchor.Fill, Active = false }.Holding(
            new Picture("ui/halo") { At = ModelAt, Width = 1300, Alpha = 0.4f, SortingOrder = ModelsOrder - 1 }.As(out var glow),
            Buttons.Icon(Tone.Violet, "icons/back", at: new(105, -115), Anchor.TopLeft).As(out var back)
                .With(new PressedByBackKey()),
            new Picture("ui/ribbon") { Anchor = Anchor.Top, At = new(0, -125), Size = new(680, 156) }.Holding(
                new Label(TextStyles.Outlined(58, on: Tone.Red)) { At = new(0, 12), Size = new(480, 0) }.As(out var name)),
            BuildEffects.Chips(ButtonAt + new Vector2(0, 90)).As(out var chips),
            BuildEntryTemplates.Progress(at: new(0, -420), out var percent).As(out var bar),
            Arrow("Previous", side: -1).As(out var previous),
            Arrow("Next", side: 1).As(out var next),
            new Line(Axis.Horizontal, spacing: 14) { Anchor = Anchor.Top, At = new(0, -238) }.As(out var dots),
            Rewards(at: new(0, -530), out var slots, out var claimedTick),
            Tip("Win levels to earn blocks", width: 640).As(out var earnTip),
            BuildButton(earnTip, out var looks),
            Buttons.Captioned(Tone.Gold, "Claim", ButtonAt, ButtonSize, "icons/gift").As(out var claim).With(new Throb()),
            Tip("Drag to turn", width: 380).As(out var hint).Holding(
                Ornaments.Hand(at: new(0, 270), size: 150).With(new Bob(new Vector2(150, 0), period: 2))),
            CounterTemplates.Coins(at: new(-180, -280), Anchor.TopRight, out var counter),
            BuildEffects.Twinkles(ModelAt).As(out var twinkles),
            BuildEffects.Confetti(ModelAt).As(out var confetti),
            BuildEffects.Coins(new(-20, -530)).As(out var coins));
        // The home's sprite is read from the sky now, while it is still in place; WhenEnabled
        // replaces it and WhenDisabled needs this one to put back.
        var view = page.Attach(new MetaGameViewController
        {
            nextButton = next,
            previousButton = previous,
            backButton = back,
            bgImage = sky,
            bgHome = sky.Sprite!,
            bgMetaGameMode = "scenery/night",
            frameInHome = scenery,
            rotateObject = hint,
            viewHome = homeView,
            builtBlockText = percent,
            builtBlockBar = bar,
            modelNameText = name,
            nodeTemplate = new Template(Dot),
            nodeContainer = dots,
            confettiParticle = confetti,
            modelsController = row,
            coinDisplay = counter,
            coinEffect = coins,
            switchTabAudio = SoundClip.Named("home/tab"),
            getCoinsAudio = SoundClip.Named("home/coins"),
        });
        BuildEntryTemplates.Connect(homeView, view);
        // The claimed coins fly to the counter, and the first arrival is what makes the view show
        // it.
        coins.Attractor = counter.CoinVisualTransform;

        // The row stands in a viewport beside the page, not within it, so it can remain visible at
        // home when the page is switched off. RowPlacement receives a spot for each case: one on
        // the home's stage and the halo in the view.
        var models = ModelTemplates.View(new Node("Row").With(row), BuildEffects.Crown().As(out var crown))
            .With(new RowPlacement { atHome = stage.Add(new Widget("RowSpot")), inView = glow });
        models.SortingOrder = ModelsOrder;
        // MetaGameController goes on the canvas, so closing the page does not disable it.
        return new Canvas("Building").Holding(models, page).Attach(new MetaGameController
        {
            buildButton = looks.buildButton,
            claimButton = claim,
            modelsController = row,
            metaGameViewController = view,
            buildingParticle = chips,
            doneParticle = crown,
            vfxBuildParticle = twinkles,
            buildingSound = SoundClip.Named("home/build"),
            doneSound = SoundClip.Named("home/build_done"),
            claimRewardSound = SoundClip.Named("ui/reward"),
            uiRewardMetaGame = slots,
            iconClaimedReward = claimedTick,
            stateBuildButton = looks,
        });
    }

    /// <summary>
    /// The block icon is taken as the first child of the button's content and cast to Picture, so
    /// it matters what Captioned puts there first; the caption "0" becomes the block count. The
    /// button and the completion line share one place, and the latter starts hidden.
    /// </summary>
    private static Widget BuildButton(Node earnTip, out StateBuildButton looks) => new Widget("BuildButton") { At = ButtonAt }
        .Holding(
            Buttons.Captioned(Tone.Grey, "0", default, ButtonSize, "icons/blocks").As(out var button).Holding(
                new Widget("Caption") { At = new(0, 8), Zoom = 1.32f }.Holding(
                    new Label(TextStyles.Outlined(36, on: Tone.Green), "Hold To Build") { At = new(0, -100) }
                        .As(out var holdText))),
            new Line(Axis.Horizontal, spacing: 20) { Active = false }.As(out var complete).Holding(
                new Picture("icons/star") { Width = 110 },
                new Label(TextStyles.Title, "Complete!")))
        .With(looks = new StateBuildButton
        {
            buildButton = button,
            blockImage = (Picture)button.Content.Children[0],
            blockAmount = button.Caption,
            holdToBuildText = TextShadowBold.On(holdText),
            completeImage = complete,
            earnTip = earnTip,
        });

    private static Picture Rewards(Vector2 at, out UiRewardMetaGame[] slots, out Picture claimedTick)
    {
        slots = [Slot(x: 20), Slot(x: 230)];
        claimedTick = Ornaments.Tick(at: new(340, 40));
        var caption = new Label(TextStyles.Body, "Reward") { At = new(-220, 3) };
        return new Picture("ui/pill")
        {
            At = at,
            Size = new(700, 110),
            Children = [caption, .. slots.Select(slot => slot.Node), claimedTick],
        };
    }

    private static UiRewardMetaGame Slot(float x) => new Line(Axis.Horizontal, spacing: 10) { At = new(x, 3) }
        .Holding(
            new Picture { Size = new(80), KeepsShape = true }.As(out var icon),
            new Label(TextStyles.Body.Sized(54)).As(out var amount))
        .Attach(new UiRewardMetaGame { rewardImage = icon, amountReward = amount });

    /// <summary>
    /// A side of -1 puts the arrow at X = -435 and mirrors its face to point left; 1 puts it at 435
    /// unmirrored.
    /// </summary>
    private static FacedButton Arrow(string name, int side)
    {
        var arrow = Buttons.Icon(Tone.Violet, "icons/play", at: new(side * 435, -400));
        arrow.Name = name;
        arrow.Content.Scale = new Vector3(side, 1, 1);
        return arrow;
    }

    private static Picture Tip(string text, float width) => new Picture("ui/pill_violet") { At = TipAt, Size = new(width, 84) }
        .Holding(new Label(TextStyles.Outlined(42), text) { At = new(0, 3) });

    /// <summary>
    /// The template uses this to make each new dot. The order of the sprites is fixed by
    /// UpdateNodeVisual, which sets 1 for the shown model and 0 for the others.
    /// </summary>
    private static Node Dot() =>
        new Picture("home/page_dot_off").As(out var dot)
            .With(new NodeController { image = dot, sprites = [dot.Sprite!, "home/page_dot_on"] });
}
