/*
 * Creates the node that carries the effect manager and the sound manager, and fills in the asset
 * references that they load by. Nothing is loaded here: the references hold keys, and the managers
 * ask for the assets later. The key methods are public, so that code which registers the assets
 * can form the same strings.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class FeedbackTemplate
{
    /// <summary>
    /// The names come from nameof, so IceGlow gives "Puzzle/Effects/IceGlow" and a renamed template
    /// method takes its key along.
    /// </summary>
    public static string EffectKey(string name) => $"Puzzle/Effects/{name}";

    /// <summary>
    /// Sound names are plain strings that the compiler cannot check, so "hammer" must match an
    /// asset registered as "Puzzle/Sounds/hammer".
    /// </summary>
    public static string SoundKey(string name) => $"Puzzle/Sounds/{name}";

    /// <summary>
    /// Hands both managers to the caller, as their setup, such as GameEffectManager's
    /// OnSetupEvents, is not called here.
    /// </summary>
    public static Node Build(out GameEffectManager effects, out SFXManager sounds) => new Node("Feedback").With(
        effects = new GameEffectManager
        {
            iceGlowEffectReference = new(EffectKey(nameof(BoardEffectTemplates.IceGlow))),
            iceCrackEffectReference = new(EffectKey(nameof(BoardEffectTemplates.IceCrack))),
            blockCrackEffectReference = new(EffectKey(nameof(BoardEffectTemplates.BlockCrack))),
            blockRemoveEffectReference = new(EffectKey(nameof(BoardEffectTemplates.BlockRemove))),
            lockedCrackEffectReference = new(EffectKey(nameof(BoardEffectTemplates.LockedCrack))),
            lockedGlowEffectReference = new(EffectKey(nameof(BoardEffectTemplates.LockedGlow))),
            bombExplosionEffectReference = new(EffectKey(nameof(BoardEffectTemplates.BombExplosion))),
            connectionCrackEffectReference = new(EffectKey(nameof(BoardEffectTemplates.ConnectionCrack))),
        },
        sounds = new SFXManager
        {
            freezeClockItemSFXAssetReference = new(SoundKey("time_freeze")),
            frozenBreakSFXAssetReference = new(SoundKey("ice_break")),
            frozenGlowSFXAssetReference = new(SoundKey("ice_chip")),
            bombExplosionSFXAssetReference = new(SoundKey("bomb_explode")),
            hammerSmashSFXAssetReference = new(SoundKey("hammer")),
            gateMoveSFXAssetReference = new(SoundKey("gate_move")),
            ropeBlockCrackSFXAssetReference = new(SoundKey("rope_cut")),
            linkedBrickCrackSFXAssetReference = new(SoundKey("link_break")),
            gridOpenSFXAssetReference = new(SoundKey("barrier_open")),
        });
}
