/*
 * Sells items and bundles for the player's coins. A press reaches Buy, which compares the balance
 * with Price and either calls the subclass's Sell or shows an error. Sell normally ends in
 * Exchange, which takes the coins, grants the goods and celebrates; the item card with id 1 plays
 * a video instead. Init must run before a card is pressed, since Price reads the config.
 */
namespace Plumora.Home;

/// <summary>A card of the coin-priced shop was pressed.</summary>
public readonly record struct ResetVisualItemShopIndex2;

/// <summary>A card that sells for coins.</summary>
public abstract class CoinCardController : ShopCardController
{
    protected abstract int Price { get; }

    public bool CheckEnoughCoins() => Shell.Progress.CurrentCoin >= Price;

    protected override void Buy()
    {
        if (CheckEnoughCoins())
        {
            Sell();
            return;
        }

        Sound.Play("ui/error");
        UIPopup.Open(GameConstants.POPUP_TOAST_NAME);
    }

    protected abstract void Sell();

    /// <summary>
    /// Makes no balance check of its own; Buy has done that by the time Sell calls it. The goods
    /// are granted inside the callback given to Pay.
    /// </summary>
    protected void Exchange(params IEnumerable<ShopItemConfig> items)
    {
        CoinPrice.Pay(Price, () =>
        {
            foreach (var item in items)
                item.Grant();
        });

        EffectBuyItem();
        Sound.Play("home/purchase");
    }
}

public sealed class ItemShopInRussianController : CoinCardController
{
    private ShopItemConfigInRussian _shopItemConfig = null!;

    protected override int Price => _shopItemConfig.price;

    public void Init(ShopItemConfigInRussian config) => _shopItemConfig = config;

    /// <summary>The first item is coins for a video.</summary>
    public bool CheckFirstItem() => _shopItemConfig.id == 1;

    /// <summary>For a card that gives its coins away.</summary>
    public void GetCoin() => GiveFreeCoins(_shopItemConfig.amount);

    public void BuyItem()
    {
        // Must name base: a plain Buy() would come back here through the override and never end.
        base.Buy();
        // Sent after a refused press as well, so listening cards redraw whatever the outcome.
        Bus.Publish(new ResetVisualItemShopIndex2());
    }

    protected override void Buy() => BuyItem();

    protected override void Sell()
    {
        // Buy's coin check comes first for the video card too, so the price in its config has to
        // be within the player's balance for the video to start.
        if (!CheckFirstItem())
            Exchange(_shopItemConfig);
        else if (Shell.Bridge.IsVideoRewardAvailable())
            Shell.Ads.ShowVideoAds(GameConstants.DEFAULT_ADS_REQUEST_CODE, OnVideoWatched);
        else
            CommonMessagePopup.OpenNotice("Ads Reward No Available");
    }

    private void OnVideoWatched()
    {
        Shell.Progress.AddCoin(_shopItemConfig.amount);
        OnFinishAction();
        Sound.Play("home/coins");
        DLog.Log("Coins Effect");
    }
}

public sealed class BundleShopInRussianController : CoinCardController
{
    private ShopBundleInRussianConfig _shopBundleConfig = null!;

    protected override int Price => _shopBundleConfig.price;

    public void Init(ShopBundleInRussianConfig config) => _shopBundleConfig = config;

    public void OnBuyBundle()
    {
        DLog.Log("BUY BUNDLE");
        Exchange(_shopBundleConfig.items);
    }

    protected override void Sell() => OnBuyBundle();
}
