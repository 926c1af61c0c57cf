using System.Text.Json;

namespace Plumora.Engine.Storage;

/// <summary>Whole records as JSON objects, each in a file named by its identifier.</summary>
public sealed class SaveStore(IDisk disk, ILogSink log) : IDisposable
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
    };

    private readonly SaveWriter _writer = new(disk, log);
    private readonly Dictionary<string, byte[]> _newest = [];

    public bool Exists(string id) => _newest.ContainsKey(id) || disk.Exists(id);

    /// <summary>The record, or null if there is none. A file that cannot be read is kept as "id.damaged" and gives null.</summary>
    public T? Load<T>(string id) where T : class
    {
        if (!Exists(id))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(_newest.GetValueOrDefault(id) ?? disk.Read(id), Format)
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
        _writer.Enqueue(id, bytes);
    }

    /// <summary>Blocks until everything saved so far is on disk, or has failed for good.</summary>
    public void Drain() => _writer.Drain();

    public void Dispose() => _writer.Dispose();

    private void SetAside(string id, Exception reason)
    {
        log.Write(LogLevel.Warning, $"{id} cannot be read and is kept as {id}.damaged: {reason.Message}");
        try
        {
            disk.Move(id, id + ".damaged");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"{id} could not be moved aside: {failure.Message}");
        }
    }
}
