/*
 * Holds the saved fields and the rules that make them usable. ForNewPlayer takes the starting
 * amounts from remote values; Repair brings a loaded record up to the array lengths and minimums
 * that LevelLocalDataController relies on when it indexes by booster type or ball tier.
 */
namespace Plumora.Core;

/// <summary>The player's progress and wallet, as stored.</summary>
public sealed class LevelLocalData
{
    private const int ItemSlots = 32;
    private const int BallSlots = 16;

    public bool[] ShowUnlockBoosterItems = new bool[ItemSlots];
    public bool[] ShowUnlockNewBalls = new bool[BallSlots];
    public int FailedCount;
    public bool IsShowHammerTutorial;
    public bool IsShowVacuumTutorial;
    public bool IsShowFirstTutorial;
    public bool IsPurchasedInfiniteLive;
    public bool IsShowRating;
    public uint HighScore;
    public int currentLevel = 1;
    public int currentCoin;
    public uint[] ItemQuantity = [];
    public bool isShowAskNotification;
    public Dictionary<int, int> LevelToPlayCount = [];

    /// <summary>
    /// A negative remote item amount is raised to 0 before the cast, which would otherwise turn it
    /// into a huge uint.
    /// </summary>
    public static LevelLocalData ForNewPlayer() => new()
    {
        currentCoin = Remote.Int("initial_coin_amount"),
        ItemQuantity = Padded([], ItemSlots, (uint)Math.Max(Remote.Int("initial_item_amount"), 0)),
    };

    /// <summary>Completes a record from an older version or an edited file. Missing booster counts become 1.</summary>
    public void Repair()
    {
        ShowUnlockBoosterItems = Padded(ShowUnlockBoosterItems, ItemSlots, false);
        ShowUnlockNewBalls = Padded(ShowUnlockNewBalls, BallSlots, false);
        ItemQuantity = Padded(ItemQuantity, ItemSlots, 1u);
        // A file can hold null here, and counting plays would then fail.
        LevelToPlayCount ??= [];
        currentLevel = Math.Max(currentLevel, 1);
        currentCoin = Math.Max(currentCoin, 0);
    }

    /// <summary>
    /// Only ever lengthens: 3 stored values with length 16 get 13 fillers, null counts as empty,
    /// and a longer array keeps all its elements.
    /// </summary>
    private static T[] Padded<T>(T[]? stored, int length, T filler) =>
        [.. stored ?? [], .. Enumerable.Repeat(filler, Math.Max(length - (stored?.Length ?? 0), 0))];
}
