/*
 * Puts product data on the store cards. Each Init first tells the card's controller what it sells,
 * then fills in the texts and pictures. Prices of coin packs and bundles come from IapService,
 * while ItemShopVisual formats a price that its caller passes in.
 */
namespace Plumora.Home;

/// <summary>The face of a coin pack's card.</summary>
public sealed class ItemShopVisualIAP : Component
{
    public required Picture iconImage;
    public required Label priceText;
    public required Label amountText;
    public required SaleBadge sale;
    public required ItemShopController itemShopController;

    public void Init(ShopItemConfig pack, int salePercent, ShopProductNames productName)
    {
        itemShopController.Init(productName, pack.amount);
        iconImage.Sprite = pack.icon;
        amountText.Text = pack.AmountText;
        priceText.Text = Shell.Resolve<IapService>().GetPriceText(productName);
        sale.Show(salePercent);
    }
}

public class BundleShopVisual : BundleVisual
{
    public required BundleShopController bundleShopController;

    public void Init(IapService service, ShopBundleConfig config)
    {
        bundleShopController.Init(config);
        RefreshVisual(config, service.GetPriceText(config.ShopProductName));
    }
}

public sealed class NoAdsBundleShopVisual : BundleShopVisual;

public sealed class NoAdsBundleShopVisualInHome : BundleShopVisual
{
    /// <summary>
    /// Needs no manager, as it fetches its own offer when created.
    /// </summary>
    protected override void WhenCreated() => Init(Shell.Resolve<IapService>(), Shell.Resolve<ShopDataController>().NoAdsOffer);
}

/// <summary>The face of a single item with a store price.</summary>
public sealed class ItemShopVisual : SingleItemVisual
{
    public required ItemShopController itemShopController;

    public void Init(ShopItemConfig config, int priceItem, string isoCurrency)
    {
        itemShopController.Init(product: null, amountCoin: 1);
        // The number is grouped by the current culture: 1234 and "USD" give "1,234 USD" where the
        // comma separates thousands.
        SetData(config, $"{priceItem:#,0.##} {isoCurrency}");
    }
}
