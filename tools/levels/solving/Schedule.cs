namespace Plumora.Levels.Solving;

/// <summary>
/// Asks whether the remaining layers could leave in some order, one at a time, if no block were ever in another's way.
/// It spots a block without a door, a key behind its own lock, or a gate that will be shut on the last block.
/// </summary>
internal sealed class Schedule
{
    private const int MaxAnswers = 100_000;

    private readonly Puzzle _puzzle;
    private readonly Rules _rules;
    private readonly int[] _kinds;
    private readonly Dictionary<ulong, bool> _answers = [];

    public Schedule(Puzzle puzzle, Rules rules)
    {
        _puzzle = puzzle;
        _rules = rules;
        var timetables = Array.ConvertAll(puzzle.Pieces, Timetable);
        _kinds = Array.ConvertAll(timetables, timetable => Array.IndexOf(timetables, timetable));
    }

    /// <summary>False only when there is certainly no order.</summary>
    public bool Exists(Position position)
    {
        if (position.Removed == _puzzle.Layers)
        {
            return true;
        }

        ulong key = 0;
        for (var index = 0; index < _kinds.Length; index++)
        {
            key += Position.Scramble(_kinds[index] << 2 | position.Pieces[index].Layers);
        }

        if (!_answers.TryGetValue(key, out var exists))
        {
            exists = _answers.Count >= MaxAnswers || ExistsAfterOneMore(position);
            _answers[key] = exists;
        }

        return exists;
    }

    private bool ExistsAfterOneMore(Position position)
    {
        var choices = Enumerable.Range(0, _kinds.Length)
            .Where(index => position.Pieces[index].Layers > 0 && _rules.HasOpenDoor(position, index))
            .DistinctBy(index => (_kinds[index], position.Pieces[index].Layers));

        // Where doors never close, one choice is as good as another.
        return choices.Take(_puzzle.IsGated ? _kinds.Length : 1).Any(index =>
        {
            Standing[] pieces = [.. position.Pieces];
            pieces[index] = pieces[index] with { Layers = (byte)(pieces[index].Layers - 1) };
            return Exists(new Position(pieces, position.Removed + 1));
        });
    }

    // Pieces with equal timetables are interchangeable here, which keeps the number of questions small.
    private string Timetable(Piece piece)
    {
        var openings =
            from exits in piece.Exits
            from removed in Enumerable.Range(0, _puzzle.Layers)
            select removed >= piece.FreeAfter && exits.Any(exit => exit.Door.IsOpenAfter(removed)) ? '1' : '0';
        return $"{string.Concat(openings)} {piece.Locks} {piece.Keys} {(piece.IsTiedToOthers ? piece.ShapeIndex : -1)}";
    }
}
