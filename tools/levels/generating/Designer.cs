/*
 * Supplies a random search with designs. The constructor places the crates and builds a Tiler
 * around them, so it must do so in that order; Start draws a whole design on top, and Vary returns
 * a copy with one part drawn anew. The crates stay fixed for the life of a Designer, so other
 * crates need a new one. Everything draws from the Random it is given, so a change in the order of
 * draws changes what a seed gives.
 */
namespace Plumora.Levels.Generating;

/// <summary>Makes a random design for a brief, and small random changes to it.</summary>
internal sealed class Designer
{
    private static readonly Cell[] CrateSizes = [new(2, 2), new(3, 2), new(2, 3), new(3, 3)];

    private readonly Brief _brief;
    private readonly Random _random;
    private readonly Cell[][] _crates;
    private readonly Tiler _tiler;

    public Designer(Brief brief, Random random)
    {
        _brief = brief;
        _random = random;
        _crates = PlaceCrates();
        _tiler = new Tiler(brief, _crates, random);
    }

    private Cell[] Floor => _brief.Layout.FloorPlan.Cells;

    /// <summary>Null when this attempt's choices do not fit together.</summary>
    public Design? Start()
    {
        var hasStar = _brief.Mechanics.Contains(Mechanic.Star);
        List<Cell[][]> sites = [];
        // Counts mouths, not sites: a site has two, or one when it is its own image, so the total
        // may end one above the need.
        while (sites.Sum(site => site.Length) < _brief.Colors + (hasStar ? 1 : 0))
        {
            if (FreeSite(sites, _ => true) is not { } site)
            {
                return null;
            }

            sites.Add(site);
        }

        // Key true holds the door mechanics, which come last in the enum; the constructor has
        // already dealt with crates.
        var mechanics = _brief.Mechanics.Where(mechanic => mechanic != Mechanic.Crate).ToLookup(m => m >= Mechanic.IceDoor);
        // Five mouths and three colours give 0, 1, 2, 0, 1, so no colour lacks a door.
        var doors = Enumerable.Range(0, sites.Sum(site => site.Length)).Select(i => new DoorPlan(i % _brief.Colors)).ToArray();
        foreach (var (index, mechanic) in mechanics[true].Index())
        {
            doors[(index + 1) % doors.Length] = doors[(index + 1) % doors.Length] with { Mechanic = mechanic, Roll = Roll() };
        }

        // Stars are always the palette's first colour, which gets a plain door and a star door.
        if (hasStar)
        {
            doors[_brief.Colors] = new DoorPlan(0, Mechanic.Star);
        }

        // Realisation pairs doors with mouths by position, so this shuffle decides which door goes
        // where.
        _random.Shuffle(doors);
        return _tiler.Complete([]) is not { } tiles || (_crates is [] && _brief.Mechanics.Contains(Mechanic.Crate))
            ? null
            : new Design(tiles, [.. sites], doors, [.. mechanics[false].Select(m => new Charm(m, Pick(Floor), Roll()))])
            {
                Palette = Palette(),
                SwapsColors = _brief.Colors > 6 || (_brief.Layout.Symmetry != Symmetry.Turn && _random.Next(2) == 0),
                Crates = _crates,
            };
    }

    /// <summary>
    /// Without charms the roll stops at 9, so the last arm never meets an empty array.
    /// </summary>
    public Design Vary(Design design) => _random.Next(design.Charms is [] ? 10 : 13) switch
    {
        < 3 => design with { Tiles = ChangeOne(design.Tiles, tile => tile with { Color = _random.Next(_brief.Colors) }) },
        < 6 => design with { Tiles = Repack(design.Tiles) },
        < 8 => design with { Doors = SwapDoors(design.Doors) },
        < 10 => design with { Sites = ChangeOne(design.Sites, site => MoveSite(site, design.Sites)) },
        _ => design with { Charms = ChangeOne(design.Charms, charm => charm with { At = Pick(Floor), Roll = Roll() }) },
    };

