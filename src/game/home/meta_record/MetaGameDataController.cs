/*
 * Keeps the live block count in a reactive property and the rest in the stored record. LoadData
 * fills the property from the record and then subscribes a write-back, so AddBlock and
 * ConsumeBlock only change the property and saving follows. The tables by model are written
 * straight into the record and saved by Store. Clean ends the write-back; after it, block changes
 * no longer reach the record.
 */
using R3;

namespace Plumora.Home;

/// <summary>Owns the record of the building game. Every change is saved; the block count can be watched.</summary>
public sealed class MetaGameDataController
{
    public const string META_GAME_DATA_KEY = "MetaGameData";

    private readonly SavedRecord<MetaGameData> _record = new(META_GAME_DATA_KEY, () => new MetaGameData());
    private readonly Lifetime _writeBack = new();

    public ReactiveProperty<int> BlockValueReactiveProperty { get; } = new();
    public int CurrentBlock => BlockValueReactiveProperty.Value;

    /// <summary>The position of the furthest model, from 0.</summary>
    public int MaxModelUnlocked { get => Data.maxModelUnlock; set => _record.Store(ref Data.maxModelUnlock, value); }

    public int BlockRequireOfCurrentModel
    {
        get => Data.BlockRequireOfCurrentModel;
        set => _record.Store(ref Data.BlockRequireOfCurrentModel, value);
    }

    private MetaGameData Data => _record.Value;

    public Task LoadData()
    {
        _record.Load();
        Data.Repair();
        // Set before subscribing: a new R3 subscriber gets the current value at once, so the
        // callback would otherwise write 0 over the loaded count.
        BlockValueReactiveProperty.Value = Data.currentBlocks;
        BlockValueReactiveProperty.Subscribe(blocks =>
        {
            DLog.Log("On Meta Block Change");
            _record.Store(ref Data.currentBlocks, blocks);
        }).Until(_writeBack);
        return Task.CompletedTask;
    }

    public void SaveData() => _record.Save();

    /// <inheritdoc cref="SavedRecord{T}.Together"/>
    public void Together(Action change) => _record.Together(change);

    public void Clean() => _writeBack.End();

    public void AddBlock(int value)
    {
        // Negative amounts are ignored, and the sum stops at int.MaxValue instead of wrapping.
        if (value >= 0)
            BlockValueReactiveProperty.Value = int.CreateSaturating((long)CurrentBlock + value);
    }

    /// <summary>Does nothing if there are too few.</summary>
    public void ConsumeBlock(int value)
    {
        // A negative value would pass the upper check and add blocks, so it is ruled out first.
        if (value >= 0 && value <= CurrentBlock)
            BlockValueReactiveProperty.Value -= value;
    }

    public float GetProgress(int id) => Data.currentProgress.GetValueOrDefault(id);

    public void SetProgress(int id, float value) => Store(Data.currentProgress, id, value);

    public int GetBuiltBlocks(int id) => Data.builtBlocks.GetValueOrDefault(id);

    public void SetBuiltBlocks(int id, int value) => Store(Data.builtBlocks, id, value);

    public bool GetRewardClaimed(int id) => Data.isClaimedReward.GetValueOrDefault(id);

    public void SetRewardClaimed(int id, bool value) => Store(Data.isClaimedReward, id, value);

    private void Store<T>(Dictionary<int, T> table, int id, T value)
    {
        // The entry changes inside the dictionary, not through the record's own Store, so the save
        // must be called here.
        table[id] = value;
        SaveData();
    }
}
