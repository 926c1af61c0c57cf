namespace Plumora.Core;

public static partial class AddressableLoader
{
    /// <summary>Builds a copy of a template at a world pose; give it back with <see cref="ReleaseInstance"/>.</summary>
    public static async Task<Node> InstantiateAsync(
        object key, Vector3 position, Quaternion rotation, Node? parent, bool trackHandle = true, CancellationToken token = default)
    {
        ArgumentNullException.ThrowIfNull(key);
        token.ThrowIfCancellationRequested();
        AssetHandle? handle = null;
        try
        {
            handle = Runtime.Current.Assets.Load(key);
            var template = (Template)await handle.Task;
            if (token.IsCancellationRequested || parent is { IsAlive: false })
                throw new OperationCanceledException();

            var instance = template.Create(position, rotation, parent);
            instance.Lifetime.OnEnd(handle.Release);
            return trackHandle ? instance.With(new Tracked()) : instance;
        }
        catch (Exception failure)
        {
            handle?.Release();
            if (failure is not OperationCanceledException)
                Log.Error($"Creating '{key}' failed: {failure}");

            throw;
        }
    }

    /// <summary>Takes a copy from the pool. The template stays loaded, once per call.</summary>
    public static async Task<Node> InstantiateWithPoolAsync(
        object key, Vector3 position, Quaternion rotation, Node? parent,
        AssetGroup group = AssetGroup.None, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        return Pool.Spawn(await LoadAssetAsync<Template>(key, group, token), position, rotation, parent);
    }

    /// <returns>Whether it was a tracked copy, which is now destroyed.</returns>
    public static bool ReleaseInstance(Node? instance)
    {
        if (instance?.Find<Tracked>() is not { IsAlive: true })
            return false;

        instance.Destroy();
        return true;
    }

    private sealed class Tracked : Component;
}
