namespace Plumora.Home;

/// <summary>The building blocks and the models built from them, as stored. The tables are by model.</summary>
public sealed class MetaGameData
{
    public Dictionary<int, float> currentProgress = [];
    public Dictionary<int, int> builtBlocks = [];
    public int BlockRequireOfCurrentModel = Remote.Int("blocks_required_model_1");
    public int currentBlocks;
    public int maxModelUnlock;
    public Dictionary<int, bool> isClaimedReward = [];

    /// <summary>Completes a record from an edited file.</summary>
    public void Repair()
    {
        currentProgress ??= [];
        builtBlocks ??= [];
        isClaimedReward ??= [];
        currentBlocks = Math.Max(currentBlocks, 0);
        maxModelUnlock = Math.Max(maxModelUnlock, 0);
    }
}
