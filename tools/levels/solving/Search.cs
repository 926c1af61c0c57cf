namespace Plumora.Levels.Solving;

/// <param name="Width">How many positions are followed up for each count of room-making moves.</param>
/// <param name="Effort">When to give up, in the units of <see cref="Rules.Effort"/>.</param>
/// <param name="AvoidDelicate">Leaves out every delicate move.</param>
internal sealed record SearchLimits(int Width, long Effort, bool AvoidDelicate = false)
{
    public bool IsExhaustive => Width == int.MaxValue;
}

/// <summary>
/// Looks for the win with the fewest moves that only make room. Exits are free, so each round tries one more such move
/// from the positions of the round before, and follows it with all the exits that it allows.
/// </summary>
internal sealed class Search
{
    private sealed record Node(Position Position, Node? Parent, Move Move);

    private readonly Puzzle _puzzle;
    private readonly SearchLimits _limits;
    private readonly Rules _rules;
    private readonly Schedule _schedule;
    private readonly HashSet<ulong> _seen = [];
    private readonly Stack<Node> _pending = [];
    private readonly bool _lastExitsAreHarmless;
    private List<Node> _nextRound = [];
    private bool _hasSkipped;
    private int _mostRemoved;

    public Search(Puzzle puzzle, SearchLimits limits)
    {
        _puzzle = puzzle;
        _limits = limits;
        _rules = new Rules(puzzle);
        _schedule = new Schedule(puzzle, _rules);

        // An early thaw can make a door take the very layer that a block still needs to cross a barrier.
        var mayNeedItsLayer = puzzle.Barriers is not [] && puzzle.Layers > puzzle.Pieces.Length;
        _lastExitsAreHarmless = !puzzle.IsGated && !(mayNeedItsLayer && limits.IsExhaustive);
    }

    private bool IsSpent => _rules.Effort > _limits.Effort;

    public SearchResult Run()
    {
        var start = new Node(_rules.Opening(), null, default);
        var isHopeless = _puzzle.Pieces.Any(piece => piece.Exits.Any(exits => exits is []))
            || (!_puzzle.IsGated && !_schedule.Exists(start.Position));
        var win = isHopeless ? null : FollowExits(start);
        while (win is null && _nextRound.Count > 0 && !IsSpent)
        {
            _hasSkipped |= _nextRound.Count > _limits.Width;
            var round = _nextRound.OrderByDescending(node => node.Position.Removed).Take(_limits.Width).ToArray();
            _nextRound = [];
            win = round.TakeWhile(_ => !IsSpent)
                .SelectMany(node => Children(node, _rules.Moves(node.Position, exits: false)))
                .Select(FollowExits)
                .FirstOrDefault(node => node is not null);
        }

        var isConclusive = !_hasSkipped && (win is not null || !IsSpent);
        return new SearchResult(win is null ? null : Retrace(win), isConclusive, _puzzle.Layers - _mostRemoved);
    }

    private IEnumerable<Node> Children(Node node, IEnumerable<Move> moves)
    {
        foreach (var move in moves)
        {
            var after = _rules.Play(node.Position, move);
            if (!_limits.AvoidDelicate || !_rules.IsDelicate(node.Position, move, after))
            {
                yield return new Node(after, node, move);
            }
        }
    }

    private Node? FollowExits(Node first)
    {
        _pending.Push(first);
        while (!IsSpent && _pending.TryPop(out var node))
        {
            var position = node.Position;
            if (!_seen.Add(_puzzle.Fingerprint(position)) || IsLost(node))
            {
                continue;
            }

            _mostRemoved = Math.Max(_mostRemoved, position.Removed);
            if (position.Removed == _puzzle.Layers)
            {
                return node;
            }

            var exits = _rules.Moves(position, exits: true);
            if (exits.Count > 0 && Children(node, exits.Where(exit => IsHarmless(position, exit))).FirstOrDefault() is { } sure)
            {
                _pending.Push(sure);
                continue;
            }

            _nextRound.Add(node);
            foreach (var child in exits.Count == 0 ? [] : Children(node, exits).Reverse())
            {
                _pending.Push(child);
            }
        }

        return null;
    }

    // A single block that leaves for good only frees cells, so there is no need to try anything else first.
    private bool IsHarmless(Position position, Move exit) =>
        _lastExitsAreHarmless && position.Pieces[exit.Leader] is { Layers: 1 } standing && standing.Anchor != exit.To
        && _rules.Members(position, exit.Leader).Count == 1;

    private bool IsLost(Node node)
    {
        if (!_puzzle.IsGated || node.Position.Removed == _puzzle.Layers || node is { Parent: not null, Move.IsExit: false })
        {
            return false;
        }

        // Two blocks that reach a gate in the same instant both get through, so a missing schedule proves nothing.
        var isLost = _rules.HasNoDoor(node.Position);
        var isUnpromising = !isLost && !_limits.IsExhaustive && !_schedule.Exists(node.Position);
        _hasSkipped |= isUnpromising;
        return isLost || isUnpromising;
    }

    private Solution Retrace(Node node)
    {
        List<Drag> drags = [];
        var isDelicate = false;
        for (; node.Parent is { Position: var before } parent; node = parent)
        {
            var (after, _, move) = node;
            var grip = _puzzle.Pieces[move.Leader].Cells[0];
            var removed = _puzzle.Pieces.SelectMany((piece, index) =>
                Enumerable.Repeat(piece.ShapeIndex, before.Pieces[index].Layers - after.Pieces[index].Layers));
            drags.Add(new Drag(
                [.. _rules.Members(before, move.Leader).Select(index => _puzzle.Pieces[index].ShapeIndex)],
                [.. _rules.Path(before, move).Select(anchor => anchor + grip)],
                [.. removed],
                [.. Places(after)]));
            isDelicate |= _rules.IsDelicate(before, move, after);
        }

        drags.Reverse();
        return new Solution(drags, node.Position.Removed, isDelicate);
    }

    private IEnumerable<BlockPlace> Places(Position position) =>
        from pair in _puzzle.Pieces.Zip(position.Pieces)
        where pair.Second.Layers > 0
        select new BlockPlace(pair.First.ShapeIndex, pair.Second.Anchor, pair.Second.Layers > 1);
}
