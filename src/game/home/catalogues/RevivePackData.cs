namespace Plumora.Home;

/// <summary>The offer after a lost level. The purchase pays the coins and boosters; the puzzle adds the time.</summary>
public record RevivePackData
{
    public required int CoinValue;
    public required int TimeFreezeValue;
    public required int HammerValue;
    public required int VaccumValue;
    public required int ExtraTimeValue;
    public required int SaleOffValue;

    internal bool IsSound =>
        this is { ExtraTimeValue: > 0, CoinValue: >= 0, TimeFreezeValue: >= 0, HammerValue: >= 0, VaccumValue: >= 0 };

    public ShopItemConfig[] Items() =>
    [
        ShopItemConfig.Coins(CoinValue),
        ShopItemConfig.Booster(EBoosterItemType.TIME_FREZZE, TimeFreezeValue),
        ShopItemConfig.Booster(EBoosterItemType.HAMMER, HammerValue),
        ShopItemConfig.Booster(EBoosterItemType.VACUUM, VaccumValue),
    ];
}
