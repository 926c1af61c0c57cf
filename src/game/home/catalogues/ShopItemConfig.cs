namespace Plumora.Home;

/// <summary>Something that can be given to the player: by itself, or as part of a bundle.</summary>
public class ShopItemConfig
{
    public int id;
    public string itemName = "";
    public required Sprite icon;

    /// <summary>In coins. What the store sells, the store prices.</summary>
    public int price;

    public EBoosterItemType eBoosterItemType;
    public required PlayerInventory playerInventory;
    public int amount;

    /// <summary>Lives are given as <see cref="duration"/> minutes of unlimited play instead.</summary>
    public bool isTemporary;

    public int duration;

    /// <summary>What an item is; <c>Other</c> is a booster.</summary>
    public enum PlayerInventory { Other, Coins, Heart }

    public bool IsUnlimitedLives => playerInventory == PlayerInventory.Heart && isTemporary;

    /// <summary>How much it is, as a bundle's card says it.</summary>
    public string AmountText =>
        IsUnlimitedLives ? duration < 60 ? $"{duration}m" : $"{duration / 60}h"
        : playerInventory == PlayerInventory.Coins ? $"{amount}"
        : $"+{amount}";

    public static ShopItemConfig Coins(int amount) =>
        new() { icon = "icons/coin", playerInventory = PlayerInventory.Coins, amount = amount };

    public static ShopItemConfig Booster(EBoosterItemType type, int amount) => new()
    {
        icon = Shell.Resolve<ItemDataController>().GetBoosterConfig(type)!.boosterSprite,
        playerInventory = PlayerInventory.Other,
        eBoosterItemType = type,
        amount = amount,
    };

    public void Grant()
    {
        if (IsUnlimitedLives)
            HeartManager.Instance.ActivateUnlimitedHearts(duration);
        else if (playerInventory == PlayerInventory.Heart)
            HeartManager.Instance.RestoreHeart(amount);
        else if (playerInventory == PlayerInventory.Coins)
            Shell.Progress.AddCoin(amount);
        else
            Shell.Progress.AddItem(eBoosterItemType, amount);
    }

    internal static void Validate(ShopItemConfig item, string path) => CatalogueFile.Require(
        (item.IsUnlimitedLives ? item.duration : item.amount) > 0 && item.price >= 0,
        path,
        "An item needs an amount or a duration above 0, and no price below 0.");
}

/// <summary>An item of the coin-priced shop.</summary>
public sealed class ShopItemConfigInRussian : ShopItemConfig;
