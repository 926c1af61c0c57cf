/*
 * Most keys here are computed from an enum value, a shape or a number, and the same value is
 * captured for the builder. A new wall, door or colour is therefore registered by its loop,
 * provided that its template or material builder can handle it.
 */
using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.CameraConfig;

namespace Plumora.App;

/// <summary>The board: its levels, pieces and materials.</summary>
internal static class PuzzleKeys
{
    public static void Register(AssetCatalogue assets)
    {
        // Levels are not registered one by one: a single finder function stands for the whole
        // family.
        assets.AddFamily(LevelFiles.Find);
        // The level count is read when the configuration is built, not at registration.
        assets.Add(CameraConfigList.Key, () => CameraConfigList.ForLevels(LevelFiles.Count));
        assets.AddTemplate(FirstTutorial.Key, FirstTutorialTemplate.Build);
        assets.AddTemplate(BarrierTemplate.Key, BarrierTemplate.Build);
        foreach (var shape in BlockShapes.All)
            assets.AddTemplate(BlockTemplate.Key(shape), () => BlockTemplate.Build(shape));

        foreach (var wall in Enum.GetValues<WallType>())
            assets.AddTemplate(WallTemplate.Key(wall), () => WallTemplate.Build(wall));

        foreach (var door in Enum.GetValues<DoorType>())
            assets.AddTemplate(DoorTemplate.Key(door), () => DoorTemplate.Build(door));

        // The second argument of Range is a count, so this gives arrows for 1, 2 and 3 cells.
        foreach (var cells in Enumerable.Range(1, 3))
            assets.AddTemplate(BaseBlockController.ArrowKey(cells), () => BadgeModels.Arrow(cells));

        assets.Add(MaterialManager.FrozenKey, BoardMaterials.Ice);
        assets.Add(MaterialManager.ArrowKey, BoardMaterials.WhiteArrow);
        // Each colour has two materials under separate keys, one for blocks and one for barriers.
        foreach (var color in Enum.GetValues<EColor>())
        {
            assets.Add(MaterialManager.BlockKey(color), () => BoardMaterials.Block(color));
            assets.Add(MaterialManager.RestrictKey(color), () => BoardMaterials.Barrier(color));
        }
    }
}
