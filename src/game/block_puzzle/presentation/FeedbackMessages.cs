namespace GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

// The rules only say what happened; particles, sounds and haptics listen.

public readonly record struct FreezeGlowEffectEvent(Node parentTransform);

public readonly record struct FreezeCrackEffectEvent(Node parentTransform, Mesh meshOfShape);

public readonly record struct SpawnBlockCrackedByHammerEffectEvent(Vector3 spawnPosition, EColor colorOfBlock);

/// <summary>The rotation is in Euler degrees, and turns "up" into the way out of the door.</summary>
public readonly record struct SpawnBlockRemovedEffectEvent(Vector3 spawnPosition, Vector3 rotationValue, EColor color);

public readonly record struct SpawnLockedCrackEffectEvent(Vector3 spawnPosition);

public readonly record struct SpawnLockedGlowEffectEvent(Vector3 spawnPosition);

public readonly record struct SpawnBombExplosionEffectEvent(Vector3 spawnPosition);

public readonly record struct ConnectionCrackEffectEvent(Vector3 spawnPosition);

public readonly record struct ConnectionCrackSFXEvent;

public readonly record struct ColorRestrictBlockSelectedSFXEvent;

public readonly record struct DoorGateMoveEvent;

public readonly record struct StartRemoveBlockEvent;
