/*
 * Keeps a set of cells in one uint per row, with bit X for column X, so that a test is a shift and
 * a mask, and a union takes one operation a row. Contains and Overlaps check the bounds, while
 * adding and removing leave that to the caller.
 */
namespace Plumora.Levels.Solving;

/// <summary>Cells of a board as one bit each, which the 32-column limit of a level allows.</summary>
internal sealed class CellSet(int height)
{
    public const int Width = 32;

    private readonly uint[] _rows = new uint[height];

    /// <summary>
    /// A negative number becomes a huge uint, so one comparison checks both ends.
    /// </summary>
    public bool IsWithin(Cell cell) => (uint)cell.X < Width && (uint)cell.Y < _rows.Length;

    public bool Contains(Cell cell) => IsWithin(cell) && (_rows[cell.Y] >> cell.X & 1) != 0;

    /// <summary>Whatever sticks out of the grid counts as overlapping.</summary>
    public bool Overlaps(Cell[] cells, Cell offset)
    {
        foreach (var cell in cells)
        {
            if (!IsWithin(cell + offset) || Contains(cell + offset))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The cell must be within the grid: shifts wrap at 32, so column 33 would set column 1.
    /// </summary>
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

    /// <summary>
    /// Replaces what this set held; a and b need at least as many rows.
    /// </summary>
    public void SetToUnion(CellSet a, CellSet b)
    {
        for (var y = 0; y < _rows.Length; y++)
        {
            _rows[y] = a._rows[y] | b._rows[y];
        }
    }
}
