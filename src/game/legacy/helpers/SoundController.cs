/*
 * Loads a set of sounds together and keeps each clip under the index of its reference.
 */
namespace GameS.Scripts.Controllers;

public sealed class SoundController : Component
{
    public required AssetReference[] soundReferences;

    /// <summary>One slot for each reference, filled as its load ends.</summary>
    public SoundClip?[] AudioClips { get; private set; } = [];

    public Task LoadSounds(AssetLoader assetLoader)
    {
        // The slots must exist before loading starts, since each callback writes by index.
        AudioClips = new SoundClip?[soundReferences.Length];
        return Task.WhenAll(
            soundReferences.Select((sound, slot) => assetLoader.LoadSound(sound, clip => AudioClips[slot] = clip)));
    }
}
