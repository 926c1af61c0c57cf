namespace Plumora.Levels.Solving;

/// <summary>Where a piece stands, how many layers it has left, and the first piece of its group (or itself).</summary>
internal readonly record struct Standing(byte X, byte Y, byte Layers, short Leader)
{
    public Cell Anchor => new(X, Y);

    public Standing MovedBy(Cell step) => this with { X = (byte)(X + step.X), Y = (byte)(Y + step.Y) };
}

/// <summary>The board between two drags.</summary>
/// <param name="Removed">Layers that have left so far.</param>
internal readonly record struct Position(Standing[] Pieces, int Removed)
{
    /// <summary>Well-spread bits for a number. Sums of these identify sets of things, whatever their order.</summary>
    public static ulong Scramble(long value)
    {
        var bits = (ulong)value + 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}

/// <summary>A drag of a piece, with the group it leads, to a new anchor. An exit ends with a door taking something.</summary>
internal readonly record struct Move(int Leader, Cell To, bool IsExit);
