/*
 * Counts the unreleased loads of each key, so that repeated loads share one handle. Acquire raises
 * the count, and Release lowers it until the last load is given back, which ends in Drop. Drop
 * alone releases the handle and takes the key out of its groups, so a forced clean-up and a normal
 * last release leave the same state.
 */
namespace Plumora.Core;

/// <summary>The books of <see cref="AddressableLoader"/>: one handle per key, its unreleased loads, and its groups.</summary>
internal sealed class LoadedAssets
{
    /// <summary>
    /// A key has an entry only while its count is at least 1.
    /// </summary>
    private readonly OrderedDictionary<object, (AssetHandle Handle, int Count)> _entries = [];
    private readonly OrderedDictionary<AssetGroup, List<object>> _groups = [];

    /// <summary>
    /// A copy, so that ReleaseAll can drop entries while it walks the list.
    /// </summary>
    public List<object> Keys => [.. _entries.Keys];

    /// <summary>
    /// An unknown key yields the default tuple and so 0, which is how LoadAssetAsync recognises a
    /// first load.
    /// </summary>
    public int CountOf(object key) => _entries.GetValueOrDefault(key).Count;

    /// <summary>
    /// Also a copy, since ReleaseGroup may empty the stored list during its walk; an unknown group
    /// gives an empty list.
    /// </summary>
    public List<object> KeysIn(AssetGroup group) => [.. _groups.GetValueOrDefault(group) ?? []];

    public AssetHandle Acquire(object key, AssetGroup group)
    {
        // The runtime is asked to load only if the key has no entry; otherwise the handle is
        // shared and, say, a count of 2 becomes 3.
        var (handle, count) = _entries.TryGetValue(key, out var entry) ? entry : (Runtime.Current.Assets.Load(key), 0);
        _entries[key] = (handle, count + 1);
        // A key is listed once per group however often it is loaded, but loads under different
        // groups list it in each of them.
        if (group != AssetGroup.None && !KeysIn(group).Contains(key))
            _groups[group] = [.. KeysIn(group), key];

        return handle;
    }

    public void Release(object key)
    {
        if (CountOf(key) > 1)
            _entries[key] = (_entries[key].Handle, CountOf(key) - 1);
        else
            Drop(key);
    }

    /// <summary>Forgets the key, whatever its count.</summary>
    public void Drop(object key)
    {
        // An unknown key is ignored, which also makes Release do nothing for a key that is not
        // loaded.
        if (!_entries.Remove(key, out var entry))
            return;

        entry.Handle.Release();
        // The copy allows groups to be removed during the loop. The lists in it are the stored
        // ones, so removing the key changes the group itself, and a group left empty is removed.
        foreach (var (group, keys) in _groups.ToList())
        {
            if (keys.Remove(key) && keys.Count == 0)
                _groups.Remove(group);
        }
    }

    public string Summary()
    {
        if (_entries.Count == 0)
            return "📌 AddressableLoader: no asset is managed.";

        var separator = new string('─', 39);
        string[] lines =
        [
            "📌 AddressableLoader Debug Summary:", $"🔹 Loaded assets: {_entries.Count}", separator,
            .. _entries.SelectMany(entry => Describe(entry.Key, entry.Value.Handle, entry.Value.Count)),
            separator, $"🔹 Groups: {_groups.Count}", separator,
        ];
        return string.Concat(lines.Select(line => line + "\n"));
    }

    private string[] Describe(object key, AssetHandle handle, int count)
    {
        // Validity is checked before the result is read. A completed task without a result counts
        // as failed, and one still running shows as None.
        var status =
            !handle.IsValid ? "Invalid" : handle.Result != null ? "Succeeded" : handle.Task.IsCompleted ? "Failed" : "None";
        var type = handle.Result?.GetType().Name ?? "N/A";
        var groups = _groups.Where(group => group.Value.Contains(key)).Select(group => group.Key).DefaultIfEmpty(AssetGroup.None);
        return
        [
            $"🔹 Key: {key}",
            $"   Ref Cnt: {count} | Status: {status} | Type: {type} | Groups: [{string.Join(", ", groups)}]",
        ];
    }
}
