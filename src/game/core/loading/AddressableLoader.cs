namespace Plumora.Core;

/// <summary>Loads assets by key, shared and counted: every load is paired with one release.</summary>
public static partial class AddressableLoader
{
    private static LoadedAssets Loaded => PerRun<LoadedAssets>.Value;

    /// <returns>Null only if the token was cancelled beforehand.</returns>
    public static async Task<T> LoadAssetAsync<T>(
        object key, AssetGroup group = AssetGroup.None, CancellationToken token = default)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(key);
        if (token.IsCancellationRequested)
            return null!;

        var isFirstLoad = Loaded.CountOf(key) == 0;
        var handle = Loaded.Acquire(key, group);
        try
        {
            var asset = await handle.Task;
            token.ThrowIfCancellationRequested();
            return (T)asset;
        }
        catch (Exception failure) when (isFirstLoad)
        {
            if (failure is not OperationCanceledException)
                Log.Error($"Loading '{key}' failed: {failure}");

            Loaded.Drop(key);
            throw;
        }
    }

    /// <summary>
    /// Loads an asset that is released when its owner ends. If the owner ends first, so does the awaiting flow.
    /// </summary>
    public static async Task<T> Load<T>(this IOwner owner, object key, AssetGroup group = AssetGroup.None) where T : class
    {
        var lifetime = owner.Lifetime;
        var loading = LoadAssetAsync<T>(key, group);
        lifetime.OnEnd(() => ReleaseAsset(key));
        var asset = await loading;
        return lifetime.HasEnded ? throw new OperationCanceledException() : asset;
    }

    /// <summary>Loads side by side. A key that is null or fails leaves its slot empty.</summary>
    public static async Task<T?[]> LoadMultipleAssetsAsync<T>(
        IReadOnlyList<object?>? keys, AssetGroup group = AssetGroup.None, CancellationToken token = default) where T : class
    {
        if (keys is null or [])
            Log.Warning("No keys were given to load.");

        var assets = await Task.WhenAll((keys ?? []).Select((key, index) => LoadSlot<T>(key, index, group, token)));
        if (token.IsCancellationRequested)
            Log.Warning("Loading several assets was cancelled.");

        token.ThrowIfCancellationRequested();
        return assets;
    }

    public static void ReleaseAsset(object? key)
    {
        if (key == null)
            Log.Warning("The key to release must not be null.");
        else
            Loaded.Release(key);
    }

    /// <summary>Releases one load of each key in the group.</summary>
    public static void ReleaseGroup(AssetGroup group) => Loaded.KeysIn(group).ForEach(Loaded.Release);

    public static void ReleaseAll() => Loaded.Keys.ForEach(Loaded.Drop);

    public static string GetDebugSummary() => Loaded.Summary();

    private static async Task<T?> LoadSlot<T>(object? key, int index, AssetGroup group, CancellationToken token) where T : class
    {
        if (key == null)
        {
            Log.Warning($"The key at index {index} is null.");
            return null;
        }

        try
        {
            return await LoadAssetAsync<T>(key, group, token);
        }
        catch (Exception failure) when (failure is not (ArgumentException or OperationCanceledException))
        {
            Log.Warning($"Slot {index} stays empty: {failure.Message}");
            return null;
        }
    }
}
