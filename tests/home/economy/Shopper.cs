/*
 * Turns what a shop card promises and what the player holds into the same Goods record, so that
 * economy tests can compare them. Shown reads a promise off pictures and labels, Owned reads the
 * progress, the lives and the app's clock, and + adds a promise to an earlier holding. InShop
 * starts an app and returns once a shop card exists; CardOf, PressBuy and Open then act on that
 * running app.
 */
using Plumora.Home;
using Plumora.Tests.Home;

namespace Plumora.Tests.Economy;

/// <summary>What the player owns, or what a card promises.</summary>
internal sealed record Goods(
    long Coins = 0, long Freezes = 0, long Hammers = 0, long Vacuums = 0, long Lives = 0, long Minutes = 0)
{
    public static Goods operator +(Goods a, Goods b) => new(
        a.Coins + b.Coins, a.Freezes + b.Freezes, a.Hammers + b.Hammers, a.Vacuums + b.Vacuums,
        a.Lives + b.Lives, a.Minutes + b.Minutes);

    /// <summary>Reads a picture and its amount as a player would.</summary>
    public static Goods Shown(Picture icon, Label amount)
    {
        // Only these characters are cut from the ends, so "+2h" gives 2, while an amount written
        // as "1,000" makes the parse throw.
        var number = long.Parse(amount.Text.Trim('+', 'm', 'h'));
        // Unlimited lives are kept in minutes, so "2h" counts as 120 and "30m" as 30. A picture
        // that is not listed counts as coins, so a new kind of item needs its own line here.
        return icon.Sprite!.Name switch
        {
            "icons/snowflake" => new(Freezes: number),
            "icons/hammer" => new(Hammers: number),
            "icons/vacuum" => new(Vacuums: number),
            "icons/heart" => new(Lives: number),
            "icons/heart_infinite" => new(Minutes: amount.Text.EndsWith('h') ? number * 60 : number),
            _ => new(Coins: number),
        };
    }

    /// <summary>
    /// Pictures and amounts belong together by position. A slot whose picture is no longer alive is
    /// left out together with its label, which is then never parsed.
    /// </summary>
    public static Goods Shown(ItemSlots slots) => slots.itemImages.Zip(slots.amountItemText)
        .Where(slot => slot.First.IsAlive)
        .Aggregate(new Goods(), (sum, slot) => sum + Shown(slot.First, slot.Second));

    public static Goods Shown(Node card) =>
        card.Find<BundleVisual>() is { } bundle ? Shown(bundle.slots)
        : card.Find<ItemShopVisualIAP>() is { } pack ? Shown(pack.iconImage, pack.amountText)
        : Shown(card.Get<SingleItemVisual>().iconImage, card.Get<SingleItemVisual>().amountText);
}

internal static class Shopper
{
    public static HeartManager Lives => HeartManager.Instance;
    public static HeartLocalDataController LivesRecord => Shell.Resolve<HeartLocalDataController>();
    public static IapService Iap => Shell.Resolve<IapService>();

    /// <summary>Unlimited lives count in whole tens of minutes, so that the seconds a test takes do not show.</summary>
    public static Goods Owned(this TestApp app) => new(
        app.Progress.CurrentCoin,
        app.Progress.FreezeBoosterItemQuantity,
        app.Progress.HammerBoosterItemQuantity,
        app.Progress.VacuumBoosterItemQuantity,
        Lives.HeartCount,
        10 * (long)Math.Max(Math.Round((LivesRecord.UnlimitedHeartsUntil - app.Clock.UtcNow).TotalMinutes / 10), 0));

    public static void SetCoins(this TestApp app, int coins) => app.Progress.CoinValueReactiveProperty.Value = coins;

    /// <summary>Starts with the shop open: as the home's page, or as the popup over another scene.</summary>
    public static TestApp InShop(bool asPage, string? config = null, Func<IDisk, IDisk>? disk = null)
    {
        // A disk given by the caller replaces the launch's own; without one the launch keeps what
        // it had.
        var launch = asPage ? HomePlayer.AtLevel(1, config) : new Launch { Config = config };
        var app = TestApp.Start(launch with { Disk = disk ?? launch.Disk });
        if (asPage)
            app.Tap(app.All<TabButtonHome>().First(tab => tab.type == TabButtonHome.Type.Shop).Node.Get<Button>());
        else
            UIPopup.Open(GameConstants.POPUP_SHOP_NAME);

        app.WaitFor<ShopCardController>();
        return app;
    }

    public static void PressBuy(this TestApp app, ShopCardController card)
    {
        if (card.Node.FindAbove<ScrollView>() is { } list)
        {
            // The new offset is worked out from where the button is now, so two frames pass before
            // its bounds are read.
            app.Step(2);
            // Moves the button's centre to height 0 as far as the list can scroll: at offset 100
            // with the centre at -300, the target is 400, or MaxOffset if that is less.
            list.Offset = Math.Clamp(list.Offset - card.buttonBuyImage.CanvasBounds.Centre.Y, 0, list.MaxOffset);
        }

        app.Tap(card.buttonBuyImage);
    }

    /// <summary>
    /// When several cards sell the product the last one is taken; when none does, this throws.
    /// </summary>
    public static StoreCardController CardOf(this TestApp app, ShopProductNames product) =>
        app.All<StoreCardController>().Last(card => card.Product == product);

    public static T Open<T>(this TestApp app, string popup) where T : SceneObject
    {
        UIPopup.Open(popup);
        return app.WaitFor<T>();
    }
}
