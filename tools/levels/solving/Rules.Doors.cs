using Plumora.Levels.Authoring;

namespace Plumora.Levels.Solving;

// What the doors do once a drag has ended. A gate can open and shut again between two blocks that set out almost
// together, so this follows the game's own timing.
internal sealed partial class Rules
{
    /// <summary>From a door taking a layer until the other doors know of the removal.</summary>
    private const int FramesToCount = 4;

    /// <summary>From a door taking a layer until the next layer of that block can go.</summary>
    private const int FramesToRest = 34;

    private readonly List<(int Piece, int Frame)> _departures = [];
    private readonly SortedSet<int> _eventfulFrames = [];

    // Changes the position's own array.
    private Position Settle(Position position, int heldLeader)
    {
        Occupy(position);
        foreach (var index in heldLeader == Nobody ? [] : Members(position, heldLeader))
        {
            _taken.Remove(puzzle.Pieces[index].Cells, position.Pieces[index].Anchor);
        }

        _departures.Clear();
        _eventfulFrames.Add(0);
        while (_eventfulFrames is { Count: > 0, Min: var frame })
        {
            _eventfulFrames.Remove(frame);
            position = CountRemovals(position, frame);
            TakeWhatFits(position, frame);
        }

        return position;
    }

    private Position CountRemovals(Position position, int frame)
    {
        var due = _departures.FindAll(departure => departure.Frame + FramesToCount == frame);
        if (due is [])
        {
            return position;
        }

        due.ForEach(departure => Peel(position.Pieces, departure.Piece));
        position = position with { Removed = position.Removed + due.Count };
        Occupy(position);
        foreach (var (index, _) in _departures.Where(departure => departure.Frame + FramesToCount > frame))
        {
            LetGo(position, index);
        }

        return position;
    }

    // Each door takes one block a frame, the first in the file.
    private void TakeWhatFits(Position position, int frame)
    {
        var waiting = Standings(position)
            .Where(index => CanLeave(position, index, mindPockets: false))
            .Where(index => !_departures.Exists(departure => departure.Piece == index && departure.Frame + FramesToRest > frame))
            .OrderBy(index => puzzle.Pieces[index].ShapeIndex)
            .ToList();
        foreach (var door in waiting is [] ? [] : puzzle.Doors)
        {
            if (waiting.FindIndex(index => CanLeave(position, index, mindPockets: true, door)) is >= 0 and var first)
            {
                _departures.Add((waiting[first], frame));
                _eventfulFrames.UnionWith([frame + 1, frame + FramesToCount, frame + FramesToRest]);
                LetGo(position, waiting[first]);
                waiting.RemoveAt(first);
            }
        }
    }

    // A block's last layer is out of the way at once; one with another beneath is put down where it is.
    private void LetGo(Position position, int index)
    {
        var (cells, standing) = (puzzle.Pieces[index].Cells, position.Pieces[index]);
        _taken.Remove(cells, standing.Anchor);
        _taken.Add(standing.Layers > 1 ? cells : [], standing.Anchor);
    }

    private bool CanLeave(Position position, int index, bool mindPockets, Door? through = null)
    {
        foreach (var exit in ExitsOf(position, index))
        {
            if (exit.Anchor == position.Pieces[index].Anchor && exit.Door.IsOpenAfter(position.Removed)
                && exit.Door == (through ?? exit.Door) && !(mindPockets && _taken.Overlaps(exit.Pocket, default)))
            {
                return !puzzle.Holds(position, index);
            }
        }

        return false;
    }

    private void Peel(Standing[] pieces, int index)
    {
        var rest = Members(new Position(pieces, 0), pieces[index].Leader).Where(member => member != index)
            .OrderBy(member => puzzle.Pieces[member].ShapeIndex).ToList();
        pieces[index] = pieces[index] with { Layers = (byte)(pieces[index].Layers - 1), Leader = (short)index };
        while (rest is [var first, ..])
        {
            var joined = Patch.Around(first, rest, IsLinked);
            rest.RemoveAll(joined.Contains);
            foreach (var member in joined)
            {
                pieces[member] = pieces[member] with { Leader = (short)joined.Min() };
            }
        }
    }

    private bool IsLinked(int from, int to) =>
        puzzle.Pieces[from].Shape.adjacentConnections.Exists(link => link.otherShapeIndex == puzzle.Pieces[to].ShapeIndex);
}
