namespace Plumora.Levels.Solving;

/// <summary>Finds everywhere one drag can take a body, each place by the fewest straight strokes.</summary>
internal sealed class Reach(int height)
{
    private readonly CellSet _seen = new(height);
    private readonly List<(Cell Anchor, int From)> _places = [];

    /// <summary>The start comes first.</summary>
    public List<(Cell Anchor, int From)> Places => _places;

    /// <summary>Steps tried so far, over all explorations.</summary>
    public long Steps { get; private set; }

    /// <param name="stops">Anchors at which a door ends the drag.</param>
    public void Explore(Cell[] body, Cell start, Axes axes, CellSet blocked, CellSet stops)
    {
        _seen.Clear();
        _seen.Add(start);
        _places.Clear();
        _places.Add((start, -1));
        for (var from = 0; from < _places.Count; from++)
        {
            if ((axes & Axes.Vertical) != 0)
            {
                Slide(from, new Cell(0, 1));
                Slide(from, new Cell(0, -1));
            }

            if ((axes & Axes.Horizontal) != 0)
            {
                Slide(from, new Cell(-1, 0));
                Slide(from, new Cell(1, 0));
            }
        }

        void Slide(int from, Cell step)
        {
            for (var at = _places[from].Anchor; !stops.Contains(at);)
            {
                Steps++;
                at += step;
                if (_seen.Contains(at))
                {
                    continue;
                }

                if (blocked.Overlaps(body, at))
                {
                    return;
                }

                _seen.Add(at);
                _places.Add((at, from));
            }
        }
    }

    /// <summary>Every anchor on the way to a place of the last exploration, both ends included.</summary>
    public List<Cell> PathTo(Cell anchor)
    {
        List<Cell> path = [anchor];
        for (var from = _places.Find(place => place.Anchor == anchor).From; from >= 0; from = _places[from].From)
        {
            while (_places[from].Anchor - path[^1] is var rest && rest != default)
            {
                path.Add(path[^1] + new Cell(Math.Sign(rest.X), Math.Sign(rest.Y)));
            }
        }

        path.Reverse();
        return path;
    }
}
