namespace Plumora.Home;

/// <summary>A card that asks the store for its product. The purchase service pays out; the card only celebrates.</summary>
public abstract class StoreCardController : ShopCardController
{
    public ShopProductNames? Product { get; protected set; }

    public abstract void Celebrate();

    protected override void Buy()
    {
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

    public override void Celebrate() => OnFinishAction();
}

public class BundleShopController : StoreCardController
{
    private bool _hasCoins;

    public void Init(ShopBundleConfig config)
    {
        Product = config.ShopProductName;
        _hasCoins = config.items.Any(item => item.playerInventory == ShopItemConfig.PlayerInventory.Coins);
    }

    public override void Celebrate() => OnPackPurchase();

    /// <returns>A job that ends with the flight of the card's picture.</returns>
    public Job OnPackPurchase()
    {
        if (_hasCoins)
            OnFinishAction();

        return EffectBuyItem();
    }
}

public sealed class NoAdsBundleShopController : BundleShopController;

public sealed class NoAdsBundleShopControllerInHome : BundleShopController
{
    protected override RewardFlight Flight { get; } = new(FadeOut: 1, Rise: 1.5f);

    public override void Celebrate()
    {
        buttonBuyImage.Interactable = false;
        OnPackPurchase().Then(() => Node.FindAbove<UIPopup>()!.Hide());
    }
}
