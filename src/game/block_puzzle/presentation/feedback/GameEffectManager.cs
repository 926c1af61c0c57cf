/*
 * Plays a pooled particle effect for each of the board's effect messages. OnInit and
 * PreloadEffects load templates ahead, OnSetupEvents subscribes to the messages, and OnClean
 * undoes both. The Spawn methods pick a reference, a place and a despawn time, and
 * SpawnGenericEffect does the rest. Preloading only saves the wait, because spawning uses the same
 * lookup and loads whatever is not there yet.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Answers the board's effect messages with pooled particle effects.</summary>
public sealed class GameEffectManager : SceneSingleton<GameEffectManager>
{
    /// <summary>
    /// A reference may be null: preloading skips it, and spawning it gives null.
    /// </summary>
    public AssetReference? iceGlowEffectReference;
    public AssetReference? iceCrackEffectReference;
    public AssetReference? blockCrackEffectReference;
    public AssetReference? blockRemoveEffectReference;
    public AssetReference? lockedCrackEffectReference;
    public AssetReference? lockedGlowEffectReference;
    public AssetReference? bombExplosionEffectReference;
    public AssetReference? connectionCrackEffectReference;

    // Holds the loads rather than their results, so that a request for a template on its way waits for that load.
    private readonly Dictionary<AssetReference, Task<Template>> _templates = [];
    private Lifetime? _subscriptions;

    public Task OnInit(AssetLoader assetLoader) => PreloadCommonEffects();

    /// <summary>
    /// These two belong to no special block type, so they are loaded without looking at the level.
    /// </summary>
    public Task PreloadCommonEffects() => Preload(blockCrackEffectReference, blockRemoveEffectReference);

    /// <param name="blockTypes">Whether the level has each <see cref="AllBlockState"/>.</param>
    public Task PreloadEffects(bool[] blockTypes)
    {
        // The array is indexed by the enum's value and must reach the four states named here.
        // States that the level lacks load nothing.
        return Task.WhenAll(
            For(AllBlockState.Ice, iceGlowEffectReference, iceCrackEffectReference),
            For(AllBlockState.Lock, lockedCrackEffectReference, lockedGlowEffectReference),
            For(AllBlockState.Bomb, bombExplosionEffectReference),
            For(AllBlockState.Connect, connectionCrackEffectReference));

        Task For(AllBlockState state, params AssetReference?[] effects) =>
            blockTypes[(int)state] ? Preload(effects) : Task.CompletedTask;
    }

    public void OnSetupEvents()
    {
        // Call OnClean before setting up again. Otherwise the earlier subscriptions live on beside
        // the new ones, and a message plays its effect twice.
        _subscriptions = Lifetime.Child();
        SpawnOn<FreezeGlowEffectEvent>(ice => SpawnFreezeGlowEffect(ice.parentTransform));
        SpawnOn<FreezeCrackEffectEvent>(ice => SpawnFreezeCrackEffect(ice.parentTransform, ice.meshOfShape));
        SpawnOn<SpawnBlockCrackedByHammerEffectEvent>(SpawnHammerCrackEffect);
        SpawnOn<SpawnBlockRemovedEffectEvent>(SpawnBlockRemoveEffect);
        SpawnOn<SpawnLockedCrackEffectEvent>(padlock => SpawnLockedCrackEffect(padlock.spawnPosition));
        SpawnOn<SpawnLockedGlowEffectEvent>(padlock => SpawnLockedGlowEffect(padlock.spawnPosition));
        SpawnOn<SpawnBombExplosionEffectEvent>(bomb => SpawnBombExplosionEffect(bomb.spawnPosition));
        SpawnOn<ConnectionCrackEffectEvent>(link => SpawnConnectionCrackEffect(link.spawnPosition));
    }

    public void OnClean()
    {
        // Subscriptions end first, so that no new message asks for a template while the group is
        // being released. Clearing the loads then makes the next lookup load afresh instead of
        // returning a released template.
        _subscriptions?.End();
        AddressableLoader.ReleaseGroup(AssetGroup.VFX);
        _templates.Clear();
    }

    public Task SpawnFreezeGlowEffect(Node? parentTransform) => parentTransform == null
        ? Task.CompletedTask
        : SpawnGenericEffect(iceGlowEffectReference, parentTransform, Vector3.Zero, null, 0.6f);

    /// <summary>
    /// The ice breaks off the block's own mesh, so without a mesh there is nothing to play.
    /// </summary>
    public Task SpawnFreezeCrackEffect(Node? parentTransform, Mesh? mesh) => parentTransform == null || mesh == null
        ? Task.CompletedTask
        : SpawnGenericEffect(iceCrackEffectReference, parentTransform, Vector3.Zero, null, 0.7f, it => it.EmitFrom(mesh));

    public Task SpawnHammerCrackEffect(SpawnBlockCrackedByHammerEffectEvent crack) =>
        SpawnGenericEffect(blockCrackEffectReference, null, crack.spawnPosition, null, 0.6f, it => it.Paint(crack.colorOfBlock));

    public Task SpawnBlockRemoveEffect(SpawnBlockRemovedEffectEvent exit) => SpawnGenericEffect(
        blockRemoveEffectReference, null, exit.spawnPosition, Maths.FromEuler(exit.rotationValue), 0.6f,
        it => it.Paint(exit.color));

    public Task SpawnLockedCrackEffect(Vector3 position) =>
        SpawnGenericEffect(lockedCrackEffectReference, null, position, null, 0.7f);

    public Task SpawnLockedGlowEffect(Vector3 position) =>
        SpawnGenericEffect(lockedGlowEffectReference, null, position, null, 0.7f);

    public Task SpawnBombExplosionEffect(Vector3 position) =>
        SpawnGenericEffect(bombExplosionEffectReference, null, position, null, 0.7f);

    /// <summary>
    /// ConnectionCrack raises its emitters by the same 1.2, so the burst still shows at the link.
    /// </summary>
    public Task SpawnConnectionCrackEffect(Vector3 position) =>
        SpawnGenericEffect(connectionCrackEffectReference, null, position + new Vector3(0, -1.2f, 0), null, 1);

    /// <summary>The position counts from the parent, if there is one; the rotation is always the world's.</summary>
    public async Task<Node?> SpawnGenericEffect(
        AssetReference? reference, Node? parent, Vector3? position, Quaternion? rotation, float despawnTime,
        Action<BoardEffect>? customizer = null)
    {
        if (reference == null)
            return null;

        var template = await Lookup(reference);
        // The block may have gone while the template was loading. A null parent passes this test,
        // as the effect then stands in the world.
        if (parent is { IsAlive: false })
            return null;

        // Without a rotation of its own the effect takes the parent's, if there is one.
        var instance = Pool.Spawn(template, default, rotation ?? parent?.WorldRotation, parent);
        instance.Position = position ?? Vector3.Zero;
        var effect = instance.Get<BoardEffect>();
        // Colour and shape must be set before Play, so that the first burst already has them.
        customizer?.Invoke(effect);
        effect.Play();
        // The delay must outlast the effect's longest particle, or the burst is cut off.
        Pool.Despawn(instance, despawnTime);
        return instance;
    }

    /// <summary>
    /// Works only after OnSetupEvents has created the lifetime. The bus does not wait for the
    /// spawn, so its task is let go.
    /// </summary>
    private void SpawnOn<T>(Func<T, Task> spawn) => _subscriptions!.Subscribe<T>(message => spawn(message).Forget());

    /// <summary>
    /// OfType drops the null references.
    /// </summary>
    private Task Preload(params AssetReference?[] references) => Task.WhenAll(references.OfType<AssetReference>().Select(Lookup));

    /// <summary>
    /// Loads under way or finished are shared, so two requests for one reference load it once. A
    /// failed load is not reused: the next request starts a new one and replaces it.
    /// </summary>
    private Task<Template> Lookup(AssetReference reference) =>
        _templates.GetValueOrDefault(reference) is { IsFaulted: false } load
            ? load
            : _templates[reference] = AddressableLoader.LoadAssetAsync<Template>(reference, AssetGroup.VFX);
}
