namespace Plumora.Levels.Solving;

/// <summary>Cells of a board as one bit each, which the 32-column limit of a level allows.</summary>
internal sealed class CellSet(int height)
{
    private readonly uint[] _rows = new uint[height];

    public bool Contains(Cell cell) => (_rows[cell.Y] >> cell.X & 1) != 0;

    public bool Overlaps(Cell[] cells, Cell offset)
    {
        foreach (var cell in cells)
        {
            if (Contains(cell + offset))
            {
                return true;
            }
        }

        return false;
    }

    public void Add(Cell cell) => _rows[cell.Y] |= 1u << cell.X;

    public void Add(Cell[] cells, Cell offset = default)
    {
        foreach (var cell in cells)
        {
            Add(cell + offset);
        }
    }

    public void Remove(Cell[] cells, Cell offset = default)
    {
        foreach (var cell in cells)
        {
            _rows[cell.Y + offset.Y] &= ~(1u << (cell.X + offset.X));
        }
    }

    public void Clear() => Array.Clear(_rows);

    public void SetToUnion(CellSet a, CellSet b)
    {
        for (var y = 0; y < _rows.Length; y++)
        {
            _rows[y] = a._rows[y] | b._rows[y];
        }
    }
}
