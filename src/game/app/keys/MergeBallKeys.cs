/*
 * Registers the merge game's balls, effects, sounds and popups. Fruit.All drives the balls, their
 * sounds and the sprite atlas, so a fruit added there reaches all three, but it also needs a sound
 * file for its tier.
 */
using PlumoraGame.Scripts;
using PlumoraGame.Scripts.GameUI;
using PlumoraGame.Scripts.Popups;
using static Plumora.Core.GameConstants;

namespace Plumora.App;

internal static class MergeBallKeys
{
    public static void Register(AssetCatalogue assets, PopupCatalogue popups)
    {
        foreach (var fruit in Fruit.All)
        {
            assets.AddTemplate(fruit.TemplateAddress, () => BallTemplate.Build(fruit));
            // The tier picks both the key and the file: tier 3 plays "merge_ball/tier_3".
            assets.AddSound(GameSoundController.BallSoundKey(fruit.Tier), $"merge_ball/tier_{fruit.Tier}");
        }

        // Sprite names must differ between fruits, since ToDictionary throws on a repeated key.
        assets.Add(GameUIController.BallSpriteAtlas, () => new SpriteAtlas(
            Fruit.All.ToDictionary(fruit => GameUIController.SpriteName(fruit.Tier), fruit => fruit.Portrait)));
        assets.AddTemplate(VFXController.MergeFxPath, EffectTemplates.Merge);
        assets.AddTemplate(VFXController.FloatingScorePath, EffectTemplates.Score);
        assets.AddTemplate(VFXController.FloatingComboPath, EffectTemplates.Combo);
        assets.AddTemplate(MergeBallSceneTemplate.TapEffect, EffectTemplates.Tap);
        assets.AddSound(MergeBallSceneTemplate.DropSound, "merge_ball/drop");
        assets.AddSound(MergeBallSceneTemplate.MergeSound, "merge_ball/merge");
        assets.AddSound(GameSoundController.BGMUSIC_PATH, "music/merge_ball");

        // These two names are also registered elsewhere without a scene, the failure popup by
        // PuzzlePresentationKeys and the settings by ShellKeys. The scene path sets these entries
        // apart.
        popups.Add(POPUP_FAILED_NAME, PopupTemplates.Failed, SceneIndex.MergeBallPath);
        popups.Add(POPUP_SETTING_NAME, PopupTemplates.Settings, SceneIndex.MergeBallPath);
        popups.Add(POPUP_UNLOCK_BALL_NAME, PopupTemplates.NewBall);
        popups.Add(POPUP_ADSBREAK_NAME, PopupTemplates.AdsBreak);
    }
}
