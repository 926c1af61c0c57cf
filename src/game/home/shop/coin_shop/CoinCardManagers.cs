namespace Plumora.Home;

/// <summary>Fills the coin-priced item cards from the catalogue.</summary>
public sealed class ShopItemInRussianManager : Component
{
    public required IReadOnlyList<ItemShopVisualInRussian> shopItems;

    protected override void WhenCreated()
    {
        foreach (var (card, item) in shopItems.Zip(Shell.Resolve<ShopDataController>().GetItemShopInRussianConfigs()))
            card.Init(item);
    }
}

/// <summary>Fills the coin-priced bundle cards from the catalogue.</summary>
public sealed class ShopBundleInRussianManager : Component
{
    public required IReadOnlyList<BundleShopVisualInRussian> shopBundles;

    protected override void WhenCreated()
    {
        foreach (var (card, bundle) in shopBundles.Zip(Shell.Resolve<ShopDataController>().GetBundleShopInRussianConfigs()))
            card.Init(bundle);
    }
}
