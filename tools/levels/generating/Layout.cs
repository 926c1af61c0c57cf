using Plumora.Levels.Authoring;

namespace Plumora.Levels.Generating;

public enum Silhouette
{
    Box, Round, Barrel, Cross, Waist, Ring, Pillars, Bone, Cup, Arch, Tee, Bottle, House, Shield, Heart, Zig,
}

/// <summary>Left and right mirror each other, or top and bottom, or both; or a half turn changes nothing.</summary>
public enum Symmetry { Sides, Ends, Both, Turn }

/// <summary>The floor of a generated level and the symmetry that everything on it keeps.</summary>
public sealed class Layout
{
    private readonly Cell _size;

    public Layout(Silhouette silhouette, Cell size, Symmetry symmetry)
    {
        _size = size;
        Symmetry = symmetry;
        FloorPlan = new FloorPlan(Footprint.Rectangle(new Cell(1, 1), size).Where(cell => !IsCutAway(silhouette, cell)));
        if (!Images(FloorPlan.Cells).All(image => image.All(FloorPlan.Contains)))
        {
            throw new FormatException($"a {silhouette} does not have the symmetry {symmetry}");
        }

        DoorSites =
        [
            .. from cell in FloorPlan.Rim
               from length in Enumerable.Range(1, 3)
               from box in new[] { new Cell(length, 1), new Cell(1, length) }.Distinct()
               let mouth = Footprint.Rectangle(cell, box)
               where IsGoodForADoor(mouth)
               let site = Distinct([mouth, [.. mouth.Select(Opposite)]])
               where site is not null
               select site,
        ];
    }

    public FloorPlan FloorPlan { get; }

    public Symmetry Symmetry { get; }

    /// <summary>The cells of a door and of its opposite number, for every place where they could go.</summary>
    public Cell[][][] DoorSites { get; }

    /// <summary>A cell's partner. Doors and mechanics come in such pairs, even where the blocks come in fours.</summary>
    public Cell Opposite(Cell cell) => Symmetry switch
    {
        Symmetry.Ends => Flipped(cell),
        Symmetry.Turn => Flipped(Mirrored(cell)),
        _ => Mirrored(cell),
    };

    /// <summary>The cells with their different images under the symmetry, or null when an image lies partly on them.</summary>
    public Cell[][]? Orbit(Cell[] cells) => Distinct(Images(cells));

    private Cell[][] Images(Cell[] cells)
    {
        Cell[] opposite = [.. cells.Select(Opposite)];
        return Symmetry == Symmetry.Both
            ? [cells, opposite, [.. opposite.Select(Flipped)], [.. cells.Select(Flipped)]]
            : [cells, opposite];
    }

    private static Cell[][]? Distinct(Cell[][] images)
    {
        Cell[][] distinct = [.. images.DistinctBy(image => string.Concat(image.OrderBy(cell => (cell.X, cell.Y))))];
        return distinct.SelectMany(image => image).Distinct().Count() == distinct.Length * images[0].Length ? distinct : null;
    }

    private Cell Mirrored(Cell cell) => cell with { X = _size.X + 1 - cell.X };

    private Cell Flipped(Cell cell) => cell with { Y = _size.Y + 1 - cell.Y };

    // A leaving block slides well past its door, and must not be seen crossing another part of the floor.
    private bool IsGoodForADoor(Cell[] mouth) =>
        FloorPlan.SideOf(mouth) is { } side && Footprint.Outward(side) is var step && mouth.All(cell =>
            FloorPlan.SideOf([cell]) == side
            && !Enumerable.Range(0, 8).Any(far => FloorPlan.Contains(cell + new Cell(step.X * far, step.Y * far))));

    private bool IsCutAway(Silhouette silhouette, Cell cell)
    {
        // Cells from the nearer side, the bottom, the top and the nearer end; half-cells from the two middle lines.
        var side = Math.Min(cell.X, Mirrored(cell).X) - 1;
        var (bottom, top) = (cell.Y - 1, Flipped(cell).Y - 1);
        var end = Math.Min(bottom, top);
        var (across, up) = (Math.Abs(cell.X - Mirrored(cell).X), Math.Abs(top - bottom));
        return silhouette switch
        {
            Silhouette.Round => side + end == 0,
            Silhouette.Barrel => side == 0 && end < 2,
            Silhouette.Cross => side < 2 && end < 2,
            Silhouette.Waist => side == 0 && up <= 2,
            Silhouette.Ring => across <= 1 && up <= 1,
            Silhouette.Pillars => side == 2 && up <= 1,
            Silhouette.Bone => across <= 2 && end == 0,
            Silhouette.Cup => across <= 2 && top < 2,
            Silhouette.Arch => across <= 2 && bottom < 2,
            Silhouette.Tee => side == 0 && bottom < _size.Y / 2,
            Silhouette.Bottle => side == 0 && top < 3,
            Silhouette.House => side + top < 2,
            Silhouette.Shield => side + bottom < 2,
            Silhouette.Heart => side + bottom < 2 || (across <= 1 && top == 0),
            Silhouette.Zig => side < 2 && end < 2 && cell.X > Mirrored(cell).X == bottom < top,
            _ => false,
        };
    }
}
