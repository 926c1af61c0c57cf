namespace Plumora.Driver;

/// <summary>Fails the chosen writes and moves, counted from 1; a failing write gets half its bytes out first.</summary>
public sealed class FaultyDisk(IDisk disk, Func<int, bool> fails) : IDisk
{
    private int _operations;

    public string? Refused { get; init; }

    /// <summary>The writes and moves tried so far.</summary>
    public int Operations => Volatile.Read(ref _operations);

    public bool Exists(string name) => disk.Exists(name);

    public byte[] Read(string name) => disk.Read(name);

    public void Write(string name, byte[] bytes)
    {
        disk.Write(name, bytes[..(bytes.Length / 2)]);
        FailIfChosen();
        disk.Write(name, bytes);
    }

    public void Move(string from, string to)
    {
        FailIfChosen();
        if (to == Refused)
            throw new UnauthorizedAccessException();

        disk.Move(from, to);
    }

    private void FailIfChosen()
    {
        if (fails(Interlocked.Increment(ref _operations)))
            throw new IOException("The disk is full.");
    }
}
