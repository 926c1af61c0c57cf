/*
 * Holds the title and price of each product that SandboxStore can sell, looked up by product id.
 */
namespace Plumora.Device;

internal sealed record Listing(string Title, decimal Price);

/// <summary>What the publisher would have entered in the store's console.</summary>
internal static class SandboxListings
{
    /// <summary>
    /// Null marks an unknown product, which the store prices at 0 and refuses to sell. The three
    /// rescue ids share a title and a price, yet each purchase keeps its own id on the receipt. A
    /// new product needs an entry here before it can be bought.
    /// </summary>
    public static Listing? Of(string productId) => productId switch
    {
        "remove_ads" => new("No Ads", 4.99m),
        "remove_ads_bundle" => new("No Ads Bundle", 7.99m),
        "out_of_time_pack" or "bomb_explosion_pack" or "no_gate_open_pack" => new("Rescue Pack", 3.99m),
        "infinite_life_pack" => new("Infinite Lives Pack", 1.99m),
        "battle_pass_pack" => new("Season Pass", 9.99m),
        "starter_pack" => new("Starter Pack", 4.99m),
        "medium_pack" => new("Orchard Pack", 12.99m),
        "ultimate_pack" => new("Royal Pack", 29.99m),
        "goldpack1" => new("Handful of Coins", 0.99m),
        "goldpack2" => new("Stack of Coins", 2.99m),
        "goldpack3" => new("Pile of Coins", 5.99m),
        "goldpack4" => new("Bag of Coins", 11.99m),
        "goldpack5" => new("Chest of Coins", 24.99m),
        "goldpack6" => new("Hoard of Coins", 49.99m),
        _ => null,
    };
}
