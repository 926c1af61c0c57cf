/*
 * Picks sprites out of an atlas that LoadAssetAsync loads and counts under the atlas key.
 * LoadSpriteFromAtlasAsync hands a one-name list to LoadMultipleSpritesFromAtlasAsync and unwraps
 * slot 0. Pick resolves one name, and a name without a sprite costs a warning and an empty slot,
 * not an exception.
 */
namespace Plumora.Core;

public static partial class AddressableLoader
{
    /// <summary>The atlas stays loaded: release its key when done with the sprite.</summary>
    public static async Task<Sprite?> LoadSpriteFromAtlasAsync(
        object atlasKey, string spriteName, AssetGroup group = AssetGroup.None, CancellationToken token = default)
    {
        ArgumentNullException.ThrowIfNull(atlasKey);
        // An empty name is turned into null so that it is rejected like a missing one; nameof
        // keeps the parameter's name in the exception.
        ArgumentNullException.ThrowIfNull(spriteName == "" ? null : spriteName, nameof(spriteName));
        if (token.IsCancellationRequested)
            return null;

        var sprites = await LoadMultipleSpritesFromAtlasAsync(atlasKey, [spriteName], group, token);
        // The plural method answers cancellation with an empty array or with null slots, so this
        // must come before the index below: it turns both into a cancellation.
        token.ThrowIfCancellationRequested();
        return sprites[0];
    }

    /// <summary>One slot for each name, empty where there is no such sprite. The atlas is loaded once per call.</summary>
    public static async Task<Sprite?[]> LoadMultipleSpritesFromAtlasAsync(
        object atlasKey, IReadOnlyList<string?>? spriteNames, AssetGroup group = AssetGroup.None, CancellationToken token = default)
    {
        ArgumentNullException.ThrowIfNull(atlasKey);
        if (spriteNames is null or [])
            Log.Warning("No sprite names were given to load.");

        // With nothing to look up or a token already cancelled, the atlas is not loaded and the
        // array has no slots, whatever the number of names.
        if (spriteNames is null or [] || token.IsCancellationRequested)
            return [];

        try
        {
            var atlas = await LoadAssetAsync<SpriteAtlas>(atlasKey, group, token);
            return [.. spriteNames.Select((name, index) => Pick(atlas, name, index, atlasKey))];
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            // Only cancellation by this token is absorbed. One that arises while the token is not
            // cancelled matches neither filter and reaches the caller.
            Log.Warning($"Loading SpriteAtlas '{atlasKey}' was cancelled. Returning null for all requested sprites.");
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Error($"The atlas '{atlasKey}' cannot be loaded: {failure.Message}");
        }

        // After a failure or a cancellation the array still has one null slot per name, so callers
        // can index it by name position.
        return new Sprite?[spriteNames.Count];
    }

    private static Sprite? Pick(SpriteAtlas atlas, string? name, int index, object atlasKey)
    {
        var sprite = atlas.GetSprite(name ?? "");
        if (sprite == null)
            Log.Warning($"The atlas '{atlasKey}' has no sprite '{name}' (index {index}).");

        return sprite;
    }
}
