namespace Plumora.Levels.Generating;

/// <summary>A candidate level in the form that the generator varies. Every value of it is symmetrical.</summary>
/// <param name="Sites">Where the doors stand, in pairs; <paramref name="Doors"/> are dealt to them in order.</param>
internal sealed record Design(Tile[] Tiles, Cell[][][] Sites, DoorPlan[] Doors, Charm[] Charms)
{
    public required ColorType[] Palette { get; init; }

    /// <summary>Whether a block's mirror image has the neighbouring colour of the palette instead of its own.</summary>
    public required bool SwapsColors { get; init; }
    public required Cell[][] Crates { get; init; }
}

/// <param name="Color">A place in the level's palette.</param>
/// <param name="Roll">A random number from which the mechanic takes its count or its direction.</param>
internal sealed record DoorPlan(int Color, Mechanic? Mechanic = null, int Roll = 0);

/// <summary>A mechanic for whatever is on a cell and on the cell opposite.</summary>
/// <param name="Roll">A random number from which the mechanic takes its count, colour or direction.</param>
internal sealed record Charm(Mechanic Mechanic, Cell At, int Roll);
