namespace Plumora.Levels.Solving;

/// <summary>Which drags a position allows, and what follows from each. Keeps scratch space, so one per thread.</summary>
internal sealed partial class Rules(Puzzle puzzle)
{
    private const int Nobody = -1;

    private readonly Reach _reach = new(puzzle.Height);
    private readonly CellSet _taken = new(puzzle.Height);
    private readonly CellSet _blocked = new(puzzle.Height);
    private readonly CellSet _stops = new(puzzle.Height);
    private readonly List<int> _members = [];
    private long _piecesHandled;

    /// <summary>Work done so far, in units that bound both time and memory and are the same on every machine.</summary>
    public long Effort => _reach.Steps + 4 * _piecesHandled;

    /// <summary>The board once the doors have taken what already stood at them.</summary>
    public Position Opening() => Settle(puzzle.Start with { Pieces = [.. puzzle.Start.Pieces] }, Nobody);

    /// <summary>The drags that end at a door, or those that only make room.</summary>
    public List<Move> Moves(Position position, bool exits)
    {
        List<Move> moves = [];
        Occupy(position);
        var isSomeoneWaiting = IsSomeoneAtADoor(position);
        for (var leader = 0; leader < position.Pieces.Length; leader++)
        {
            if (!Explore(position, leader, isSomeoneWaiting, needsExit: exits))
            {
                continue;
            }

            foreach (var (anchor, from) in _reach.Places)
            {
                if (exits ? _stops.Contains(anchor) : from >= 0 && !_stops.Contains(anchor))
                {
                    moves.Add(new Move(leader, anchor, exits));
                }
            }
        }

        return moves;
    }

    public List<Cell> Path(Position position, Move move)
    {
        Occupy(position);
        Explore(position, move.Leader, IsSomeoneAtADoor(position), needsExit: false);
        return _reach.PathTo(move.To);
    }

    public Position Play(Position position, Move move) =>
        move.IsExit ? Settle(Dragged(position, move), move.Leader) : Dragged(position, move);

    /// <summary>The leader and the rest of its group. The list is only good until the next call on these rules.</summary>
    public List<int> Members(Position position, int leader)
    {
        _members.Clear();
        var end = puzzle.Pieces[leader].Shape.hasConnection ? position.Pieces.Length : leader + 1;
        for (var index = leader; index < end; index++)
        {
            if (position.Pieces[index] is { Layers: > 0 } standing && standing.Leader == leader)
            {
                _members.Add(index);
            }
        }

        return _members;
    }

    /// <summary>
    /// Whether a move's outcome hangs on timing or on a fine point that players cannot be expected to know: blocks racing
    /// a gate, a block kept from its door by one in its pocket, or a block left lying on a barrier.
    /// </summary>
    public bool IsDelicate(Position before, Move move, Position after)
    {
        var dragged = Dragged(before, move);
        Occupy(dragged);
        var isPocketed = Standings(dragged).Any(i => CanLeave(dragged, i, false) && !CanLeave(dragged, i, true));
        Occupy(after with { Removed = int.MaxValue });
        return isPocketed
            || IsSomeoneAtADoor(after)
            || (puzzle.IsGated && after.Removed > before.Removed + 1)
            || puzzle.Barriers.Any(barrier => _taken.Contains(barrier.Cell));
    }

    /// <summary>The loss for want of a door: no block that is free to go has an open one, so nothing can ever change.</summary>
    public bool HasNoDoor(Position position) => !Standings(position).Any(index => HasOpenDoor(position, index));

    public bool HasOpenDoor(Position position, int index) =>
        !puzzle.Holds(position, index) && Array.Exists(ExitsOf(position, index), exit => exit.Door.IsOpenAfter(position.Removed));

    private static IEnumerable<int> Standings(Position position) =>
        Enumerable.Range(0, position.Pieces.Length).Where(index => position.Pieces[index].Layers > 0);

    private Exit[] ExitsOf(Position position, int index) => puzzle.Pieces[index].Exits[position.Pieces[index].Layers - 1];

    private void Occupy(Position position)
    {
        _piecesHandled += position.Pieces.Length;
        _taken.Clear();
        for (var index = 0; index < position.Pieces.Length; index++)
        {
            if (position.Pieces[index].Layers > 0)
            {
                _taken.Add(puzzle.Pieces[index].Cells, position.Pieces[index].Anchor);
            }
        }

        foreach (var (cells, count) in puzzle.Crates)
        {
            _taken.Add(position.Removed < count ? cells : []);
        }
    }

    private bool Explore(Position position, int leader, bool isSomeoneWaiting, bool needsExit)
    {
        var members = Members(position, leader);
        var axes = members.Count == 0 ? 0 : Axes.Both;
        foreach (var index in members)
        {
            axes &= puzzle.Holds(position, index) ? 0 : puzzle.Pieces[index].Axes;
        }

        if (axes == 0)
        {
            return false;
        }

        var start = position.Pieces[leader].Anchor;
        var body = members.Count == 1 ? puzzle.Pieces[leader].Cells : GroupBody(position, members, start);
        _taken.Remove(body, start);
        var hasExit = MarkStops(position, members, start);

        // A held block does not stand in a door's way: picking it up is enough to let the block around it go.
        if (isSomeoneWaiting && IsSomeoneAtADoor(position, mindPockets: true))
        {
            _stops.Add(start);
            hasExit = true;
        }

        var color = puzzle.Pieces[leader].Colors[position.Pieces[leader].Layers - 1];
        _blocked.SetToUnion(_taken, members.Count == 1 ? puzzle.SolidFor(color) : puzzle.Solid);
        _taken.Add(body, start);
        if (needsExit && !hasExit)
        {
            return false;
        }

        _reach.Explore(body, start, axes, _blocked, _stops);
        return true;
    }

    private Cell[] GroupBody(Position position, List<int> members, Cell start) =>
        [.. members.SelectMany(index => puzzle.Pieces[index].Cells.Select(cell => cell + position.Pieces[index].Anchor - start))];

    private bool MarkStops(Position position, List<int> members, Cell start)
    {
        _stops.Clear();
        var hasExit = false;
        foreach (var index in members)
        {
            foreach (var exit in ExitsOf(position, index))
            {
                var stop = exit.Anchor - position.Pieces[index].Anchor + start;
                if (_stops.IsWithin(stop) && exit.Door.IsOpenAfter(position.Removed) && !_taken.Overlaps(exit.Pocket, default))
                {
                    _stops.Add(stop);
                    hasExit = true;
                }
            }
        }

        return hasExit;
    }

    private bool IsSomeoneAtADoor(Position position, bool mindPockets = false)
    {
        for (var index = 0; index < position.Pieces.Length; index++)
        {
            if (position.Pieces[index].Layers > 0 && CanLeave(position, index, mindPockets))
            {
                return true;
            }
        }

        return false;
    }

    private Position Dragged(Position position, Move move)
    {
        _piecesHandled += position.Pieces.Length;
        Standing[] pieces = [.. position.Pieces];
        var step = move.To - pieces[move.Leader].Anchor;
        foreach (var index in Members(position, move.Leader))
        {
            pieces[index] = pieces[index].MovedBy(step);
        }

        return position with { Pieces = pieces };
    }
}
