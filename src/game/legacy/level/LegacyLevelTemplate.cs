/*
 * Builds the scene of a level from four parts: a night backdrop, an emblem, the camera preview and
 * the interface. Each helper makes its nodes, names the ones that change through As, and attaches
 * the controller that will drive them. Build then joins the screen and the preview under one
 * GamePlayController, which runs the clock and links the camera buttons to the preview. Which game
 * is shown depends on the path of the current scene.
 */
using GameS.Scripts.Controllers;
using GameS.Scripts.GameCameraPreview;
using Plumora.Home;

namespace GameS.Scripts.GameUI;

/// <summary>The one scene behind every level of the older template.</summary>
public static class LegacyLevelTemplate
{
    public static Node Build()
    {
        // The screen and the preview are made ahead of the canvas because they are used twice:
        // their nodes go into the tree, and the controllers themselves go to GamePlayController.
        var screen = Interface();
        var preview = CameraPreview();
        return new Canvas("LegacyLevel")
            .Holding(Backdrops.Night(), Emblem(), preview.Node, screen.Node)
            .With(new LegacyScene(), new GamePlayController
            {
                _uiGamePlayController = screen,
                gameCameraPreview = preview,
                timeUpSound = SoundClip.Named("legacy/time_up"),
            });
    }

    /// <summary>
    /// Several parts depend on their place. The back button's picture must stay the first child of
    /// its content, as backImage is taken from there, and _sprites holds home before back because
    /// the screen picks by index. The list and skip buttons sit in Extras so that one switch hides
    /// both. The camera controls are outside the top bar, which leaves the eye button in reach when
    /// the bar is hidden; it starts on, meaning that the interface is shown. The requirement label
    /// stays inactive until SetGuildText is called.
    /// </summary>
    private static UiGamePlayController Interface() => new Widget("Interface") { Anchor = Anchor.Fill }
        .Holding(
            new Widget("TopBar") { Anchor = Anchor.TopEdge, At = new(0, -115) }.As(out var topBar).Holding(
                Buttons.Icon(Tone.Violet, "icons/back", at: new(105, 0), Anchor.Left).As(out var back)
                    .With(new PressedByBackKey()),
                Pills.Counter(
                    "icons/clock", new Label(TextStyles.Body.Sized(58)).As(out var time), new(20, 0), Anchor.Centre, width: 320),
                Buttons.Icon(Tone.Violet, "icons/gear", at: new(-105, 0), Anchor.Right).As(out var settings),
                new Line(Axis.Horizontal, spacing: 16) { At = new(0, -150) }.As(out var levelRow).Holding(
                    new Label(TextStyles.Outlined(64), "Level"),
                    new Label(TextStyles.Outlined(64)).As(out var level)),
                new Widget("Extras") { Anchor = Anchor.Fill, At = new(0, -150) }.As(out var extras).Holding(
                    Buttons.Icon(Tone.Violet, "icons/list", at: new(105, 0), Anchor.Left).As(out var list),
                    Buttons.Icon(Tone.Blue, "icons/skip", at: new(-105, 0), Anchor.Right).As(out var skip).Holding(
                        new Picture("icons/video") { At = new(-56, -50), Width = 64 }))),
            new Label(TextStyles.Title) { At = new(0, 440), Active = false }.As(out var requirement),
            new Label(TextStyles.Outlined(64)) { At = new(0, -440) }.As(out var counter),
            Countdown().Node.As(out var countdown),
            new Widget("Foot") { Anchor = Anchor.Bottom, At = new(0, 190) }.Holding(
                Buttons.Captioned(Tone.Green, "Camera", default, icon: "icons/camera").As(out var showCamera),
                new Widget("CameraControls").As(out var cameraControls).Holding(
                    new IconToggle("icons/camera_flip", "icons/camera_flip") { At = new(-200, 0) }.As(out var flip),
                    Buttons.Close(at: default).As(out var hideCamera),
                    new IconToggle("icons/eye", "icons/eye_off") { At = new(200, 0), IsOn = true }.As(out var hideInterface))))
        .Attach(new UiGamePlayController
        {
            backButton = back,
            backImage = (Picture)back.Content.Children[0],
            _sprites = ["icons/home", "icons/back"],
            listButton = list,
            skipButton = skip,
            settingButton = settings,
            hideableTopGroup = extras,
            topBar = topBar,
            _levelTextContainer = levelRow,
            _levelText = level,
            _timeText = time,
            _requireText = requirement,
            _counterText = counter,
            _go321 = countdown.Get<Go321>(),
            showCamButton = showCamera,
            hideCamButton = hideCamera,
            hideUiButton = hideInterface,
            flipCamButton = flip,
            cameraControls = cameraControls,
        });

    /// <summary>The picture that the game list has for this scene's number; past its end the pictures come round again.</summary>
    private static Widget Emblem()
    {
        var games = Shell.Resolve<GamePlayDataController>().GetGamePlayConfigs();
        // The scene path must be LevelPrefix followed by a whole number and nothing else;
        // int.Parse throws on other text.
        var number = int.Parse(Runtime.Current.Scenes.Current!.Path[LegacyScene.LevelPrefix.Length..]);
        // A matching id wins over the position in the list. Without one, number 12 among ten games
        // gives 11 % 10 = 1, the second game, and Max sends zero or less to the first. The list
        // must not be empty.
        var game = games.Find(game => game.id == number) ?? games[Math.Max(number - 1, 0) % games.Count];
        return Ornaments.Glory(at: new(0, -60), size: 900)
            .Holding(new Picture(game.visualGamePlay) { Width = 560 }.With(new Bob(new Vector2(0, 16), period: 2.6f)));
    }

    /// <summary>
    /// The sprites run from zero upwards, so combo_9 goes with Go! and combo_2 with 3. The picture
    /// starts inactive, and Go321 switches it on for each count.
    /// </summary>
    private static Go321 Countdown() => new Picture { At = new(0, 420), Size = new(504, 312), Active = false }.As(out var burst)
        .Holding(new Label(TextStyles.Outlined(150)).As(out var count))
        .Attach(new Go321
        {
            _visual = burst,
            caption = count,
            _sprites = ["merge_ball/combo_9", "merge_ball/combo_6", "merge_ball/combo_4", "merge_ball/combo_2"],
            _audioClip = SoundClip.Named("legacy/countdown"),
        });

    // The controller turns the canvas as a phone's sensors lie; frames arrive upright, so each view turns back.
    private static GameCameraController CameraPreview() => new Widget("CameraPreview") { Anchor = Anchor.Fill }
        .Holding(
            new Widget("Canvas").As(out var canvas).Holding(
                new Picture { Angle = -90, Active = false }.As(out var front),
                new Picture { Angle = 90, Active = false }.As(out var rear)),
            new Label(TextStyles.Outlined(48), "No camera on this side")
            {
                Anchor = Anchor.Bottom,
                At = new(0, 320),
                Active = false,
            }.As(out var note))
        .Attach(new GameCameraController { _rawImages = [front, rear], CanvasShowCam = canvas, absenceNote = note });
}
