namespace Plumora.Home;

/// <summary>Several items sold as one.</summary>
public abstract class BundleConfig
{
    /// <summary>As many as a card has room for.</summary>
    public const int MostItems = 5;

    public required int id;
    public required string bundleName;

    /// <summary>The percentage on its badge.</summary>
    public int salePrice;

    /// <summary>In coins. What the store sells, the store prices.</summary>
    public int price;

    public required ShopItemConfig[] items;

    internal static void Validate(BundleConfig bundle, string path) => CatalogueFile.RequireList(
        bundle.items, $"{path}.items", bundle is ShopNoAdsBundleConfig ? 0 : 1, MostItems, ShopItemConfig.Validate);
}

/// <summary>A bundle that the store sells.</summary>
public class ShopBundleConfig : BundleConfig
{
    public required ShopProductNames ShopProductName;
}

public sealed class ShopNoAdsBundleConfig : ShopBundleConfig;

/// <summary>A bundle that is paid for with coins.</summary>
public sealed class ShopBundleInRussianConfig : BundleConfig;
