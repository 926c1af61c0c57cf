/*
 * Loads the merge sound and plays it on request; until PreloadAssets has finished, the clip is
 * still null.
 */
namespace PlumoraGame.Scripts;

public sealed class SFXController : SceneSingleton<SFXController>
{
    public AssetReference mergeSFXReference = null!;

    private SoundClip? _mergeAudioClip;

    public async Task PreloadAssets() => _mergeAudioClip = await WhileEnabled.Load<SoundClip>(mergeSFXReference);

    public void OnMerge() => Sound.Play(_mergeAudioClip);

    public void OnGameOver() => Sound.Mixer.StopEffects();
}
