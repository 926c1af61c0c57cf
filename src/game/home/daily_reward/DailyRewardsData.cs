using System.Text.Json.Serialization;
using Plumora.Home;

namespace Quillmere.DailyRewards;

public enum EDailyRewardType { None, Coin, Clock, Hammer, InfiniteHeart, Vaccuum, All }

/// <summary>The calendar's days.</summary>
public sealed class DailyRewardsData : ICatalogue
{
    public const string Address = "DailyRewardsDataRuntime";

    /// <summary>Start over after the last day, instead of offering it again and again.</summary>
    public bool resetAtEnd;

    /// <summary>With the minutes and seconds: the wait to assume when the last claim has no real date.</summary>
    public int hours = 24;

    public int minutes;
    public int seconds;
    public List<CalendarDayProperties> allDays = [];

    public void Validate() => CatalogueFile.RequireList(allDays, nameof(allDays), 7, 7, (day, path) =>
        CatalogueFile.RequireList(day.items, $"{path}.{nameof(day.items)}", 0, 4, (item, itemPath) =>
            CatalogueFile.Require(Content.Exists($"art/{item!.dayTexture}.svg"), itemPath, "Its picture is missing.")));
}

/// <summary>The days that have been claimed.</summary>
public sealed class StackData() : RewardHistory<CalendarDayProperties>(GameConstants.DAILY_REWARD_HISTORY_STACK_REWARD);

public sealed class CalendarDayProperties
{
    public CalenderDayPropertiesItem?[] items = [];

    [JsonIgnore]
    public IEnumerable<CalenderDayPropertiesItem> Rewards =>
        items.OfType<CalenderDayPropertiesItem>().Where(item => item.Prize.Kind != PrizeKind.Nothing);
}

public sealed class CalenderDayPropertiesItem
{
    /// <summary>The name of its picture.</summary>
    public string dayTexture = "";

    public int rewardValue;
    public EDailyRewardType rewardType;

    [JsonIgnore]
    public Prize Prize => new(rewardType switch
    {
        EDailyRewardType.Coin => PrizeKind.Coins,
        EDailyRewardType.Clock => PrizeKind.Freeze,
        EDailyRewardType.Hammer => PrizeKind.Hammer,
        EDailyRewardType.InfiniteHeart => PrizeKind.UnlimitedLives,
        EDailyRewardType.Vaccuum => PrizeKind.Vacuum,
        _ => PrizeKind.Nothing,
    }, rewardValue);
}
