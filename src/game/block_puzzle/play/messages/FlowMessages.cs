namespace GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

public enum EndGameReason { NoDoorToMove, BombExplosion }

public enum ReviveGameAction { ReverseGateOfDoor, AddTimeToBomb }

public readonly record struct NextLevelEvent(bool IsShowInter);

public readonly record struct RequestResetLevelEvent(bool IsShowInterAds, bool IsLevelFailed);

public readonly record struct QuitGameplayEvent(bool IsShowInterAds);

public readonly record struct RequestQuitGameplayEvent;

/// <summary>The player turned down the offer to continue.</summary>
public readonly record struct RequestGameOverEvent;

public readonly record struct EndGameEvent(EndGameReason Reason);

public readonly record struct ReviveEvent(ReviveGameAction ReviveAction, int TimeAddToBomb = 0);

public readonly record struct AddTimeEvent(float timeToAddInSeconds);
