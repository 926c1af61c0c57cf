/*
 * Builds the puzzle scene's node tree in code and returns its root. The tree is one nested
 * expression, and `out var` captures the components that later steps need. Entry order matters:
 * Board comes before Mechanics, because ConnectedBlockManager takes the grid captured there.
 * GameController is then handed its collaborators directly.
 */
using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.Level;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class PuzzleSceneTemplate
{
    /// <summary>
    /// Serves both as the sky the scene opens with and as the controller's normal background, so
    /// the two match.
    /// </summary>
    private const string Night = "scenery/night";

    public static Node Build()
    {
        BoardPhysics.SetUp();
        var scene = new Node("Puzzle")
        {
            Children =
            [
                new Canvas("Backdrop", Backdrops.SortingOrder).Holding(
                    Backdrops.Sky(Night).As(out var sky),
                    Backdrops.Stars().As(out var stars),
                    new Shade(Color.Hex(0x170a30).Faded(0.7f)) { Active = false }.As(out var dusk)),
                new Camera().As(out var camera),

                // The first touch starts the level before it picks a block.
                new Node("Touch").With(
                    new Finger().As(out var finger),
                    BoardPhysics.Picker().As(out var picker)),
                new Node("Board").With(
                    new GridManager().As(out var grid),
                    new LevelController { gridManager = grid }.As(out var level)),
                new Node("Mechanics").With(
                    new ConnectedBlockManager { parentOfGroup = grid.Node, gridManager = grid },
                    new RopeAndScissorsManager(),
                    new JumpLockManager(),
                    new BlindBoxManager()),
                FeedbackTemplate.Build(out var effects, out var sounds),
                PuzzleHudTemplate.Build(out var hud, out var developerTools),
            ],
        };

        // The developer tools are made inside the tree, before the controller can exist, since it
        // needs the tree's captures. The chained assignment closes that loop by giving both
        // references the same object.
        var game = developerTools.gameController = new GameController
        {
            cameraController = new GameCameraController { GameCamera = camera },
            materialManager = new MaterialManager(),
            levelController = level,
            gameUIManager = hud,
            gameEffectManager = effects,
            sfxManager = sounds,
            fingerDown = finger,
            fingerPicker = picker,
            bgRenderer = sky,
            normalBgSprite = Night,
            freezeSprite = "scenery/frost",
            normalBackground = stars,
            boosterBackground = dusk,
        };
        var shake = new CameraShakeTween { cameraTransform = camera, shakeStrength = 0.35f };
        // These four are not in the tree above, so without this call they would belong to no node.
        return scene.With(shake, game.cameraController, game.materialManager, game);
    }
}
