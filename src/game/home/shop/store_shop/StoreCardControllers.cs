/*
 * Sends a press on a store-priced card to IapService and plays the celebration afterwards. Buy
 * leads to RequestPurchase and returns without waiting for the store's answer; Celebrate is a
 * separate entry point, to be called once the purchase is paid out. Subclasses differ in what they
 * fly, and none of them grants goods in Celebrate.
 */
namespace Plumora.Home;

/// <summary>A card that asks the store for its product. The purchase service pays out; the card only celebrates.</summary>
public abstract class StoreCardController : ShopCardController
{
    public ShopProductNames? Product { get; protected set; }

    public abstract void Celebrate();

    protected void RequestPurchase()
    {
        // A card without a product ignores the press.
        if (Product is { } product)
            Shell.Resolve<IapService>().BuyProduct(product);
    }
}

public sealed class ItemShopController : StoreCardController
{
    private int _amountCoin;

    public void Init(ShopProductNames? product, int amountCoin) => (Product, _amountCoin) = (product, amountCoin);

    /// <summary>For a card that gives its coins away.</summary>
    public void GetCoin() => GiveFreeCoins(_amountCoin);

    public void BuyItem() => RequestPurchase();

    public void ReceiveItemAfterBuy() => OnFinishAction();

    public override void Celebrate() => ReceiveItemAfterBuy();

    protected override void Buy() => BuyItem();
}

public class BundleShopController : StoreCardController
{
    private bool _hasCoins;

    public void Init(ShopBundleConfig config)
    {
        Product = config.ShopProductName;
        DLog.Log($"{(config is ShopNoAdsBundleConfig ? "ShopNoAdsBundleConfig" : "_shopBundleConfig")} init : {Product}");
        // Remembered for the celebration, where coins fly only if the bundle contains some.
        _hasCoins = config.items.Any(item => item.playerInventory == ShopItemConfig.PlayerInventory.Coins);
    }

    public void BuyBundle()
    {
        DLog.Log("BUY BUNDLE");
        RequestPurchase();
    }

    public virtual void ReceiveBundleAfterBuySuccess() => OnPackPurchase();

    public override void Celebrate() => ReceiveBundleAfterBuySuccess();

    /// <returns>A job that ends with the flight of the card's picture.</returns>
    public Job OnPackPurchase()
    {
        if (_hasCoins)
            OnFinishAction();

        // The coin effect is started but not awaited, so the job covers the picture's flight
        // alone.
        return EffectBuyItem();
    }

    protected override void Buy() => BuyBundle();
}

public sealed class NoAdsBundleShopController : BundleShopController;

public sealed class NoAdsBundleShopControllerInHome : BundleShopController
{
    protected override RewardFlight Flight { get; } = new(FadeOut: 1, Rise: 1.5f);

    public override void ReceiveBundleAfterBuySuccess()
    {
        // Blocks a second purchase while the picture is still flying and the popup is open.
        buttonBuyImage.Interactable = false;
        // Hiding waits for the flight to end. The card must sit beneath a UIPopup, or the lookup
        // yields null and Hide throws.
        OnPackPurchase().Then(() => Node.FindAbove<UIPopup>()!.Hide());
    }
}
