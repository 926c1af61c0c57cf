using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plumora.Engine.Storage;

/// <summary>Whole records as JSON objects, each in a file named by its identifier.</summary>
public sealed class SaveStore : IDisposable
{
    private const string JournalName = "journal.data";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
    };

    private readonly IDisk _disk;
    private readonly ILogSink _log;
    private readonly SaveWriter _writer;
    private readonly Dictionary<string, byte[]> _newest = [];

    /// <summary>The newest version of each committed record, until all of them are known to be on disk.</summary>
    private readonly Dictionary<string, byte[]> _journal;

    private bool _isCommitting;

    /// <summary>Completes a <see cref="Commit"/> that the last run did not live to finish.</summary>
    public SaveStore(IDisk disk, ILogSink log)
    {
        (_disk, _log, _writer) = (disk, log, new SaveWriter(disk, log));

        // The names come from a file, and must not reach outside the folder.
        _journal = (Load<Dictionary<string, byte[]>>(JournalName) ?? [])
            .Where(file => file.Value != null && file.Key == Path.GetFileName(file.Key) && file.Key != JournalName)
            .ToDictionary();
        if (_journal.Count > 0)
            ApplyJournal();
    }

    public bool Exists(string id) => _newest.ContainsKey(id) || _disk.Exists(id);

    /// <summary>
    /// The record, or null if there is none. A file that cannot be read is kept as "id.damaged" and gives null.
    /// </summary>
    public T? Load<T>(string id) where T : class
    {
        if (!Exists(id))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(_newest.GetValueOrDefault(id) ?? _disk.Read(id), Format)
                ?? throw new JsonException("It holds no record.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside(id, failure);
            return null;
        }
    }

    /// <summary>Takes a snapshot now and writes it in the background.</summary>
    public void Save<T>(string id, T record)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(record, Format);
        if (_newest.TryGetValue(id, out var previous) && previous.AsSpan().SequenceEqual(bytes))
            return;

        _newest[id] = bytes;
        if (_isCommitting)
        {
            _journal[id] = bytes;
            return;
        }

        // A journal that still stands must not roll this record back at the next launch.
        if (_journal.ContainsKey(id))
        {
            _journal[id] = bytes;
            Save(JournalName, _journal);
        }

        _writer.Enqueue(id, bytes);
    }

    /// <summary>Makes a change to several records that a crash leaves whole or absent. Blocks until it is on disk.</summary>
    /// <returns>False if the disk refused; the records are then retried, at the next launch at the latest.</returns>
    public bool Commit(Action change)
    {
        _isCommitting = true;
        Log.Guard(change);
        _isCommitting = false;
        Save(JournalName, _journal);
        _writer.Drain();
        return ApplyJournal();
    }

    /// <summary>Blocks until everything saved so far is on disk, or has failed for good.</summary>
    public void Drain() => _writer.Drain();

    public void Dispose() => _writer.Dispose();

    private bool ApplyJournal()
    {
        foreach (var (id, bytes) in _journal)
            _writer.Enqueue(id, _newest[id] = bytes);

        if (!_writer.Drain())
            return false;

        _journal.Clear();
        Save(JournalName, _journal);
        _writer.Drain();
        return true;
    }

    private void SetAside(string id, Exception reason)
    {
        _log.Write(LogLevel.Warning, $"{id} cannot be read and is kept as {id}.damaged: {reason.Message}");
        try
        {
            _disk.Move(id, id + ".damaged");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _log.Write(LogLevel.Error, $"{id} could not be moved aside: {failure.Message}");
        }
    }
}
