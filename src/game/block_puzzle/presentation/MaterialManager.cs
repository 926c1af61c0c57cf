/*
 * Loads materials by key and hands them out to the board. The preload methods and
 * GetBlockColorMaterials go through Hold, which fills _held; the synchronous getters only read it,
 * so the matching preload must have been awaited first. CleanAll gives everything back.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace GameS.GamePlays.Tessaro.Gameplay;

/// <summary>The board's shared materials. Each is loaded when a level first needs it, and kept until the scene ends.</summary>
public sealed class MaterialManager : SceneSingleton<MaterialManager>
{
    public const string FrozenKey = "Puzzle/IceMaterial";
    public const string ArrowKey = "Assets/Material/Arrow_Gate_White.mat";

    private const string Models = "Assets/GameS/GamePlays/Tessaro/Models";

    private readonly Dictionary<string, Material> _held = [];

    /// <summary>
    /// Null until PreloadFrozenMaterials has finished.
    /// </summary>
    public Material? FrozenMaterial => _held.GetValueOrDefault(FrozenKey);

    public static string BlockKey(EColor color) => $"{Models}/Wood_Brick/Wood_Brick_{color}.mat";

    public static string RestrictKey(EColor color) => $"{Models}/Grid_Color/Materials/Grid Color_{color}.mat";

    public Task OnInit(AssetLoader assetLoader) => Hold(ArrowKey);

    public Task PreloadBlockMaterials(HashSet<EColor> colors) => Task.WhenAll(colors.Select(BlockKey).Select(Hold));

    public Task PreloadColorMaterialForRestrictBlock(HashSet<EColor> colors) =>
        Task.WhenAll(colors.Select(RestrictKey).Select(Hold));

    public Task PreloadFrozenMaterials() => Hold(FrozenKey);

    /// <exception cref="KeyNotFoundException">The colour was not preloaded.</exception>
    public Material GetBlockColorMaterial(EColor blockColor) => _held[BlockKey(blockColor)];

    /// <summary>Loads the material if it is not held yet.</summary>
    public Task<Material> GetBlockColorMaterials(EColor blockColor) => Hold(BlockKey(blockColor));

    /// <summary>
    /// Doors use the block materials, so a door's colour must be among those given to
    /// PreloadBlockMaterials.
    /// </summary>
    public Material GetDoorColorMaterial(EColor blockColor) => GetBlockColorMaterial(blockColor);

    /// <summary>White, whatever the door's colour.</summary>
    public Material GetArrowDoorColorMaterial(EColor blockColor) => _held[ArrowKey];

    /// <summary>
    /// Gives null for a colour that was not preloaded, where the block getter throws.
    /// </summary>
    public Material? GetColorForRestrictBlock(EColor color) => _held.GetValueOrDefault(RestrictKey(color));

    public void CleanAll()
    {
        // One release per key is enough, because Hold keeps a single load for each.
        foreach (var key in _held.Keys)
            AddressableLoader.ReleaseAsset(key);

        _held.Clear();
    }

    private async Task<Material> Hold(string key)
    {
        if (_held.TryGetValue(key, out var material))
            return material;

        material = await AddressableLoader.LoadAssetAsync<Material>(key);
        // Two callers can both miss the key and load it while the other waits. The later one fails
        // to add it and releases its extra load, so that the count stays at one per held key.
        if (!_held.TryAdd(key, material))
            AddressableLoader.ReleaseAsset(key);

        return material;
    }
}
