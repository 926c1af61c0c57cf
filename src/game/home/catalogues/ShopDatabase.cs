/*
 * Holds the shops' authored lists and single offers, and checks them as CatalogueFile parses the
 * file. Other code reaches entries by index or by product, so Validate fixes list lengths, order
 * and product names. The first broken rule throws, and the parser turns that into a
 * CatalogueException naming the entry.
 */
using static Plumora.Home.CatalogueFile;

namespace Plumora.Home;

/// <summary>What both shops sell. Entries are matched to cards and to remote prices by their position.</summary>
public sealed class ShopDatabase : ICatalogue
{
    /// <summary>The coin packs, smallest first.</summary>
    public required List<ShopItemConfig> ShopItemConfigs;

    public required List<ShopBundleConfig> ShopBundleConfigs;
    public required List<ShopNoAdsBundleConfig> ShopNoAdsBundleConfigs;

    /// <summary>Coins for a video, a life, unlimited lives, and the three boosters.</summary>
    public required List<ShopItemConfigInRussian> ShopItemInRussianConfigs;

    /// <summary>
    /// Entry 0 takes its price from price_bundle_1, entry 1 from price_bundle_2, and so on.
    /// </summary>
    public required List<ShopBundleInRussianConfig> ShopBundleInRussianConfigs;

    /// <summary>The percentage on each coin pack's badge; 0 for none.</summary>
    public required List<int> CoinPackSales;

    public required ShopBundleConfig InfiniteLivesPack;

    /// <summary>What the home's popup sells: the other product that removes the adverts.</summary>
    public required ShopNoAdsBundleConfig NoAdsOffer;

    public required RevivePackData RevivePack;

    public void Validate()
    {
        var packs = ShopProducts.CoinPacks.Count;
        // ShopDataController.ContentsOf indexes this list by distance from goldpack1, so goldpack3
        // pays out entry 2. A wrong order would pay the wrong pack.
        RequireList(ShopItemConfigs, nameof(ShopItemConfigs), packs, packs, (pack, path) =>
            Require(pack is { playerInventory: ShopItemConfig.PlayerInventory.Coins, amount: > 0 }, path, "It must give coins."));
        RequireList(CoinPackSales, nameof(CoinPackSales), packs, packs);
        RequireList(ShopBundleConfigs, nameof(ShopBundleConfigs), 3, 3, (bundle, path) =>
        {
            RequireSoldAs(bundle, path, ShopProducts.Bundles);
            // Reading items[0] relies on RequireSoldAs having just refused an empty bundle.
            Require(bundle.items[0].playerInventory == ShopItemConfig.PlayerInventory.Coins, path,
                "Its first item must be coins.");
            // Find returns the first bundle with this product, so a duplicate fails at its second
            // appearance. BundleOf would never reach that one.
            Require(ShopBundleConfigs.Find(first => first.ShopProductName == bundle.ShopProductName) == bundle, path,
                "An earlier bundle sells the same product.");
        });
        // Unlike other bundles, this kind may hold no items at all.
        RequireList(ShopNoAdsBundleConfigs, nameof(ShopNoAdsBundleConfigs), 1, 1,
            (bundle, path) => RequireSoldAs(bundle, path, ShopProducts.NoAds));
        // Six, because ShopDataController writes a remote amount into entry 0, a duration into
        // entry 2 and prices into entries 1 to 5.
        RequireList(ShopItemInRussianConfigs, nameof(ShopItemInRussianConfigs), 6, 6, (item, path) =>
        {
            ShopItemConfig.Validate(item, path);
            // The entry at index 0 must have id 1, and the last one id 6.
            Require(item.id == ShopItemInRussianConfigs.IndexOf(item) + 1, path, "Ids must count up from 1.");
        });
        RequireList(ShopBundleInRussianConfigs, nameof(ShopBundleInRussianConfigs), 3, 3, BundleConfig.Validate);
        RequireSoldAs(InfiniteLivesPack, nameof(InfiniteLivesPack), [ShopProductNames.infinite_life_pack]);
        // Allows only the advert-removing products that the shop's own bundle does not use.
        // Indexing [0] depends on the length check above having run.
        RequireSoldAs(NoAdsOffer, nameof(NoAdsOffer),
            [.. ShopProducts.NoAds.Except([ShopNoAdsBundleConfigs[0].ShopProductName])]);
        Require(RevivePack.IsSound, nameof(RevivePack), "It needs extra time, and no amount below 0.");
    }

    /// <summary>
    /// Checks the contents first, then that the product is among those allowed; the message lists
    /// them joined by "or".
    /// </summary>
    private static void RequireSoldAs(ShopBundleConfig bundle, string path, IReadOnlyList<ShopProductNames> products)
    {
        BundleConfig.Validate(bundle, path);
        Require(products.Contains(bundle.ShopProductName), path, $"Its product must be {string.Join(" or ", products)}.");
    }
}
