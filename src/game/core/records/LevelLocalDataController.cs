/*
 * Keeps the player's progress in one SavedRecord and mirrors the watched values in reactive
 * properties. LoadData must run first: it loads and repairs the record, then binds each property,
 * so that setting the property writes the field and saves. Coins, boosters, the best score and
 * unlimited lives should therefore change through their properties, while the other fields go
 * through Store, which assigns and saves. Clean ends the write-backs.
 */
using R3;

namespace Plumora.Core;

/// <summary>Owns "level.data". Every change is saved; coins, boosters and the best score can be watched.</summary>
public sealed class LevelLocalDataController
{
    private readonly SavedRecord<LevelLocalData> _record =
        new(GameConstants.LEVEL_LOCALDATA_FILE_PATH, LevelLocalData.ForNewPlayer);
    /// <summary>
    /// Scopes the subscriptions made in Bind, so that Clean can end them together.
    /// </summary>
    private readonly Lifetime _writeBacks = new();

    public ReactiveProperty<int> CoinValueReactiveProperty { get; } = new();
    public ReactiveProperty<uint> FreezeItemQuantityReactiveProperty { get; } = new();
    public ReactiveProperty<uint> HammerQuantityReactiveProperty { get; } = new();
    public ReactiveProperty<uint> VacuumQuantityReactiveProperty { get; } = new();
    public ReactiveProperty<uint> HighScoreReactiveProperty { get; } = new();
    public ReactiveProperty<bool> IsPurchasedInfiniteLives { get; } = new();

    /// <summary>
    /// Both names read the same stored level.
    /// </summary>
    public int DisplayLevel => Data.currentLevel;
    public int CurrentDisplayLevel => Data.currentLevel;
    /// <summary>
    /// Reads the property, not the record, so before LoadData it gives 0, whereas members that go
    /// through Data throw.
    /// </summary>
    public int CurrentCoin => CoinValueReactiveProperty.Value;
    public uint FreezeBoosterItemQuantity => FreezeItemQuantityReactiveProperty.Value;
    public uint HammerBoosterItemQuantity => HammerQuantityReactiveProperty.Value;
    public uint VacuumBoosterItemQuantity => VacuumQuantityReactiveProperty.Value;

    public int FailedCount { get => Data.FailedCount; set => _record.Store(ref Data.FailedCount, value); }
    public bool IsShowHammerTutorial
    {
        get => Data.IsShowHammerTutorial;
        set => _record.Store(ref Data.IsShowHammerTutorial, value);
    }
    public bool IsShowVacuumTutorial
    {
        get => Data.IsShowVacuumTutorial;
        set => _record.Store(ref Data.IsShowVacuumTutorial, value);
    }
    public bool IsShowFirstTutorial
    {
        get => Data.IsShowFirstTutorial;
        set => _record.Store(ref Data.IsShowFirstTutorial, value);
    }
    public bool IsShowRating { get => Data.IsShowRating; set => _record.Store(ref Data.IsShowRating, value); }
    public bool IsShowAskNotification
    {
        get => Data.isShowAskNotification;
        set => _record.Store(ref Data.isShowAskNotification, value);
    }

    private LevelLocalData Data => _record.Value;

    public static string GetLevelPath(int levelIndex) => $"Assets/GameS/GamePlays/Tessaro/LevelDatasV11/Level {levelIndex}.json";

    /// <summary>
    /// The order matters: Data throws until the record is loaded, and Repair must lengthen
    /// ItemQuantity before the loop indexes it. It all runs synchronously, so the returned task is
    /// already complete.
    /// </summary>
    public Task LoadData()
    {
        _record.Load();
        Data.Repair();
        Bind(CoinValueReactiveProperty, Data.currentCoin, coins =>
        {
            DLog.Log("On Coin Change");
            Data.currentCoin = coins;
        });
        Bind(HighScoreReactiveProperty, Data.HighScore, score => Data.HighScore = score);
        Bind(IsPurchasedInfiniteLives, Data.IsPurchasedInfiniteLive, isOwned => Data.IsPurchasedInfiniteLive = isOwned);
        // Each pass has its own copy of type, so each callback writes back to its own slot.
        foreach (var type in Enum.GetValues<EBoosterItemType>())
            Bind(QuantityOf(type), Data.ItemQuantity[(int)type], count => Data.ItemQuantity[(int)type] = count);

        return Task.CompletedTask;
    }

    /// <summary>
    /// Does nothing while SavedRecord.Together holds saves back; that method saves once at its end.
    /// </summary>
    public void SaveData() => _record.Save();

    public void Clean() => _writeBacks.End();

