/*
 * Turns a level into tables that the search reads for every position. The constructor's order
 * matters: doors need the layer total, exits need the doors, and twins need each piece's final
 * FreeAfter. Twin, Leader and Cutters all hold indices into the sorted Pieces, so that array must
 * keep its order afterwards. Holds and Fingerprint judge a position against these tables and
 * change nothing.
 */
namespace Plumora.Levels.Solving;

/// <summary>A valid level, digested for the search.</summary>
internal sealed class Puzzle
{
    private readonly CellSet[] _solidFor;

    public Puzzle(LevelData level)
    {
        Height = level.gridHeight;

        // Whenever the search has a free choice it takes the first piece, so the shortest fuses go first.
        Pieces = [.. level.All(ObjectType.Block).Select(block => new Piece(block.Index, block.Shape)).OrderBy(p => p.Fuse)];
        Layers = Pieces.Sum(piece => piece.Colors.Length);
        Doors = Door.AllOf(level, Layers);
        IsGated = Doors.Any(door => door.HasGateOrLock);
        Barriers = [.. level.All(ObjectType.Restrict).Select(barrier => (barrier.Shape.Anchor(), barrier.Shape.Color()))];
        Crates = [.. level.All(ObjectType.BlindBox).Select(box => (Footprint.Of(box.Shape), box.Shape.blindBoxRequireValue))];

        var grid = Footprint.Rectangle(default, new Cell(CellSet.Width, Height));
        Cell[] unwalkable = [.. grid.Except(level.OpenCells())];
        Solid = SolidExcept([], unwalkable);
        // SolidFor indexes this by the colour's value, so the values of EColor must run from 0
        // without gaps.
        _solidFor = [.. Enum.GetValues<EColor>().Select(color => SolidExcept([color], unwalkable))];

        TieRopes();
        var twins = new Dictionary<string, int>();
        foreach (var (index, piece) in Pieces.Index())
        {
            var crates = Crates.Where(crate => piece.Cells.Any(cell => crate.Cells.Contains(cell + piece.Shape.Anchor())));
            // The longest wait wins: ice until 2 under a crate until 5 gives 5.
            piece.FreeAfter = crates.Select(crate => crate.Count).Append(piece.FreeAfter).Max();
            // Lifts the barriers of all the piece's colours at once, so a single layer may reach
            // fewer of these exits, but no others.
            piece.Exits = ExitsOf(piece, SolidExcept(piece.Colors, unwalkable));

            var looks = string.Join(' ', [.. piece.Cells, .. piece.Shape.state, piece.Shape.colorType, piece.FreeAfter]);
            // If pieces 3 and 7 look equal, both get Twin 3. Tied pieces keep their own index and
            // stay out of the dictionary, so no other piece gets one as its twin.
            piece.Twin = piece.IsTiedToOthers || twins.TryAdd(looks, index) ? index : twins[looks];
        }

        Start = new Position([.. Pieces.Select(StandingAtStart)], 0);
    }

    public int Height { get; }
    public Piece[] Pieces { get; }
    public Position Start { get; }

    /// <summary>In the file's order.</summary>
    public Door[] Doors { get; }

    /// <summary>Removals that it takes to win.</summary>
    public int Layers { get; }

    /// <summary>Whether doors can close again, which makes the order of removals matter.</summary>
    public bool IsGated { get; }
    public (Cell Cell, EColor Color)[] Barriers { get; }
    public (Cell[] Cells, int Count)[] Crates { get; }

    /// <summary>Walls, doors and all barriers.</summary>
    public CellSet Solid { get; }

    /// <summary>What stops a single block that shows this colour.</summary>
    public CellSet SolidFor(EColor color) => _solidFor[(int)color];

    /// <summary>Whether ice, a crate, a lock or a rope keeps a piece from being dragged or taken.</summary>
    public bool Holds(Position position, int index)
    {
        var piece = Pieces[index];
        return position.Removed < piece.FreeAfter
            || (piece.Locks > 0 && KeysUsed(position) < piece.Locks)
            || (piece.Ropes > 0 && !AreAllCut(piece, position));
    }

