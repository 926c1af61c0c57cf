namespace Plumora.Levels.Solving;

/// <summary>Press on the first cell of the path, follow it, let go, and wait until the board is at rest.</summary>
/// <param name="Blocks">Shape indices of what is dragged: one block, or the members of a group.</param>
/// <param name="Path">The cells that one cell of the first block passes, a step apart. A single cell is a tap.</param>
/// <param name="Removed">Shape indices of the blocks that lose a layer as a result, once for each layer.</param>
/// <param name="Leaves">The blocks that are on the board afterwards.</param>
public sealed record Drag(int[] Blocks, Cell[] Path, int[] Removed, BlockPlace[] Leaves)
{
    public bool OnlyMakesRoom => Removed is [];
}

/// <param name="Block">A shape index.</param>
public sealed record BlockPlace(int Block, Cell Anchor, bool HasInnerLayer);

/// <param name="LeavingAtStart">Layers that doors take at the first touch, before any drag.</param>
/// <param name="IsDelicate">Some drag hangs on timing or on a fine point of the rules.</param>
public sealed record Solution(IReadOnlyList<Drag> Drags, int LeavingAtStart, bool IsDelicate)
{
    public int RoomMoves => Drags.Count(drag => drag.OnlyMakesRoom);
}

/// <param name="IsConclusive">No position was skipped: no solution makes room less often, or there is none at all.</param>
/// <param name="LayersLeft">The closest that the search came to a win.</param>
public sealed record SearchResult(Solution? Solution, bool IsConclusive, int LayersLeft);
