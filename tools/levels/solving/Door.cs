/*
 * Works out in advance whether each door is open after each number of removals, and finds the
 * anchors from which a block can leave. AllOf must build all the doors together, because jump
 * locks pass between them: it records every door, moves the locks one step, and repeats. ExitsFor
 * is geometry alone, so callers combine it with Takes and IsOpenAfter.
 */
namespace Plumora.Levels.Solving;

/// <summary>A door. Its ice, gate and jumping locks depend on nothing but how many layers have left the board.</summary>
internal sealed class Door
{
    private readonly Cell[] _cells;
    private readonly Cell _outward;
    private readonly EColor _color;
    private readonly ObjectState[] _states;
    /// <summary>
    /// Indexed by removals from 0 to layers inclusive, hence the extra entry.
    /// </summary>
    private readonly bool[] _isOpenAfter;
    private int _jumpLocks;
    private bool _jumpsClockwise;

    private Door(PlacedShapeData shape, int layers)
    {
        _cells = Footprint.Of(shape);
        _outward = Footprint.Outward((EDoorDirection)shape.direction);
        _color = shape.Color();
        _states = shape.States();
        _isOpenAfter = new bool[layers + 1];
        _jumpLocks = _states.Count(state => state.State == AllBlockState.JumpLock);
        _jumpsClockwise = Last(AllBlockState.JumpLock)?.RequireNumber > 0;
    }

    public bool HasGateOrLock => _states.Any(state => state.State is AllBlockState.Lock or AllBlockState.JumpLock);

    public static Door[] AllOf(LevelData level, int layers)
    {
        var doors = level.All(ObjectType.Door).ToDictionary(door => door.Index, door => new Door(door.Shape, layers));
        var ring = level.doorIndices.ConvertAll(index => doors[index]);
        for (var removed = 0; removed <= layers; removed++)
        {
            foreach (var door in doors.Values)
            {
                door._isOpenAfter[removed] = door._jumpLocks == 0 && door.IsThawedAndUngated(removed);
            }

            // Comes after the recording, so entry 0 shows the locks where the level puts them.
            PassLocks(ring);
        }

        return [.. doors.Values];
    }

    public bool IsOpenAfter(int removed) => _isOpenAfter[removed];

    public bool Takes(EColor color, bool isStar) => color == _color && (!isStar || Last(AllBlockState.Star) is not null);

    /// <summary>Every place where a block of these cells touches the door and lies wholly within its lane.</summary>
    public IEnumerable<Exit> ExitsFor(Cell[] cells)
    {
        var front = cells.MaxBy(Depth);
        // Puts the front cell one step short of a mouth: with outward (1, 0), mouth (5, 2) and
        // front (1, 0), the anchor is (3, 2) and the front stands at (4, 2).
        foreach (var anchor in _cells.Select(mouth => mouth - _outward - front))
        {
            var placed = Array.ConvertAll(cells, cell => cell + anchor);
            if (placed.All(cell => _cells.Any(mouth => Lane(mouth) == Lane(cell))))
            {
                yield return new Exit(this, anchor, [.. placed.SelectMany(CellsAhead).Except(placed)]);
            }
        }
    }

    private IEnumerable<Cell> CellsAhead(Cell cell)
    {
        // The first cell's depth stands for the whole door, so all its cells must be equally deep.
        for (cell += _outward; Depth(cell) < Depth(_cells[0]); cell += _outward)
        {
            yield return cell;
        }
    }

    private int Depth(Cell cell) => cell.X * _outward.X + cell.Y * _outward.Y;

    private int Lane(Cell cell) => _outward.X == 0 ? cell.X : cell.Y;

    private ObjectState? Last(AllBlockState kind) => Array.FindLast(_states, state => state.State == kind);

    private bool IsThawedAndUngated(int removed)
    {
        // A gate numbered 1 is shut after 0, 2, 4 removals; any other number shuts it after 1, 3,
        // 5.
        var isClosed = Last(AllBlockState.Lock) is { } gate && (gate.RequireNumber == 1) == int.IsEvenInteger(removed);
        return !isClosed && removed >= (Last(AllBlockState.Ice)?.RequireNumber ?? 0);
    }

    private static void PassLocks(List<Door> ring)
    {
        // The snapshot keeps a door that had no lock before this round from passing on one it has
        // just received.
        foreach (var (place, door) in ring.Index().Where(entry => entry.Item._jumpLocks > 0).ToArray())
        {
            // Adding Count - 1 steps back without going negative: place 0 of 4 gives 3.
            var next = ring[(place + (door._jumpsClockwise ? 1 : ring.Count - 1)) % ring.Count];
            door._jumpLocks--;
            next._jumpLocks++;
            next._jumpsClockwise = door._jumpsClockwise;
        }
    }
}

/// <summary>Where a door takes a block, unless another block stands in the pocket between one of its arms and the door.</summary>
internal sealed record Exit(Door Door, Cell Anchor, Cell[] Pocket);
