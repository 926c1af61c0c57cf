/*
 * Registers the assets of the puzzle's special mechanics: stars, locks, ropes, crates, bombs and
 * boosters. Keys that vary by shape or colour come from the same KeyOf-style helpers for each
 * value, and the matching builder receives that value too.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace Plumora.App;

internal static class MechanicsKeys
{
    public static void Register(AssetCatalogue assets)
    {
        // A new EBlockShape value gets these three templates without a change here, so the three
        // builders must cope with every value of the enum. Each lambda keeps the shape of its own
        // turn of the loop.
        foreach (var shape in Enum.GetValues<EBlockShape>())
        {
            assets.AddTemplate(StarTemplate.KeyOf(shape), () => StarTemplate.Build(shape));
            assets.AddTemplate(LockTemplates.ChainsKey(shape), () => LockModels.Chains(shape));
            assets.AddTemplate(RopeTemplates.RopesKey(shape), () => RopeTemplates.Ropes(shape));
        }

        // Crates go by their own list of shapes, not by the whole enum.
        foreach (var shape in CrateTemplate.Shapes)
            assets.AddTemplate(CrateTemplate.KeyOf(shape), () => CrateTemplate.Build(shape));

        // Colours are numbered from 0, so a count of 4 would register 0 to 3.
        foreach (var color in Enumerable.Range(0, BoardMaterials.RopeColorCount))
            assets.Add(RopeTemplates.MaterialKey(color), () => BoardMaterials.Rope(color));

        assets.Add(RopeTemplates.PinMaterialKey, BoardMaterials.Pin);
        assets.AddTemplate(RopeTemplates.ScissorsKey, RopeTemplates.Scissors);
        assets.AddTemplate(RopeTemplates.CutEffectKey, RopeTemplates.CutEffect);
        assets.AddTemplate(LockTemplates.KeyKey, LockModels.Key);
        assets.AddTemplate(LockTemplates.PadlockKey, LockModels.Padlock);
        assets.AddSound(LockedBlock.GlowAudiClipPath, "puzzle/lock_turn");
        assets.AddSound(LockedBlock.CrackAudiClipPath, "puzzle/lock_break");
        assets.AddTemplate(BombTemplate.Key, BombTemplate.Build);
        assets.AddTemplate(JumpLockTemplates.FlyingKey, JumpLockTemplates.Flying);
        assets.AddTemplate(GameController.HammerKey, HammerTemplate.Build);
        assets.AddTemplate(GameController.VacuumKey, VacuumTemplate.Build);
        assets.AddTemplate(BoosterItemController.TutorialHandKey, BoosterItemController.TutorialHand);
    }
}
