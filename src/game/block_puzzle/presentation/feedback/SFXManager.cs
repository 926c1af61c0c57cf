/*
 * Maps sound keys to asset addresses, keeps loaded clips in a cache and plays them when board
 * events arrive. WhenCreated fills the map, which OnInit needs to preload the clips of an ordinary
 * move; OnSetupEvents then ties events to keys. Both events and direct calls end in PlaySFX, which
 * plays from the cache or hands the key to LoadAndPlaySFX. Subscriptions and loaded assets hang on
 * one lifetime, which Cleanup ends and replaces, so OnSetupEvents has to run again before events
 * are heard after it.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Plays the board's sounds by key. Those of an ordinary move are preloaded; the rest load when first needed.</summary>
public sealed class SFXManager : Component
{
    public const string removeBlockSFXPath = "Assets/GameS/GamePlays/Tessaro/SFX/Remove Block.mp3";
    public const string blockSelectedSFXPath = "Assets/GameS/GamePlays/Tessaro/SFX/Brick_Touch.mp3";
    public const string blockDeselectedSFXPath = "Assets/GameS/GamePlays/Tessaro/SFX/Brick_Drop.mp3";

    /// <summary>
    /// Each key must also stand in the map that WhenCreated builds: OnInit looks it up by indexer,
    /// and a missing one makes the whole preload fail with a logged error.
    /// </summary>
    private static readonly string[] PreloadedKeys = ["removeBlock", "blockSelected", "blockDeselected"];

    public required AssetReference freezeClockItemSFXAssetReference;
    public required AssetReference frozenBreakSFXAssetReference;
    public required AssetReference frozenGlowSFXAssetReference;
    public required AssetReference bombExplosionSFXAssetReference;
    public required AssetReference hammerSmashSFXAssetReference;
    public required AssetReference gateMoveSFXAssetReference;
    public required AssetReference ropeBlockCrackSFXAssetReference;
    public required AssetReference linkedBrickCrackSFXAssetReference;
    public required AssetReference gridOpenSFXAssetReference;
    public bool enableDynamicLoading = true;

    private readonly Dictionary<string, SoundClip> _audioClips = [];
    /// <summary>
    /// Values are either path strings or AssetReference objects, hence object; the loader is given
    /// them as they are.
    /// </summary>
    private Dictionary<string, object> _assetPathMap = [];
    /// <summary>
    /// Not readonly, because an ended lifetime is swapped for a new one in Cleanup.
    /// </summary>
    private Lifetime _subscription = new();

    public async Task OnInit(AssetLoader assetLoader)
    {
        try
        {
            object[] paths = [.. PreloadedKeys.Select(key => _assetPathMap[key])];
            // Cleanup may replace the field while the load is awaited. Holding the lifetime from
            // before the await ties the releases to the one under which the load began.
            var owner = _subscription;
            var clips = await AddressableLoader.LoadMultipleAssetsAsync<SoundClip>(paths, AssetGroup.SFX);
            // Registered before the check for missing clips, so that when one of three fails, the
            // two that did arrive are still released with the lifetime.
            foreach (var path in paths.Where((_, slot) => clips[slot] != null))
                owner.OnEnd(() => AddressableLoader.ReleaseAsset(path));

            // One missing clip leaves the cache without any of this batch. Their sounds are then
            // loaded at first play, if dynamic loading is on.
            if (clips.Contains(null))
            {
                Log.Error("SFXManager: Failed to load all audio clips");
                return;
            }

            // Keys and clips are paired by position, so the order of the paths must stay that of
            // PreloadedKeys: slot 0 is removeBlock in both.
            foreach (var (key, clip) in PreloadedKeys.Zip(clips))
                _audioClips[key] = clip!;

            DLog.Log("SFXManager: Successfully loaded all audio clips");
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Error($"SFXManager: Error loading audio clips: {failure.Message}");
        }
    }

    /// <summary>
    /// Call it once per lifetime: a second call without Cleanup between them subscribes again, and
    /// each event would play its sound twice.
    /// </summary>
    public void OnSetupEvents()
    {
        PlayOn<FreezeGlowEffectEvent>("frozenGlow");
        PlayOn<FreezeCrackEffectEvent>("frozenCrack");
        PlayOn<StartRemoveBlockEvent>("removeBlock");
        PlayOn<ConnectionBlockSelectEvent>("blockSelected");
        PlayOn<BlockSelectEvent>("blockSelected");
        PlayOn<BlockDeselectEvent>("blockDeselected");
        PlayOn<ConnectionBlockDeselectEvent>("blockDeselected");
        PlayOn<SpawnBombExplosionEffectEvent>("bombExplosion");
        PlayOn<UseHammerItemEvent>("hammerSmashing");
        PlayOn<DoorGateMoveEvent>("gateMove");
        PlayOn<ConnectionCrackSFXEvent>("linkedBrickCrack");
        PlayOn<ColorRestrictBlockSelectedSFXEvent>("gridColorOpen");
    }

    /// <summary>
    /// A cached clip plays at once. Otherwise the load runs in the background and the sound comes
    /// late, when it has finished; with dynamic loading off there is only a warning.
    /// </summary>
    public void PlaySFX(string key)
    {
        if (_audioClips.TryGetValue(key, out var clip))
        {
            Sound.Play(clip);
        }
        else if (enableDynamicLoading)
        {
            DLog.Log($"SFXManager: Audio clip '{key}' not found. Attempting to load it...");
            LoadAndPlaySFX(key).Forget();
        }
        else
        {
            Log.Warning($"SFXManager: Audio clip '{key}' not found and dynamic loading is disabled");
        }
    }

    public async Task LoadAndPlaySFX(string key)
    {
        if (!_assetPathMap.TryGetValue(key, out var address))
        {
            Log.Error($"SFXManager: No asset path mapping found for key '{key}'");
            return;
        }

        try
        {
            // The pattern fails for null as well as for an asset of another type, so only a real
            // SoundClip gets into the cache.
            if (await _subscription.Load<object>(address, AssetGroup.SFX) is not SoundClip clip)
            {
                Log.Error($"SFXManager: Failed to load audio clip '{key}'");
                return;
            }

            // Cached before playing, so the next PlaySFX with this key needs no load.
            _audioClips[key] = clip;
            DLog.Log($"SFXManager: Successfully loaded audio clip '{key}'");
            Sound.Play(clip);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Error($"SFXManager: Error loading audio clip '{key}': {failure.Message}");
        }
    }

    public void OnUseFreezeClockItem() => PlaySFX("freezeClockItem");

    public void OnFrozenCrack() => PlaySFX("frozenCrack");

    public void OnFrozenGlow() => PlaySFX("frozenGlow");

    /// <summary>
    /// Stops what is sounding but keeps clips and subscriptions, so the next level can play without
    /// loading again.
    /// </summary>
    public void OnCleanLevel() => Sound.Mixer.StopEffects();

    /// <summary>Stops the sounds, stops listening and releases every clip.</summary>
    public void Cleanup()
    {
        OnCleanLevel();
        _subscription.End();
        _subscription = new Lifetime();
        // The clips go with the ended lifetime, so the cache must not hand them out any more.
        _audioClips.Clear();
    }

    /// <summary>
    /// Reads the asset fields once, so they must be set by then; a later change to a field does not
    /// reach the map. A key without an entry here cannot be loaded.
    /// </summary>
    protected override void WhenCreated() => _assetPathMap = new()
    {
        ["freezeClockItem"] = freezeClockItemSFXAssetReference,
        ["frozenCrack"] = frozenBreakSFXAssetReference,
        ["frozenGlow"] = frozenGlowSFXAssetReference,
        ["removeBlock"] = removeBlockSFXPath,
        ["blockSelected"] = blockSelectedSFXPath,
        ["blockDeselected"] = blockDeselectedSFXPath,
        ["bombExplosion"] = bombExplosionSFXAssetReference,
        ["hammerSmashing"] = hammerSmashSFXAssetReference,
        ["gateMove"] = gateMoveSFXAssetReference,
        ["ropeCrack"] = ropeBlockCrackSFXAssetReference,
        ["linkedBrickCrack"] = linkedBrickCrackSFXAssetReference,
        ["gridColorOpen"] = gridOpenSFXAssetReference,
    };

    protected override void WhenDisabled() => Cleanup();

    private void PlayOn<T>(string key) => _subscription.Subscribe<T>(_ => PlaySFX(key));
}