    public void SetLevel(int level) => _record.Store(ref Data.currentLevel, level);

    /// <summary>
    /// The 1L makes the sum a long, so at the largest int the level stays there instead of wrapping
    /// to a negative number.
    /// </summary>
    public void OnFinishLevel() => SetLevel(int.CreateSaturating(Data.currentLevel + 1L));

    public void OnLoseLevel() { }

    public void OnStartLevel(int level)
    {
        // This changes an entry inside the dictionary, not a field, so Store does not fit and the
        // save is called separately.
        Data.LevelToPlayCount[level] = PlayCount(level) + 1;
        SaveData();
    }

    /// <summary>
    /// A level that was never started counts as 0.
    /// </summary>
    public int PlayCount(int level) => Data.LevelToPlayCount.GetValueOrDefault(level);

    /// <summary>
    /// A remote amount of coins multiplied, held within what paying can give or take: nothing below 0, and no more than
    /// the largest balance.
    /// </summary>
    public static int CoinsTimes(int coins, int factor) => (int)Math.Clamp((long)coins * factor, 0, int.MaxValue);

    public void AddCoin(int value)
    {
        // Negative amounts are ignored. The sum is made as a long and capped: 2147483600 + 100
        // gives 2147483647.
        if (value >= 0)
            CoinValueReactiveProperty.Value = int.CreateSaturating((long)CurrentCoin + value);
    }

    /// <summary>Does nothing if the balance is too small: callers compare first.</summary>
    public void ConsumeCoin(int value)
    {
        // Refusing negative values keeps a consume from adding coins, and the comparison keeps the
        // balance from going below 0.
        if (value >= 0 && CurrentCoin >= value)
            CoinValueReactiveProperty.Value -= value;
    }

    /// <summary>
    /// The one place that ties a booster type to its property. An undefined value throws, so
    /// AddItem and ConsumeItem check with IsDefined first and ignore it.
    /// </summary>
    public ReactiveProperty<uint> QuantityOf(EBoosterItemType type) => type switch
    {
        EBoosterItemType.TIME_FREZZE => FreezeItemQuantityReactiveProperty,
        EBoosterItemType.HAMMER => HammerQuantityReactiveProperty,
        EBoosterItemType.VACUUM => VacuumQuantityReactiveProperty,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public void AddItem(EBoosterItemType type, int quantity)
    {
        // uint plus long is computed as long, so the total is capped at the largest uint instead
        // of wrapping to a small count.
        if (quantity > 0 && Enum.IsDefined(type))
            QuantityOf(type).Value = uint.CreateSaturating(QuantityOf(type).Value + (long)quantity);
    }

    public void ConsumeItem(EBoosterItemType type, int quantity)
    {
        // Taking more than is held does nothing at all, rather than taking what is left; a uint
        // subtraction below 0 would wrap to a huge count.
        if (quantity > 0 && Enum.IsDefined(type) && QuantityOf(type).Value >= quantity)
            QuantityOf(type).Value -= (uint)quantity;
    }

    /// <summary>
    /// Remembers that the unlock popup was shown, after which CanShowPopupUnlockBooster returns
    /// false for this type.
    /// </summary>
    public void OnShowPopupUnlockBooster(EBoosterItemType type) =>
        _record.Store(ref Data.ShowUnlockBoosterItems[(int)type], true);

    public bool CanShowPopupUnlockBooster(EBoosterItemType type) => !Data.ShowUnlockBoosterItems[(int)type];

    /// <summary>
    /// The tier is used directly as an index. Repair guarantees slots 0 to 15; a tier outside the
    /// array throws.
    /// </summary>
    public void OnShowPopupUnlockNewBall(int ballTier) => _record.Store(ref Data.ShowUnlockNewBalls[ballTier], true);

    public bool CanShowPopupUnlockBall(int ballTier) => !IsBallUnlocked(ballTier);

    /// <summary>
    /// The same flag answers both questions: a ball counts as unlocked once its popup has been
    /// recorded as shown.
    /// </summary>
    public bool IsBallUnlocked(int ballTier) => Data.ShowUnlockNewBalls[ballTier];

    /// <summary>
    /// The stored value is set before subscribing because an R3 property sends its current value to
    /// a new subscriber at once. Subscribing first would write the default, such as 0 coins, over
    /// the record. That first call also saves, so repaired values reach the file during loading.
    /// Later, setting an equal value raises nothing and saves nothing.
    /// </summary>
    private void Bind<T>(ReactiveProperty<T> property, T stored, Action<T> writeBack)
    {
        property.Value = stored;
        property.Subscribe(value =>
        {
            writeBack(value);
            SaveData();
        }).Until(_writeBacks);
    }
}
