/*
 * Reports touches on blocks, mostly with the controller concerned; the two connection messages
 * carry no block. They must stay structs, because PuzzleMessages.All collects only non-enum value
 * types and would pass over a class.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace GameS.GamePlays.Tessaro.Gameplay.GameEvents;

public readonly record struct BlockSelectEvent(BaseBlockController BlockController);

public readonly record struct BlockDeselectEvent(BaseBlockController BaseBlockController);

public readonly record struct FreezeBlockSelectEvent(BaseBlockController BlockController);

/// <summary>A locked or roped block was touched.</summary>
public readonly record struct LockedBlockSelectEvent(BaseBlockController BlockController);

public readonly record struct ConnectionBlockSelectEvent;

public readonly record struct ConnectionBlockDeselectEvent;
