/*
 * Carries an active flag and block ids; copies share one list.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay.BlockControllers.BlindBox;

public readonly record struct BlindBoxActiveEvents(bool IsActive, List<int> RelativeBlockIDs);