    private Tile[] Repack(Tile[] tiles)
    {
        var patch = Footprint.Rectangle(Pick(Floor) - new Cell(1, 1), new Cell(_random.Next(2, 4), _random.Next(2, 4)));
        // A tile goes when any of its images touches the patch, so what is kept is still
        // symmetrical. The old tiles stay when no filling is found.
        return _tiler.Complete(tiles.Where(tile => !tile.Cells.Any(patch.Contains))) ?? tiles;
    }

    private DoorPlan[] SwapDoors(DoorPlan[] before)
    {
        DoorPlan[] doors = [.. before];
        // Equal indices change nothing, as the second assignment puts the old plan back.
        var (a, b) = (_random.Next(doors.Length), _random.Next(doors.Length));
        (doors[a], doors[b]) = (doors[b] with { Roll = Roll() }, doors[a]);
        return doors;
    }

    /// <summary>
    /// The new site has as many mouths as the old, so doors and mouths still pair off.
    /// </summary>
    private Cell[][] MoveSite(Cell[][] site, Cell[][][] sites) =>
        FreeSite(sites.Where(other => other != site), other => other.Length == site.Length) ?? site;

    private Cell[][]? FreeSite(IEnumerable<Cell[][]> sites, Func<Cell[][], bool> suits)
    {
        var taken = sites.SelectMany(site => site).SelectMany(mouth => mouth).ToHashSet();
        // Testing the first mouth is enough: taken holds whole sites, so an overlap with the
        // second mirrors one with the first.
        Cell[][][] free = [.. _brief.Layout.DoorSites.Where(site => suits(site) && !site[0].Any(taken.Contains))];
        return free is [] ? null : Pick(free);
    }

    private Cell[][] PlaceCrates()
    {
        List<Cell[]> crates = [];
        foreach (var _ in _brief.Mechanics.Where(mechanic => mechanic == Mechanic.Crate))
        {
            var orbits =
                from size in _random.GetItems(CrateSizes, 2)
                from anchor in Floor
                let cells = Footprint.Rectangle(anchor, size)
                where cells.All(Floor.Contains) && !crates.Any(crate => crate.Any(cells.Contains))
                let orbit = _brief.Layout.Orbit(cells)
                where orbit is not null && orbit.Length * cells.Length <= Floor.Length / 4
                select orbit;
            // The query runs here, before the list grows. With 48 floor cells its limit is 12: a 3
            // by 2 crate and its image fit, a pair of 3 by 3 does not.
            crates.AddRange(orbits.ToArray() is [_, ..] found ? Pick(found) : []);
        }

        return [.. crates];
    }

    // Colours that look alike appear together only when the level needs that many.
    private ColorType[] Palette()
    {
        ColorType[] colors = [.. Enum.GetValues<ColorType>().Where(color => color < ColorType.Ice)];
        _random.Shuffle(colors);
        // Union keeps the order of first sight: from Pink, Red, Green, DarkGreen the families give
        // Pink and Green, the hues add Red, and DarkGreen comes last.
        return [.. colors.DistinctBy(Family).Union(colors.DistinctBy(Hue)).Union(colors).Take(_brief.Colors)];
    }

    private static ColorType Hue(ColorType color) => color switch
    {
        ColorType.DarkGreen => ColorType.Green,
        ColorType.LightBlue => ColorType.Blue,
        _ => color,
    };

    private static ColorType Family(ColorType color) => color switch
    {
        ColorType.Orange or ColorType.Pink => ColorType.Red,
        ColorType.Cyan => ColorType.Blue,
        _ => Hue(color),
    };

    private T[] ChangeOne<T>(T[] before, Func<T, T> change)
    {
        // The copy leaves the earlier design intact, since the search may go back to it.
        T[] items = [.. before];
        var index = _random.Next(items.Length);
        items[index] = change(items[index]);
        return items;
    }

    private T Pick<T>(T[] items) => items[_random.Next(items.Length)];

    private int Roll() => _random.Next(10_000);
}
