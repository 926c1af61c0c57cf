/*
 * Queues the newest bytes of each file under the lock on _pending, while one background thread
 * takes the first entry, writes it outside the lock and then settles it. Drain blocks until the
 * queue is empty or repeated failures end the wait. Dispose drains first, then closes the loop.
 */
namespace Plumora.Engine.Storage;

/// <summary>Writes files on its own thread, in order, the newest version of each; a file is always whole, old or new.</summary>
internal sealed class SaveWriter : IDisposable
{
    private const int TriesWhileDraining = 3;
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    private readonly IDisk _disk;
    private readonly ILogSink _log;
    private readonly OrderedDictionary<string, byte[]> _pending = [];
    private bool _isDraining;
    private bool _isClosed;
    private int _failures;

    public SaveWriter(IDisk disk, ILogSink log)
    {
        (_disk, _log) = (disk, log);
        new Thread(Run) { Name = "Saves", IsBackground = true }.Start();
    }

    public void Enqueue(string name, byte[] bytes)
    {
        lock (_pending)
        {
            // A name already queued keeps its place; only its bytes change.
            _pending[name] = bytes;
            Monitor.PulseAll(_pending);
        }
    }

    /// <returns>True if nothing is left to write.</returns>
    public bool Drain()
    {
        lock (_pending)
        {
            (_isDraining, _failures) = (true, 0);
            Monitor.PulseAll(_pending);
            // The limit grows with the queue: with two files pending, the wait ends at six
            // failures in a row, since a success resets the count.
            while (_pending.Count > 0 && _failures < TriesWhileDraining * _pending.Count)
                Monitor.Wait(_pending);

            _isDraining = false;
            return _pending.Count == 0;
        }
    }

    public void Dispose()
    {
        Drain();
        lock (_pending)
        {
            _isClosed = true;
            Monitor.PulseAll(_pending);
        }
    }

    private void Run()
    {
        while (Next() is { } next)
            Finish(next.Key, next.Value, TryWrite(next.Key, next.Value));
    }

    private KeyValuePair<string, byte[]>? Next()
    {
        lock (_pending)
        {
            while (_pending.Count == 0 && !_isClosed)
                Monitor.Wait(_pending);

            // The entry stays queued during its write, so Drain cannot see an empty queue too
            // early.
            return _isClosed ? null : _pending.GetAt(0);
        }
    }

    private bool TryWrite(string name, byte[] bytes)
    {
        try
        {
            // The old file stays whole until the move, even if this write breaks off.
            _disk.Write(name + ".tmp", bytes);
            _disk.Move(name + ".tmp", name);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _log.Write(LogLevel.Error, $"Saving {name} failed: {failure.Message}");
            return false;
        }
    }

    private void Finish(string name, byte[] bytes, bool wasWritten)
    {
        lock (_pending)
        {
            // What is still owed goes to the back, so one stubborn or busy file does not hold up the others.
            _pending.Remove(name, out var newest);
            // Compared by reference: an array enqueued during the write is a different one and is
            // still owed.
            if (!wasWritten || newest != bytes)
                _pending.Add(name, newest!);

            _failures = wasWritten ? 0 : _failures + 1;
            Monitor.PulseAll(_pending);
            // Waiting releases the lock, and a pulse from Enqueue or Drain cuts the pause short.
            if (!wasWritten)
                Monitor.Wait(_pending, _isDraining ? TimeSpan.FromMilliseconds(10) : RetryPause);
        }
    }
}
