/*
 * Names the store's products and groups some of them into lists. IapService sends a member's name
 * to the store and parses the id on a receipt back into a member, so renaming one breaks both
 * directions, including for receipts still unfinished.
 */
using static Plumora.Home.ShopProductNames;

namespace Plumora.Home;

/// <summary>A member's name is the product's id in the store.</summary>
public enum ShopProductNames
{
    remove_ads,
    out_of_time_pack,
    infinite_life_pack,
    starter_pack,
    medium_pack,
    ultimate_pack,
    goldpack1,
    goldpack2,
    goldpack3,
    goldpack4,
    goldpack5,
    goldpack6,
    remove_ads_bundle,
    bomb_explosion_pack,
    no_gate_open_pack,
    battle_pass_pack,
}

public static class ShopProducts
{
    public static readonly IReadOnlyList<ShopProductNames> CoinPacks =
        [goldpack1, goldpack2, goldpack3, goldpack4, goldpack5, goldpack6];

    public static readonly IReadOnlyList<ShopProductNames> Bundles = [starter_pack, medium_pack, ultimate_pack];
    public static readonly IReadOnlyList<ShopProductNames> NoAds = [remove_ads, remove_ads_bundle];
}
