using static Plumora.Home.CatalogueFile;

namespace Plumora.Home;

public enum ESpecialBlockType { Arrow, Layer, Ice, Star, Lock, Bomb, GateDoor, Rope, Link, ColorRestrict, Crate, JumpLock }

public sealed class BoosterConfig
{
    /// <summary>The remote values that hold what the boosters really cost, by <see cref="EBoosterItemType"/>.</summary>
    public static readonly IReadOnlyList<string> PriceKeys = ["price_freeze_timer_1", "price_hammer_1", "price_color_vacuum_1"];

    public required int levelUnlock;
    public required EBoosterItemType boosterItemType;
    public required Sprite boosterSprite;
    public required string nameBooster;
    public required string descriptionBooster;

    /// <summary>A list price. What is shown and charged is the remote one.</summary>
    public required int priceBooster;
}

/// <summary>The card that introduces a special block.</summary>
public sealed class UnlockBlockConfig
{
    public required ESpecialBlockType BlockShape;
    public required int levelUnlock;
    public required Sprite titleSprite;
    public required Sprite blockSprite;
    public required string nameBlock;
    public required string descriptionBlock;
}

public sealed class ItemDatabase : ICatalogue
{
    public required List<UnlockBlockConfig> UnlockBlockConfigs;
    public required List<BoosterConfig> BoosterConfig;

    public void Validate()
    {
        RequireList(UnlockBlockConfigs, nameof(UnlockBlockConfigs), 0, int.MaxValue);
        RequireList(BoosterConfig, nameof(BoosterConfig), 0, int.MaxValue);
        foreach (var type in Enum.GetValues<EBoosterItemType>())
            Require(BoosterConfig.Exists(it => it.boosterItemType == type), nameof(BoosterConfig), $"{type} is missing.");
    }
}
