/*
 * Signals that a booster is used or finished, or that a hammer or vacuum animation ended. Structs
 * without fields carry no data: their type is the whole message.
 */
namespace GameS.GamePlays.Tessaro.Gameplay.GameEvents;

public enum EHammerAnim { ILDE, BREAK }

public enum EVacuumAnim { OPEN, IDLE, CLEAN, CLOSE }

public readonly record struct UseFreezeTimeItemEvent;

public readonly record struct UseHammerItemEvent;

public readonly record struct UseVaccumItemEvent;

public readonly record struct FinishHammerItemEvent;

public readonly record struct FinishVaccumItemEvent;

public readonly record struct HammerAnimationEndEvent(EHammerAnim Anim);

public readonly record struct VacuumAnimationEndEvent(EVacuumAnim Anim);
