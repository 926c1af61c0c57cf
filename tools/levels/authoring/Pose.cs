namespace Plumora.Levels.Authoring;

/// <summary>One way for a block shape to lie, with its cells counted from the anchor.</summary>
public sealed record Pose(EBlockShape Shape, int Direction, Cell[] Cells)
{
    /// <summary>Every pose that looks different from the others.</summary>
    public static IReadOnlyList<Pose> All { get; } =
    [
        .. BlockShapes.All
            .SelectMany(shape => Enumerable.Range(0, 4).Select(turn => new Pose(shape, turn, BlockShapes.Cells(shape, turn))))
            .DistinctBy(pose => Pattern(pose.Cells)),
    ];

    private static readonly Dictionary<int, Pose> ByPattern = All.ToDictionary(pose => Pattern(pose.Cells));

    public static Pose? Covering(Cell[] cells) => ByPattern.GetValueOrDefault(Pattern(cells));

    private static int Pattern(Cell[] cells)
    {
        var (anchor, size) = Footprint.Bounds(cells);
        return size is { X: <= 3, Y: <= 3 } ? cells.Select(cell => cell - anchor).Sum(cell => 1 << (cell.X + 3 * cell.Y)) : 0;
    }
}
