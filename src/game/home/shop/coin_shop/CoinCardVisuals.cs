/*
 * Connects the coin shop's configs to the cards: each Init gives the config to the controller,
 * then draws the texts from it.
 */
namespace Plumora.Home;

public sealed class ItemShopVisualInRussian : SingleItemVisual
{
    public required ItemShopInRussianController itemShopController;

    public void Init(ShopItemConfigInRussian config)
    {
        // Comes first because CheckFirstItem reads the config that this stores.
        itemShopController.Init(config);
        SetData(config, itemShopController.CheckFirstItem() ? "FREE" : $"{config.price}");
    }

    public void SetVisualsIndex2(ResetVisualItemShopIndex2 message) => SetVisuals();

    protected override void WhenEnabled()
    {
        // Keeps the base class listening for life changes; the subscription below adds a redraw
        // after a press on an item card.
        base.WhenEnabled();
        WhileEnabled.Subscribe<ResetVisualItemShopIndex2>(SetVisualsIndex2);
    }
}

public sealed class BundleShopVisualInRussian : BundleVisual
{
    public required BundleShopInRussianController bundleShopController;

    public void Init(ShopBundleInRussianConfig config)
    {
        bundleShopController.Init(config);
        RefreshVisual(config, $"{config.price}");
    }
}
