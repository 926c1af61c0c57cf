namespace GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

/// <summary>One colour layer left the board; the block may have another.</summary>
public readonly record struct BlockDestroyedEvent(BaseBlockController Block, bool IsDestroyedByVaccum = false);

public readonly record struct KeyBlockDestroyedEvent(Vector3 KeyPosition);

public readonly record struct ScissorsBlockDestroyedEvent(Vector3 CurrentPosition, int TargetBlockIndex, int ColorIndex);
