/*
 * Answers queries about boosters and special blocks from one loaded database; reading before Start
 * has finished loading it throws.
 */
namespace Plumora.Home;

/// <summary>The catalogue of boosters and special blocks.</summary>
public sealed class ItemDataController() : CatalogueController<ItemDatabase>(GameConstants.ITEM_DATABASE_FILE_PATH)
{
    public void ProcessAfterLoadShopDatabase(ItemDatabase database) => Adopt(database);

    public List<BoosterConfig> GetBoosterConfigs() => Database.BoosterConfig;

    public List<UnlockBlockConfig> GetUnlockBlockConfigs() => Database.UnlockBlockConfigs;

    /// <summary>
    /// The first entry of that type, or null; ItemDatabase.Validate refuses a catalogue that lacks
    /// a type.
    /// </summary>
    public BoosterConfig? GetBoosterConfig(EBoosterItemType type) =>
        GetBoosterConfigs().Find(booster => booster.boosterItemType == type);
}
