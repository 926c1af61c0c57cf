/*
 * Carries the end of a round, with its reason, and the ways to go on from it.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

public enum EndGameReason { NoDoorToMove, BombExplosion }

public enum ReviveGameAction { ReverseGateOfDoor, AddTimeToBomb }

/// <summary>The player turned down the offer to continue.</summary>
public readonly record struct RequestGameOverEvent;

public readonly record struct EndGameEvent(EndGameReason Reason);

/// <summary>
/// TimeAddToBomb defaults to 0, so a revive that only reverses a gate can leave it out.
/// </summary>
public readonly record struct ReviveEvent(ReviveGameAction ReviveAction, int TimeAddToBomb = 0);
