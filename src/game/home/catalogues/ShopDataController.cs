namespace Plumora.Home;

/// <summary>The shop catalogue, with the remote prices and amounts written into it once, as it is loaded.</summary>
public sealed class ShopDataController() : CatalogueController<ShopDatabase>(GameConstants.SHOP_DATABASE_FILE_PATH)
{
    /// <summary>For the coin-priced items from the second on; the first is paid for with a video.</summary>
    private static readonly string[] ItemPriceKeys =
        ["price_item_single_stamina", "price_item_single_infinite_stamina_duration", .. BoosterConfig.PriceKeys];

    public ShopBundleConfig InfiniteLivesPack => Database.InfiniteLivesPack;
    public ShopNoAdsBundleConfig NoAdsOffer => Database.NoAdsOffer;
    public RevivePackData RevivePack => Database.RevivePack;
    public List<int> CoinPackSales => Database.CoinPackSales;

    public List<ShopItemConfig> GetItemShopConfigs() => Database.ShopItemConfigs;

    public List<ShopBundleConfig> GetBundleShopConfigs() => Database.ShopBundleConfigs;

    public List<ShopNoAdsBundleConfig> GetNoAdsBundleShopConfigs() => Database.ShopNoAdsBundleConfigs;

    public List<ShopItemConfigInRussian> GetItemShopInRussianConfigs() => Database.ShopItemInRussianConfigs;

    public List<ShopBundleInRussianConfig> GetBundleShopInRussianConfigs() => Database.ShopBundleInRussianConfigs;

    /// <summary>The bundle that is sold as the product, in the shop or as the offer without adverts.</summary>
    public ShopBundleConfig? BundleOf(ShopProductNames product) => GetBundleShopConfigs()
        .Concat(GetNoAdsBundleShopConfigs())
        .Append(NoAdsOffer)
        .FirstOrDefault(bundle => bundle.ShopProductName == product);

    /// <summary>What a purchase of the product pays: the very entries that its card shows.</summary>
    public ShopItemConfig[] ContentsOf(ShopProductNames product) => product switch
    {
        >= ShopProductNames.goldpack1 and <= ShopProductNames.goldpack6 =>
            [GetItemShopConfigs()[product - ShopProductNames.goldpack1]],
        ShopProductNames.out_of_time_pack => RevivePack.Items(),
        ShopProductNames.infinite_life_pack => InfiniteLivesPack.items,
        _ => BundleOf(product)?.items ?? [],
    };

    public void ProcessAfterLoadShopDatabase(ShopDatabase database)
    {
        base.Adopt(database);
        var items = database.ShopItemInRussianConfigs;
        items[0].amount = Remote.Int("get_coins_rewarded_ad");
        items[2].duration = Remote.Int("item_single_infinite_stamina_duration");
        foreach (var (item, key) in items.Skip(1).Zip(ItemPriceKeys))
            item.price = Remote.Int(key);

        foreach (var (index, bundle) in database.ShopBundleInRussianConfigs.Index())
            bundle.price = Remote.Int($"price_bundle_{index + 1}");
    }

    protected override void Adopt(ShopDatabase database) => ProcessAfterLoadShopDatabase(database);
}
