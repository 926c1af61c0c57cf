/*
 * Pressing a stocked booster button publishes the wait message when it is idle and the cancel
 * message when it is armed.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

public readonly record struct WaitToUseBoosterItemEvent(EBoosterItemType ItemType);

public readonly record struct CancelUseBoosterEvent(EBoosterItemType ItemType);

public readonly record struct StartTutorialBoosterEvents;
