using System.Text.Json.Serialization;
using static Plumora.Core.GameConstants;
using static Plumora.Home.ETypeRewardSpinWheel;

namespace Plumora.Home;

public enum ETypeRewardSpinWheel { Coin, Heart, Freeze, Hammer, Vaccum }

/// <summary>One segment of the wheel, and one entry of its history.</summary>
public sealed record RewardItem(ETypeRewardSpinWheel enumRewardSpinWheel, [property: JsonIgnore] string? icon, int count)
{
    public const int HeartMinutes = 30;

    [JsonIgnore]
    public Prize Prize => enumRewardSpinWheel switch
    {
        Coin => new(PrizeKind.Coins, count),
        Heart => new(PrizeKind.UnlimitedLives, HeartMinutes),
        ETypeRewardSpinWheel.Freeze => new(PrizeKind.Freeze, count),
        Hammer => new(PrizeKind.Hammer, count),
        Vaccum => new(PrizeKind.Vacuum, count),
        _ => default,
    };
}

/// <summary>The prizes that the wheel has given.</summary>
public sealed class StackDataSpinWheel() : RewardHistory<RewardItem>(SPIN_REWARD_HISTORY_STACK);

/// <summary>The wheel's prizes: their odds, the one that is still owed, and those that were given.</summary>
public static class SpinPrizes
{
    private const string OwedKey = "Spin_Owed_Index";

    /// <summary>Clockwise from the needle.</summary>
    public static readonly IReadOnlyList<RewardItem> All =
    [
        new(Coin, "home/chest_open", 500),
        new(Coin, "icons/coin", 50),
        new(ETypeRewardSpinWheel.Freeze, "icons/snowflake", 1),
        new(Coin, "shop/coins_2", 100),
        new(Hammer, "icons/hammer", 1),
        new(Heart, "icons/heart_infinite", RewardItem.HeartMinutes),
        new(Vaccum, "icons/vacuum", 1),
        new(Coin, "shop/coins_3", 200),
    ];

    private static readonly StackDataSpinWheel History = new();

    /// <summary>The prize that was spun for and not yet collected. It is stored, so closing the app cannot lose it.</summary>
    public static RewardItem? Owed => OwedIndex is { } spinIndex ? All[SegmentOf(spinIndex)] : null;

    private static int? OwedIndex =>
        KeyValueStoreUtils.GetInt(OwedKey, -1) is >= 0 and var index && index < All.Count ? index : null;

    /// <summary>The weights by spin index, which is the remote list backwards.</summary>
    public static int[] ReadWeights()
    {
        var text = Remote.Text(SPINING_REWARD_SPIN_PERCENT_RATE);
        int[] weights = [.. text.Split(',').Select(piece => int.TryParse(piece, out var weight) ? weight : -1).Reverse()];
        if (weights.Length == All.Count && weights.Min() >= 0 && weights.Sum(weight => (long)weight) is > 0 and <= int.MaxValue)
            return weights;
        Log.Warning($"The wheel's weights '{text}' do not fit its {All.Count} prizes, which get equal chances instead.");
        return [.. All.Select(_ => 1)];
    }

    public static void Owe(int spinIndex) => KeyValueStoreUtils.SetInt(OwedKey, spinIndex);

    /// <summary>Grants the prize that is owed, once.</summary>
    public static void Collect()
    {
        if (OwedIndex is { } spinIndex)
            ReceiveReward(spinIndex);
    }

    public static void ReceiveReward(int resultIndex)
    {
        var segment = SegmentOf(resultIndex);
        var item = All[segment];
        DLog.Log($"resIdxRandom: {resultIndex}  actualRewardIndex: {segment}");
        Runtime.Current.Saves.Commit(() =>
        {
            item.Prize.Grant();
            KeyValueStore.DeleteKey(OwedKey);
            History.Push(item);
        });
    }

    public static void RetakeRewardSpin(RewardItem item) => item.Prize.TakeBack();

    public static void AntiCheatSpinWheel(int count)
    {
        DLog.Log($"HOUR PASSED: {count}");
        foreach (var item in History.Pop(count))
            RetakeRewardSpin(item);
    }

    /// <summary>The segment that a clockwise turn by that many segments brings under the needle.</summary>
    private static int SegmentOf(int spinIndex) => (All.Count - spinIndex) % All.Count;
}
