/*
 * Joins store cards, made elsewhere and handed in, to their catalogue entries when the component
 * is created. Order alone decides which card shows which entry, so reordering either side changes
 * what a card sells.
 */
namespace Plumora.Home;

/// <summary>Fills the coin pack cards from the catalogue.</summary>
public sealed class ShopItemManager : Component
{
    public required IReadOnlyList<ItemShopVisualIAP> shopItems;

    protected override void WhenCreated()
    {
        var shop = Shell.Resolve<ShopDataController>();
        // Card i takes entry i of the configs, the sales and the products, so each list needs at
        // least as many entries as there are cards.
        foreach (var (i, card) in shopItems.Index())
            card.Init(shop.GetItemShopConfigs()[i], shop.CoinPackSales[i], ShopProducts.CoinPacks[i]);
    }
}

/// <summary>Fills the bundle cards from the catalogue.</summary>
public class ShopBundleManager : Component
{
    public required IReadOnlyList<BundleShopVisual> shopBundles;

    protected virtual IEnumerable<ShopBundleConfig> Bundles => Shell.Resolve<ShopDataController>().GetBundleShopConfigs();

    protected override void WhenCreated()
    {
        // Zip stops at the shorter list, so a surplus card is never given a bundle.
        foreach (var (card, bundle) in shopBundles.Zip(Bundles))
            card.Init(Shell.Resolve<IapService>(), bundle);
    }
}

public sealed class ShopNoAdsManager : ShopBundleManager;

public sealed class ShopNoAdsBundleManager : ShopBundleManager
{
    protected override IEnumerable<ShopBundleConfig> Bundles => Shell.Resolve<ShopDataController>().GetNoAdsBundleShopConfigs();
}
