/*
 * Registers the puzzle's effects, sounds and popups. The two arrays drive the regular cases, where
 * a single name yields the key and, for sounds, the file as well; assets whose key is a constant
 * of its own are added singly afterwards.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.BoardEffectTemplates;
using static Plumora.Core.GameConstants;

namespace Plumora.App;

internal static class PuzzlePresentationKeys
{
    /// <summary>
    /// These must stay named methods: Register makes each key from the method's name, so renaming
    /// one changes its key, and a lambda would not carry a usable name.
    /// </summary>
    private static readonly Func<Node>[] Effects =
        [IceGlow, IceCrack, BlockCrack, BlockRemove, LockedCrack, LockedGlow, BombExplosion, ConnectionCrack];

    private static readonly string[] Sounds =
        ["time_freeze", "ice_break", "ice_chip", "bomb_explode", "hammer", "gate_move", "rope_cut", "link_break", "barrier_open"];

    public static void Register(AssetCatalogue assets, PopupCatalogue popups)
    {
        foreach (var effect in Effects)
            assets.AddTemplate(FeedbackTemplate.EffectKey(effect.Method.Name), effect);

        // One string serves twice: "rope_cut" gives the key SoundKey("rope_cut") and the file
        // "puzzle/rope_cut".
        foreach (var sound in Sounds)
            assets.AddSound(FeedbackTemplate.SoundKey(sound), $"puzzle/{sound}");

        assets.AddSound(SFXManager.removeBlockSFXPath, "puzzle/block_exit");
        assets.AddSound(SFXManager.blockSelectedSFXPath, "puzzle/block_pick");
        assets.AddSound(SFXManager.blockDeselectedSFXPath, "puzzle/block_drop");

        popups.Add(POPUP_SETTING_INGAME_NAME, LevelPopupTemplates.Settings);
        popups.Add(POPUP_RETRY_NAME, LevelPopupTemplates.Retry);
        popups.Add(POPUP_GAMEOVER_NAME, LevelPopupTemplates.GameOver);
        // Registered without a scene, unlike the entry that MergeBallKeys adds under this name for
        // its own scene.
        popups.Add(POPUP_FAILED_NAME, ContinueTemplates.OutOfTime);
        popups.Add(POPUP_BOMB_EXPLOSION, ContinueTemplates.BombExplosion);
        popups.Add(POPUP_GATE_CLOSED, ContinueTemplates.GateClosed);
        popups.Add(POPUP_WIN_NAME, WinTemplate.Build);
        popups.Add(POPUP_UNLOCK_BOOSTER_NAME, BoosterBarTemplate.UnlockPopup);
    }
}
