using Plumora.Levels.Authoring;

namespace Plumora.Levels.Generating;

/// <summary>A block or an empty cell, with its images under the board's symmetry.</summary>
/// <param name="Shape"><see cref="EBlockShape.None"/> for an empty cell.</param>
/// <param name="Color">A place in the level's palette.</param>
internal sealed record Tile(Cell[][] Images, EBlockShape Shape, int Color = 0)
{
    public Cell[] Cells { get; } = [.. Images.SelectMany(image => image)];

    public bool IsGap => Shape == EBlockShape.None;
}

/// <summary>Packs floor with a brief's shapes, symmetrically. Crates are packed full, and no block sticks out of one.</summary>
internal sealed class Tiler
{
    private const int MaxTries = 300;

    private readonly Brief _brief;
    private readonly Random _random;
    private readonly ILookup<Cell, Tile> _tilesOver;
    private int _tries;

    public Tiler(Brief brief, Cell[][] crates, Random random)
    {
        _brief = brief;
        _random = random;
        var floor = brief.Layout.FloorPlan;
        var tiles =
            from pose in Pose.All.Where(pose => brief.Shapes.Contains(pose.Shape)).Append(new(EBlockShape.None, 0, [default]))
            from anchor in Footprint.Rectangle(default, floor.GridSize)
            let cells = Array.ConvertAll(pose.Cells, cell => cell + anchor)
            where cells.All(floor.Contains)
            where crates.All(crate => !cells.Any(crate.Contains) || (pose.Shape != EBlockShape.None && cells.All(crate.Contains)))
            where !crates.Any(crate => crate.All(cells.Contains))
            let images = brief.Layout.Orbit(cells)
            where images is not null
            select new Tile(images, pose.Shape);
        _tilesOver = tiles.SelectMany(tile => tile.Images[0], (tile, cell) => (tile, cell)).ToLookup(t => t.cell, t => t.tile);
    }

    /// <summary>Covers all that the kept tiles leave open, in random colours. Null when it finds no way quickly.</summary>
    public Tile[]? Complete(IEnumerable<Tile> kept)
    {
        List<Tile> tiles = [.. kept];
        HashSet<Cell> covered = [.. tiles.SelectMany(tile => tile.Cells)];
        _tries = 0;
        return Fill(tiles, covered, _brief.Gaps - tiles.Where(tile => tile.IsGap).Sum(tile => tile.Cells.Length))
            ? [.. tiles]
            : null;
    }

    private bool Fill(List<Tile> tiles, HashSet<Cell> covered, int gapsLeft)
    {
        var floor = _brief.Layout.FloorPlan.Cells;
        var open = floor.Length - covered.Count;
        if (open == 0 || gapsLeft < -1 || ++_tries > MaxTries)
        {
            return open == 0 && Math.Abs(gapsLeft) <= 1;
        }

        var fitting = _tilesOver[floor.First(cell => !covered.Contains(cell))].Where(tile => !tile.Cells.Any(covered.Contains));
        var wantsGap = _random.Next(open) < 2 * gapsLeft;
        foreach (var tile in fitting.OrderBy(tile => (tile.IsGap != wantsGap, _random.NextDouble() / Appeal(tile.Shape))))
        {
            tiles.Add(tile with { Color = _random.Next(_brief.Colors) });
            covered.UnionWith(tile.Cells);
            if (Fill(tiles, covered, gapsLeft - (tile.IsGap ? tile.Cells.Length : 0)))
            {
                return true;
            }

            covered.ExceptWith(tile.Cells);
            tiles.RemoveAt(tiles.Count - 1);
        }

        return false;
    }

    // Makes up for shapes that have few poses or seldom fit, and keeps single cells from filling every hole.
    private static double Appeal(EBlockShape shape) => shape switch
    {
        EBlockShape.One => 0.4,
        EBlockShape.Square or EBlockShape.Plus => 4,
        EBlockShape.Two or EBlockShape.Three => 2,
        _ => 1,
    };
}
