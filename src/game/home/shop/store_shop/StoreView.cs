namespace Plumora.Home;

/// <summary>A screen with store cards: when a purchase completes, the card that sells the product celebrates.</summary>
public abstract class StoreView : Component
{
    protected override void WhenEnabled() => WhileEnabled.Subscribe<ProductBoughtEvent>(OnProductBought);

    /// <summary>The shop's popup can lie over its page; only the one in front answers.</summary>
    protected static T? Foremost<T>() where T : StoreView =>
        Runtime.Current.Scenes.FindAll<T>().LastOrDefault(view => view.IsRunning);

    /// <summary>How the log names the product's kind, if this view takes note of it.</summary>
    protected virtual string? KindOf(ProductBoughtEvent bought) =>
        ShopProducts.CoinPacks.Any(bought.Is) ? "coin pack"
        : ShopProducts.Bundles.Any(bought.Is) ? "bundles pack"
        : ShopProducts.NoAds.Any(bought.Is) ? "bundles no ads pack"
        : null;

    private void OnProductBought(ProductBoughtEvent bought)
    {
        if (Foremost<StoreView>() != this)
            return;

        if (KindOf(bought) is { } kind)
            DLog.Log($"IAP Shop {kind} Purchased");

        var cards = Node.FindAll<StoreCardController>();
        cards.FirstOrDefault(card => card.Product is { } product && bought.Is(product))?.Celebrate();
        DLog.Log($"IAP Shop Purchased event: {bought.productName}");
        Sound.Play("home/purchase");
    }
}

/// <summary>The home's popup that sells the removal of adverts.</summary>
public sealed class NoAdsPopupController : StoreView;

/// <summary>A view with coin packs alone.</summary>
public sealed class ShopViewBundleController : StoreView
{
    public static ShopViewBundleController? Instance => Foremost<ShopViewBundleController>();

    protected override string? KindOf(ProductBoughtEvent bought) => ShopProducts.CoinPacks.Any(bought.Is) ? "pack" : null;
}
