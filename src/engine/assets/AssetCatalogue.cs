namespace Plumora.Engine.Assets;

/// <summary>
/// Maps addresses to assets. Assets are light (pictures and sounds are rendered elsewhere, on demand), so a load is
/// complete when it returns, unless <see cref="LatencyFrames"/> says otherwise.
/// </summary>
public sealed class AssetCatalogue
{
    private readonly Dictionary<string, Lazy<object>> _assets = [];
    private readonly List<Func<string, object?>> _families = [];

    /// <summary>Makes loads take time, to show that their callers can wait.</summary>
    public int LatencyFrames { get; set; }

    /// <summary>Handles not yet released.</summary>
    public int LoadedCount { get; private set; }

    /// <summary>The asset is made on its first load and then shared. A later entry replaces an earlier one.</summary>
    public void Add(string address, Func<object> make) => _assets[address] = new Lazy<object>(make);

    public void AddTemplate(string address, Func<Node> build) => Add(address, () => new Template(build));

    public void AddSound(string address, string name) => Add(address, () => SoundClip.Named(name));

    /// <summary>Answers for addresses that follow a pattern, and gives null for the rest.</summary>
    public void AddFamily(Func<string, object?> make) => _families.Add(make);

    /// <summary>The asset at once, uncounted.</summary>
    public object Get(string address) =>
        _assets.GetValueOrDefault(address)?.Value
        ?? _families.Select(make => make(address)).FirstOrDefault(asset => asset != null)
        ?? throw new KeyNotFoundException($"There is no asset '{address}'.");

    /// <param name="key">An address or an <see cref="AssetReference"/>.</param>
    public AssetHandle Load(object key)
    {
        var address = key as string ?? (key as AssetReference)?.Address
            ?? throw new ArgumentException("The key must be a text or an asset reference.", nameof(key));
        LoadedCount++;
        return new AssetHandle(LoadAsync(address), () => LoadedCount--);
    }

    // A slow load does not outlive the scene that asked for it.
    private async Task<object> LoadAsync(string address)
    {
        if (LatencyFrames > 0)
            await Runtime.Current.Scenes.Root.Frames(LatencyFrames);

        return Get(address);
    }
}
