using PlumoraGame.Scripts.GameUI;

namespace PlumoraGame.Scripts;

public static class MergeBallSceneTemplate
{
    public const string TapEffect = "MergeBall/TapEffect";
    public const string DropSound = "MergeBall/DropSound";
    public const string MergeSound = "MergeBall/MergeSound";

    public static Node Build()
    {
        Runtime.Current.Physics.Gravity = new Vector2(0, -22);
        var world = new Node("MergeBall")
        {
            Children =
            [
                Backdrop(),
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

    private static Camera GameCamera() => new()
    {
        IsOrthographic = true,
        OrthographicSize = Screen.CanvasSize.Y / 2 / BoxTemplate.ArtPerUnit,
        Position = new(0, 3.1f, -10),
    };

    // The meadow grows with a taller screen, so that the box still stands on it.
    private static Canvas Backdrop() => new("Backdrop", Backdrops.SortingOrder)
    {
        Children =
        [
            Backdrops.Sky("merge_ball/sky"),
            Backdrops.Stars(),
            Backdrops.Cloud("scenery/cloud_a", at: new(-410, 540), period: 17),
            Backdrops.Cloud("scenery/cloud_b", at: new(390, 470), period: 23),
            new Picture("merge_ball/meadow")
            {
                Anchor = Anchor.Bottom,
                Pivot = new(0.5f, 0),
                Width = Math.Max(1800 * (Screen.CanvasSize.Y - 520) / 1400, Screen.CanvasSize.X),
            },
        ],
    };
}
