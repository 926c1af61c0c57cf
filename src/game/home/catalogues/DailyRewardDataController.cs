/*
 * Loads the list of starting states for the daily panel's buttons and hands it out. The base class
 * fetches it in Start, and reading it earlier throws.
 */
namespace Plumora.Home;

public enum ETypeDailyItemState { Disable, Enable, Claimed }

public enum ETypeDailyItemData { Single, Multiple }

/// <summary>How one button of a daily panel starts out.</summary>
public sealed class DailyItemDataListWrapper
{
    public required ETypeDailyItemState stateBtn;
    public required ETypeDailyItemData typeBtn;
}

public sealed class DailyRewardData : ICatalogue
{
    public required List<DailyItemDataListWrapper> dataDailyRewards;

    /// <summary>
    /// An empty list passes, but a null entry is refused with its index.
    /// </summary>
    public void Validate() => CatalogueFile.RequireList(dataDailyRewards, nameof(dataDailyRewards), 0, int.MaxValue);
}

public sealed class DailyRewardDataController()
    : CatalogueController<DailyRewardData>(GameConstants.DAILY_REWARD_DATABASE_FILE_PATH)
{
    public DailyRewardData DailyRewardDatabase => Database;

    /// <summary>
    /// Replaces the database directly, without loading the asset.
    /// </summary>
    public void ProcessAfterLoadShopDatabase(DailyRewardData database) => Adopt(database);

    /// <summary>
    /// The catalogue's own list, not a copy, so changes to it are seen by other readers.
    /// </summary>
    public List<DailyItemDataListWrapper> GetListDataDailyRewards() => Database.dataDailyRewards;
}
