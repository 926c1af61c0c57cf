/*
 * Holds files in a dictionary, so a run needs no folder; arrays are stored and returned uncopied.
 */
using System.Collections.Concurrent;

namespace Plumora.Driver;

public sealed class MemoryDisk : IDisk
{
    private readonly ConcurrentDictionary<string, byte[]> _files = new();

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name) => _files[name];

    public void Write(string name, byte[] bytes) => _files[name] = bytes;

    /// <summary>
    /// Replaces any file at the target; a missing source throws before the target changes.
    /// </summary>
    public void Move(string from, string to) =>
        _files[to] = _files.TryRemove(from, out var bytes) ? bytes : throw new FileNotFoundException(from);
}
