/*
 * Assembles the node tree of a home: the backdrop, the canvas with pages and bars, an empty canvas
 * for the calendar and, except in the plain home, the building view. The variant decides the tabs,
 * what stands on the stage and whether there is a building view. Parts are made in the order in
 * which they need one another, and the root's HomeSceneManager receives those it works with.
 */
using Quillmere.DailyRewards;
using static Plumora.Home.TabButtonHome.Type;

namespace Plumora.Home;

/// <summary>The one layout behind the three homes.</summary>
public static class HomeSceneTemplate
{
    public static Node Build(HomeVariant variant)
    {
        var backdrop = Backdrop(out var sky, out var scenery);
        var playPage = new Widget("PlayPage") { Anchor = Anchor.Fill }
            .Holding(Stage(variant).As(out var stage), LevelMapTemplate.Build());
        var features = FeatureButtonsTemplate.Build(out var update, out var featureRules);
        // These same nodes are used three times: as children of the home view, as the tab
        // manager's shopViews and, for the first, as the shop tab's page.
        Node[] shopViews = [ShopTemplates.StorePage(), ShopTemplates.CoinPage()];
        var topBar = TopBarTemplate.Build(out var coins);
        // The pages follow the order of the first two buttons in Tabs, Shop and then Play.
        var tabs = new TabHomeManager
        {
            tabs = [shopViews[0], playPage],
            shopViews = shopViews,
            coinDisplay = coins,
            frameInHome = features,
        };
        var homeView = new Widget("HomeView")
        {
            Anchor = Anchor.Fill,
            Children = [playPage, features, .. shopViews, topBar, TabBarTemplate.Build([.. Tabs(variant)]).With(tabs)],
        };

        // The building view needs the finished home view, which already carries the tab manager,
        // so the manager gets the model's node afterwards. In the plain home both stay null, and
        // HomeSceneManager waits one frame instead of calling Init.
        var building = variant == HomeVariant.Plain ? null : BuildViewTemplate.Build(sky, scenery, homeView, stage);
        tabs.modelsMetaGameController = building?.modelsController.Node;

        return new Node("Home")
            .Holding(backdrop, new Canvas("Home").Holding(homeView), new Canvas("DailyReward").As(out var calendarCanvas))
            .Holding(building == null ? [] : [building.Node])
            .With(new HomeSceneManager
            {
                canvasDailyReward = calendarCanvas,
                tabHomeManager = tabs,
                updateButton = update,
                metaGameController = building,
            })
            .With([.. featureRules, new HomeNews(), new DailyRewardTimeManager()]);
    }

    /// <summary>
    /// Plain has two tabs, Showcase three with the building tab, and Wheel four, with the spin tab
    /// before the building tab.
    /// </summary>
    private static IEnumerable<Button> Tabs(HomeVariant variant)
    {
        yield return TabBarTemplate.Tab(Shop, "icons/shop", "Shop");
        yield return TabBarTemplate.Tab(Play, "icons/home", "Home");
        if (variant == HomeVariant.Wheel)
            yield return SpinTab();
        if (variant != HomeVariant.Plain)
            yield return BuildEntryTemplates.Tab();
    }

    private static Button SpinTab() => TabBarTemplate
        .Tab(TabButtonHome.Type.Spin, "icons/wheel", "Spin", FeatureButtonsTemplate.Padlock(() => LuckyWheelButton.IsOpen))
        .With(new LuckyWheelButton());

    /// <summary>The room between the two columns of buttons, above the level strip.</summary>
    private static Widget Stage(HomeVariant variant) => new("Stage")
    {
        Anchor = Anchor.Bottom,
        Pivot = new(0.5f, 0),
        At = new(0, 780),
        Size = new(660, 860),
        Children = variant == HomeVariant.Plain ? Mascot() : [BuildEntryTemplates.Showpiece(variant == HomeVariant.Wheel).Node],
    };

    /// <summary>
    /// Only the logo bobs; its shadow stays still on the ground.
    /// </summary>
    private static Node[] Mascot() =>
    [
        new Picture("home/model_shadow") { Anchor = Anchor.Bottom, At = new(0, 60), Width = 480 },
        new Picture("scenery/logo_plum") { At = new(0, -90), Width = 560 }.With(new Bob(new Vector2(0, 16), period: 2.6f)),
    ];

    /// <summary>
    /// The sky and the scenery are given out separately because the building view takes both. The
    /// meadow hangs from its top edge, 1120 above the bottom of the screen, and is at least as wide
    /// as the canvas: 1900 on a canvas of 1080, but 2200 on one of 2200.
    /// </summary>
    private static Canvas Backdrop(out Picture sky, out Widget scenery) => new("Backdrop", Backdrops.SortingOrder)
    {
        Children =
        [
            sky = Backdrops.Sky("scenery/day"),
            Backdrops.Stars(),
            scenery = new Widget("Scenery") { Anchor = Anchor.Fill }.Holding(
                Backdrops.Cloud("scenery/cloud_a", at: new(-220, 640), period: 17),
                Backdrops.Cloud("scenery/cloud_b", at: new(300, 400), period: 23),
                new Picture("home/meadow")
                {
                    Anchor = Anchor.Bottom,
                    Pivot = new(0.5f, 1),
                    At = new(0, 1120),
                    Width = Math.Max(1900, Screen.CanvasSize.X),
                }),
        ],
    };
}
