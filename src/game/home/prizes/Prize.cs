namespace Plumora.Home;

public enum PrizeKind { Nothing, Coins, UnlimitedLives, Freeze, Hammer, Vacuum }

/// <summary>Something that the wheel or the calendar gives, and takes back when the clock is set back.</summary>
/// <param name="Kind">What it is.</param>
/// <param name="Amount">Coins, boosters or minutes.</param>
public readonly record struct Prize(PrizeKind Kind, int Amount)
{
    private EBoosterItemType? Booster => Kind switch
    {
        PrizeKind.Freeze => EBoosterItemType.TIME_FREZZE,
        PrizeKind.Hammer => EBoosterItemType.HAMMER,
        PrizeKind.Vacuum => EBoosterItemType.VACUUM,
        _ => null,
    };

    /// <summary>"100" for coins, "30m" for lives and "+2" for boosters.</summary>
    public string Caption => Kind switch
    {
        PrizeKind.Coins => $"{Amount}",
        PrizeKind.UnlimitedLives => $"{Amount}m",
        _ => $"+{Amount}",
    };

    public string Name => Booster is { } booster
        ? Shell.Resolve<ItemDataController>().GetBoosterConfig(booster)!.nameBooster
        : Kind == PrizeKind.Coins ? "Coins" : "Infinite Lives";

    public void Grant()
    {
        if (Kind == PrizeKind.Coins)
            Shell.Progress.AddCoin(Amount);
        else if (Kind == PrizeKind.UnlimitedLives)
            HeartManager.Instance.ActivateUnlimitedHearts(Amount);
        else if (Booster is { } booster)
            Shell.Progress.AddItem(booster, Amount);
    }

    /// <summary>What has been spent already stays spent.</summary>
    public void TakeBack()
    {
        if (Kind == PrizeKind.Coins)
            Shell.Progress.ConsumeCoin(Amount);
        else if (Kind == PrizeKind.UnlimitedLives)
            HeartManager.Instance.InactivateUnlimitedHearts();
        else if (Booster is { } booster)
            Shell.Progress.ConsumeItem(booster, Amount);
    }
}
