/*
 * Loads assets through the runtime and holds their handles in one list per ScreenTag until
 * CleanAssetWithTag or CleanAll releases them. Both LoadAssetAsync forms, LoadAssetAsyncV2 and
 * LoadSound start their loads through the same method, which files the handle at once, before the
 * outcome is known. LoadAssetAsyncV2 also remembers its last good handle per location.
 */
namespace Plumora.Core;

public enum ScreenTag { ScreenGameGlimwort, ScreenGameDunmere, GlobalData, TutAsset, KavendraGameplay, Tessaro }

/// <summary>Files every load under a tag, so that a screen can release all that it loaded in one call.</summary>
public sealed class AssetLoader
{
    /// <summary>
    /// Each defined tag gets its list up front, so loading and cleaning need no check for a missing
    /// one.
    /// </summary>
    private readonly Dictionary<ScreenTag, List<AssetHandle>> _cache =
        Enum.GetValues<ScreenTag>().ToDictionary(tag => tag, _ => new List<AssetHandle>());
    /// <summary>
    /// Cleaning leaves entries here; LoadAssetAsyncV2 checks IsValid before it reuses one.
    /// </summary>
    private readonly Dictionary<object, AssetHandle> _idToAsyncOperationHandle = [];

    public AssetHandle LoadAssetAsync(object location, ScreenTag tag)
    {
        var handle = Runtime.Current.Assets.Load(location);
        _cache[tag].Add(handle);
        return handle;
    }

    public async Task<T> LoadAssetAsync<T>(object location, ScreenTag tag) => (T)await LoadAssetAsync(location, tag).Task;

    /// <summary>Answers from the location's last load for as long as that has not been cleaned.</summary>
    public async Task LoadAssetAsyncV2(
        object location, ScreenTag tag, Action<object>? actionOnComplete = null, Action? onFailed = null)
    {
        // A reused handle is not filed again and keeps its first tag: loaded under GlobalData and
        // asked for under TutAsset, it goes when GlobalData is cleaned.
        var handle = _idToAsyncOperationHandle.GetValueOrDefault(location) is { IsValid: true } known
            ? known
            : LoadAssetAsync(location, tag);
        if (await Outcome(handle) is not { } asset)
        {
            onFailed?.Invoke();
            throw new InvalidOperationException("");
        }

        actionOnComplete?.Invoke(asset);
        // Remembered only after success, so a call that follows a failure starts a new load.
        _idToAsyncOperationHandle[location] = handle;
    }

    public async Task LoadSound(AssetReference assetReference, Action<SoundClip> actionOnDone) => actionOnDone(
        await Outcome(LoadAssetAsync(assetReference, ScreenTag.ScreenGameGlimwort)) as SoundClip
        ?? throw new InvalidOperationException("Cant Load Audio"));

    public void CleanAssetWithTag(ScreenTag tag)
    {
        _cache[tag].ForEach(handle => handle.Release());
        _cache[tag].Clear();
    }

    public void CleanAll() => Array.ForEach(Enum.GetValues<ScreenTag>(), CleanAssetWithTag);

    private static async Task<object?> Outcome(AssetHandle handle)
    {
        // WhenAny finishes without rethrowing the load's failure, so callers see a failed load as
        // a null result and choose their own exception.
        await Task.WhenAny(handle.Task);
        return handle.Result;
    }
}
