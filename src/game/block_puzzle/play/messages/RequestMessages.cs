/*
 * Messages for advancing, resetting or quitting a level and for adding seconds.
 */
namespace GameS.GamePlays.Tessaro.Gameplay.GameEvents;

/// <summary>
/// PuzzleMessages finds this namespace through this type, so moving it can drop its neighbours from
/// the message set.
/// </summary>
public readonly record struct NextLevelEvent(bool IsShowInter);

public readonly record struct RequestResetLevelEvent(bool IsShowInterAds, bool IsLevelFailed);

public readonly record struct QuitGameplayEvent(bool IsShowInterAds);

public readonly record struct RequestQuitGameplayEvent;

public readonly record struct AddTimeEvent(float timeToAddInSeconds);
