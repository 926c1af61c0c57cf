/*
 * Builds the merge game's scene as one node tree and joins its controllers. The children come
 * first, because the camera, box, warning line, finger and UI captured there through out variables
 * are then handed to the GameController. Sizes that follow the canvas are divided by
 * BoxTemplate.ArtPerUnit to become world units.
 */
using PlumoraGame.Scripts.GameUI;

namespace PlumoraGame.Scripts;

public static class MergeBallSceneTemplate
{
    public const string TapEffect = "MergeBall/TapEffect";
    public const string DropSound = "MergeBall/DropSound";
    public const string MergeSound = "MergeBall/MergeSound";

    /// <summary>
    /// Colour of the plain strip under the meadow picture. The strip starts 0.05 units above the
    /// picture's bottom edge, so that no gap opens between them.
    /// </summary>
    private static readonly Color Lawn = Color.Hex(0x44a24f);

    public static Node Build()
    {
        // Gravity belongs to the running game's physics, not to the tree, so discarding the
        // returned node does not undo it.
        Runtime.Current.Physics.Gravity = new Vector2(0, -22);
        var world = new Node("MergeBall")
        {
            Children =
            [
                Backdrop(),
                Meadow(),
                GameCamera().As(out var camera),
                BoxTemplate.Build(out var shakeBox, out var warningLine),
                new Node("Balls") { Order = 2 }.With(new BallContainer()),
                DropperTemplate.Build(),
                new Node("Effects") { Order = 10 }.With(
                    new Finger().As(out var finger),
                    new TouchFXSpawner { fingerDown = finger, templatePath = new(TapEffect), tapSFXReference = new(DropSound) },
                    new VFXController(),
                    new GameSoundController(),
                    new SFXController { mergeSFXReference = new(MergeSound) },
                    new GameVibrationController()),
                CanvasTemplates.Build(out var ui, out var developerPanel),
            ],
        };

        var shake = new CameraShakeTween { cameraTransform = camera };
        // The developer panel and the world share this one GameController, so both act on the same
        // game.
        developerPanel.gameController = new GameController
        {
            shakeBoxController = shakeBox,
            cameraController = new CameraController { gameCamera = camera, shakeTween = shake }.As(out var cameraController),
            uiController = ui,
            gameUIController = ui.gameUIController,
            finger = finger,
            warningLine = warningLine,
        };
        return world.With(shake, cameraController, new AdsBreakService(), new BallUnlockCongratsHelper(), developerPanel.gameController);
    }

    /// <summary>
    /// Half the canvas height in world units: 1920 / 2 / 96 = 10, the resting size that
    /// CameraController scales from. A taller canvas sees more of the world instead of shrinking
    /// it.
    /// </summary>
    private static Camera GameCamera() => new()
    {
        IsOrthographic = true,
        OrthographicSize = Screen.CanvasSize.Y / 2 / BoxTemplate.ArtPerUnit,
        Position = new(0, 3.1f, -10),
    };

    /// <summary>
    /// Positions here are plain canvas units, such as 540, and are not divided by ArtPerUnit as the
    /// meadow's size is.
    /// </summary>
    private static Canvas Backdrop() => new("Backdrop", Backdrops.SortingOrder)
    {
        Children =
        [
            Backdrops.Sky("merge_ball/sky"),
            Backdrops.Stars(),
            Backdrops.Cloud("scenery/cloud_a", at: new(-410, 540), period: 17),
            Backdrops.Cloud("scenery/cloud_b", at: new(390, 470), period: 23),
        ],
    };

    // The meadow belongs to the world, so the box stands on it at any zoom. Plain lawn goes on below.
    private static Picture Meadow() => new("merge_ball/meadow")
    {
        At = new(0, BoxTemplate.FloorY - 3.5f),
        Pivot = new(0.5f, 0),
        Size = new Vector2(Math.Max(1800, 1.25f * Screen.CanvasSize.X), 700) / BoxTemplate.ArtPerUnit,
        Order = -1,
        Children = [new Shade(Lawn) { Anchor = Anchor.BottomEdge, Pivot = new(0.5f, 1), At = new(0, 0.05f), Size = new(0, 30) }],
    };
}
