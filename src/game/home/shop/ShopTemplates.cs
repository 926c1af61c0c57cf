/*
 * Builds the store-priced and the coin-priced shop from cards, headings and one shared page frame.
 * Store and CoinPriced make the rows, Page puts them in a scrolling list under an awning, and
 * manager components then receive the cards' visuals. The pages for the home and those in the
 * popup differ only in the room left at the foot. Nothing here picks a shop: TabHomeManager and
 * ShopPopup do that by activating one.
 */
namespace Plumora.Home;

/// <summary>The two shops: as pages under the home's top bar and tabs, which start inactive, and together in a popup.</summary>
public static class ShopTemplates
{
    /// <summary>
    /// The strip at the top that the list keeps clear of. The awning hangs from its lower edge.
    /// </summary>
    private const float TopBar = 200;
    private const float AwningHeight = 120;
    /// <summary>
    /// Blank space at the end of the list, so that the last row can be scrolled up clear of the tab
    /// bar.
    /// </summary>
    private const float RoomForTabs = 330;
    private const float RoomForBanner = 110;

    public static Widget StorePage() => Store(RoomForTabs);

    public static Widget CoinPage() => CoinPriced(RoomForTabs);

    public static UIPopup Popup()
    {
        var popup = new UIPopup { BlocksPointer = true, Transition = Transitions.SlideFrom(new Vector2(0, -160)) };
        // The order matters: ShopPopup takes the first view for the store-priced shop and the
        // second for the coin-priced one. Both are inactive until it shows.
        Node[] views = [Store(RoomForBanner), CoinPriced(RoomForBanner)];
        popup.ShowStarted += () => Sound.Play("ui/popup");
        return popup.Holding(views)
            .Holding(new Label(TextStyles.Outlined(100), "Shop") { Anchor = Anchor.Top, At = new(0, -105) })
            .WithCoinCounter(out _)
            .WithClose()
            .With(new ShopPopup { popupViews = views });
    }

    /// <summary>
    /// The product lists decide only how many cards there are, and a bundle's rank. The managers
    /// get the visuals in the same order as the cards, so reordering one side alone would mismatch
    /// them.
    /// </summary>
    private static Widget Store(float foot)
    {
        // One coin emitter serves the whole page: the cards that pay out hold a reference to it,
        // and Page places it among its children.
        var coins = CoinFlight.Build();
        var (season, noAds) = (StoreCardTemplates.SeasonPass(), StoreCardTemplates.NoAds(coins));
        Widget[] bundles = [.. ShopProducts.Bundles.Select((_, rank) => StoreCardTemplates.Bundle(rank, coins))];
        Widget[] packs = [.. ShopProducts.CoinPacks.Select(_ => StoreCardTemplates.CoinPack(coins))];
        Node[] rows = [season, noAds, Heading("Bundles"), .. bundles, Heading("Coins"), .. Grid(packs)];
        // Get expects each card to carry the visual asked for, so a card template that drops its
        // visual breaks the building of the page. The no-adverts card has a manager of its own,
        // apart from the other bundles.
        return Page("StoreShop", foot, coins, rows).With(
            new ShopViewPanelController { noAdsViewPanel = noAds, premiumBattlepPass = season },
            new ShopNoAdsBundleManager { shopBundles = [noAds.Get<BundleShopVisual>()] },
            new ShopBundleManager { shopBundles = [.. bundles.Select(card => card.Get<BundleShopVisual>())] },
            new ShopItemManager { shopItems = [.. packs.Select(card => card.Get<ItemShopVisualIAP>())] });
    }

    /// <summary>
    /// Needs ShopDataController to be resolvable when the page is built, since its configurations
    /// set the number of cards. Only the first item is built as the video card.
    /// </summary>
    private static Widget CoinPriced(float foot)
    {
        var coins = CoinFlight.Build();
        var shop = Shell.Resolve<ShopDataController>();
        Widget[] items =
            [.. shop.GetItemShopInRussianConfigs().Select((_, i) => CoinCardTemplates.Item(isForVideo: i == 0, coins))];
        Widget[] bundles = [.. shop.GetBundleShopInRussianConfigs().Select((_, rank) => CoinCardTemplates.Bundle(rank, coins))];
        return Page("CoinShop", foot, coins, [Heading("Items"), .. Grid(items), Heading("Bundles"), .. bundles]).With(
            new ShopItemInRussianManager { shopItems = [.. items.Select(card => card.Get<ItemShopVisualInRussian>())] },
            new ShopBundleInRussianManager { shopBundles = [.. bundles.Select(card => card.Get<BundleShopVisualInRussian>())] });
    }

    /// <summary>
    /// The list's view is 200 shorter than the page and moved down by 100, so its top lies 200
    /// below the page's top while its bottom stays at the page's bottom.
    /// </summary>
    private static Widget Page(string name, float foot, ParticleEmitter coins, Node[] rows)
    {
        // The first spacer of 110 and the spacing of 30 put the first row 140 below the view's
        // top. The awning covers the upper 116 of that, which leaves a gap of 24.
        var list = new Line(Axis.Vertical, spacing: 30)
            .Holding(new Widget { Size = new(0, AwningHeight - 10) })
            .Holding(rows)
            .Holding(new Widget { Size = new(0, foot) });
        return new Widget(name)
        {
            Anchor = Anchor.Fill,
            Active = false,
            Children =
            [
                Backdrops.Night(),
                new ScrollView(Axis.Vertical, list) { Anchor = Anchor.Fill, At = new(0, -TopBar / 2), Size = new(0, -TopBar) }
                    .With(new ScrollViewManager()),
                Awning(),
                coins,
            ],
        };
    }

    private static Widget Awning()
    {
        var tile = new Vector2(540, AwningHeight);
        // Rounded up so that the awning covers the whole width: a canvas of 1200 needs 3 tiles,
        // 1620 wide, and the surplus hangs over equally at both sides.
        var tiles = (int)MathF.Ceiling(Screen.CanvasSize.X / tile.X);
        // The 4 lifts the awning slightly over the edge of the top bar, so that no seam shows
        // between them.
        var awning = new Widget("Awning") { Anchor = Anchor.Top, At = new(0, -TopBar - tile.Y / 2 + 4), BlocksPointer = true };
        awning.Size = new Vector2(tiles * tile.X, tile.Y);
        for (var i = 0; i < tiles; i++)
            awning.Add(new Picture("shop/awning") { At = new((i - (tiles - 1) / 2f) * tile.X, 0), Size = tile });

        // Only the lower edge of the card is on the screen.
        var board = new Picture("ui/card_violet") { Anchor = Anchor.TopEdge, At = new(0, -62), Size = new(200, TopBar + 124) };
        return new Widget("ShopFront") { Anchor = Anchor.Fill, Children = [awning, board] };
    }

    private static Picture Heading(string text) => new Picture("ui/ribbon") { Size = new(600, 140) }
        .Holding(new Label(TextStyles.Outlined(62, Tone.Red), text) { At = new(0, 11) });

    /// <summary>
    /// Seven cards make rows of 3, 3 and 1, and no cards make no rows. Chunk yields no empty row,
    /// so the first card is there to give the row its size.
    /// </summary>
    private static IEnumerable<Node> Grid(Widget[] cards) =>
        cards.Chunk(3).Select(row => new Line(Axis.Horizontal, spacing: 20) { Size = row[0].Size }.Holding(row));
}
