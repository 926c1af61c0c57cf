namespace GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

public readonly record struct BlockSelectEvent(BaseBlockController BlockController);

public readonly record struct BlockDeselectEvent(BaseBlockController BaseBlockController);

public readonly record struct FreezeBlockSelectEvent(BaseBlockController BlockController);

/// <summary>A locked or roped block was touched.</summary>
public readonly record struct LockedBlockSelectEvent(BaseBlockController BlockController);

/// <summary>One colour layer left the board; the block may have another.</summary>
public readonly record struct BlockDestroyedEvent(BaseBlockController Block, bool IsDestroyedByVaccum = false);

public readonly record struct ConnectionBlockSelectEvent;

public readonly record struct ConnectionBlockDeselectEvent;

public readonly record struct KeyBlockDestroyedEvent(Vector3 KeyPosition);

public readonly record struct ScissorsBlockDestroyedEvent(Vector3 CurrentPosition, int TargetBlockIndex, int ColorIndex);

public readonly record struct BlindBoxActiveEvents(bool IsActive, List<int> RelativeBlockIDs);