    /// <summary>Equal for positions that differ only by twins having swapped places.</summary>
    public ulong Fingerprint(Position position)
    {
        ulong sum = 0;
        for (var index = 0; index < Pieces.Length; index++)
        {
            var (x, y, layers, leader) = position.Pieces[index];
            // A piece that leads itself stores 0 rather than its index, or twins 3 and 7 would
            // differ. Others store leader + 1, which keeps leader 0 distinct from that. This part
            // must fit in the 12 bits below the twin.
            long identity = Pieces[index].Twin << 12 | (leader == index ? 0 : leader + 1);
            // A sum does not depend on the order of the pieces, which lets twins swap. Removed is
            // left out because it follows from the layers left.
            sum += layers == 0 ? 0 : Position.Scramble(identity << 24 | (long)x << 16 | (long)y << 8 | layers);
        }

        return sum;
    }

    private int KeysUsed(Position position)
    {
        var keys = 0;
        for (var index = 0; index < Pieces.Length; index++)
        {
            // Keys count only once their block's last layer has gone.
            keys += position.Pieces[index].Layers == 0 ? Pieces[index].Keys : 0;
        }

        return keys;
    }

    /// <summary>
    /// Each rope needs just one of its cutters to have lost all layers. A rope without cutters
    /// stays uncut and holds its piece for good.
    /// </summary>
    private static bool AreAllCut(Piece piece, Position position) =>
        Array.TrueForAll(piece.Cutters, cutters => Array.Exists(cutters, cutter => position.Pieces[cutter].Layers == 0));

    private CellSet SolidExcept(EColor[] colors, Cell[] unwalkable)
    {
        var solid = new CellSet(Height);
        solid.Add(unwalkable);
        solid.Add([.. Barriers.Where(barrier => !colors.Contains(barrier.Color)).Select(barrier => barrier.Cell)]);
        return solid;
    }

    // Ropes are numbered through the file. With a single roped block, the scissors are too, whatever their own numbers.
    private void TieRopes()
    {
        var inFileOrder = Pieces.Index().OrderBy(entry => entry.Item.ShapeIndex).ToArray();
        var roped = inFileOrder.Select(entry => entry.Item).Where(piece => piece.IsRoped).ToArray();
        // Yields places in Pieces, not file indices, because AreAllCut uses them to look into the
        // position.
        var cutters = inFileOrder.Where(entry => entry.Item.CutsRope is not null)
            .Select((entry, place) => (entry.Index, Rope: roped.Length == 1 ? place : entry.Item.CutsRope))
            .ToLookup(scissors => scissors.Rope, scissors => scissors.Index);
        var first = 0;
        foreach (var piece in roped)
        {
            // Roped blocks with 2 and 1 ropes get numbers 0 and 1, then 2. A number that no
            // scissors carry gives an empty array.
            piece.Cutters = [.. Enumerable.Range(first, piece.Ropes).Select(rope => cutters[rope].ToArray())];
            first += piece.Ropes;
        }
    }

    private Exit[][] ExitsOf(Piece piece, CellSet solid)
    {
        var reach = new Reach(Height);
        reach.Explore(piece.Cells, piece.Shape.Anchor(), piece.Axes, solid, stops: new CellSet(Height));
        return Array.ConvertAll(piece.Colors, color => Doors
            .Where(door => door.Takes(color, piece.IsStar))
            .SelectMany(door => door.ExitsFor(piece.Cells))
            .Where(exit => reach.Places.Exists(place => place.Anchor == exit.Anchor))
            .ToArray());
    }

    private Standing StandingAtStart(Piece piece, int index)
    {
        var shape = piece.Shape;
        // Picks the lowest index in the group; Rules.Members relies on that, as it scans upwards
        // from the leader.
        var leader = shape.hasConnection
            ? Array.FindIndex(Pieces, mate => mate.Shape.hasConnection && mate.Shape.connectionGroupId == shape.connectionGroupId)
            : index;
        return new Standing((byte)shape.posX, (byte)shape.posY, (byte)piece.Colors.Length, (short)leader);
    }
}
