/*
 * Builds the HUD's node tree and connects it to the controllers that drive it. Build creates the
 * nodes first and catches those it needs in out variables, then passes them to FreezeUIController
 * and GameUIManager. The private helpers each make one piece and hand back the inner nodes that
 * change during play. Nothing is kept here: the caller receives the canvas, the HUD and the
 * developer tools.
 */
using GameS.GamePlays.Tessaro.Scripts.DevTool;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Keeps to the top 310 units and to the strip from 95 to 340 above the bottom; the board has the rest.</summary>
public static class PuzzleHudTemplate
{
    /// <summary>
    /// Shared by retry and pause so that they stay level; offsets from a top anchor are negative
    /// going down.
    /// </summary>
    private const float ButtonsY = -160;

    /// <summary>
    /// The order matters: the children are evaluated before the controllers that use their out
    /// variables, and frozenLook must be made before the GameUIManager that takes it. The alert,
    /// the freeze bar and the prompt start inactive and are shown by GameUIManager. The clock,
    /// freeze bar and prompt have no MakesWayForPopups, so they do not fade under a popup.
    /// </summary>
    public static Canvas Build(out GameUIManager hud, out DevToolController developerTools) => new Canvas("Hud").Holding(
        Frost().As(out var frost),
        Buttons.Icon(Tone.Violet, "icons/retry", at: new(110, ButtonsY), Anchor.TopLeft).As(out var retry)
            .With(new MakesWayForPopups()),
        Buttons.Icon(Tone.Violet, "icons/pause", at: new(-110, ButtonsY), Anchor.TopRight).As(out var pause)
            .With(new MakesWayForPopups()),
        new Picture("ui/pill") { Anchor = Anchor.Top, At = new(0, -178), Size = new(446, 136) }.Holding(
            new Picture("puzzle/timer_alert") { Anchor = Anchor.Fill, Size = default, Active = false }.As(out var alert),
            new Picture("icons/clock") { At = new(-154, 7), Width = 96 },
            Ice().As(out var ice),
            new Label(TextStyles.Body.Sized(82) with { Weight = 0.02f }) { At = new(50, 7), Size = new(244, 0) }
                .As(out var time)),
        FreezeBar(out var freezeLeft).As(out var freezeBar),
        LevelPill(out var level, out var difficulty).As(out var levelPill).With(new MakesWayForPopups()),
        new Label(TextStyles.Outlined(50)) { Anchor = Anchor.Top, At = new(0, -284), Active = false }.As(out var prompt),
        BoosterBarTemplate.Build(out var boosters).With(new MakesWayForPopups()),
        BoosterBarTemplate.Tutorial(out var tutorial),
        DevToolTemplate.Build(out var developerToggle, out developerTools))
    .With(
        new FreezeUIController
        {
            freezeComponents = [ice, frost],
            timeText = time,
            paleTimeStyle = time.Style with { Outline = Palette.OutlineOn(Tone.Blue) },
            darkTimeStyle = time.Style,
            freezeColorOfTimeText = GameUIManager.endColor,
            normalColorOfTimeText = GameUIManager.startColor,
        }.As(out var frozenLook),
        hud = new GameUIManager
        {
            levelText = level,
            difficultyLevelText = difficulty,
            levelDifficultyUI = [.. levelPill.FindAll<LevelDifficultySwapImage>()],
            retryButton = retry,
            pauseGameButton = pause,
            timeLevelText = time,
            redTimeBackground = alert,
            freezeTimeContainer = freezeBar,
            freezeTimeTrackingImage = freezeLeft,
            freezeUIController = frozenLook,
            boosterItemButtons = boosters,
            boosterPrompt = prompt,
            tutorialManager = tutorial,
            showDevToolToggle = developerToggle,
            developerPanel = developerTools.Node,
        });

    /// <summary>
    /// The three sprites are in order of difficulty, since SetDifficulty reads index difficulty -
    /// 1: 1 gives the violet pill, 3 the extreme one. Build gathers the swap images from this
    /// subtree, so one added here is switched along with the rest.
    /// </summary>
    private static Picture LevelPill(out Label level, out Label difficulty) => new Picture
    {
        Anchor = Anchor.Top,
        At = new(0, -82),
        Size = new(540, 80),
        Children =
        [
            new Line(Axis.Horizontal, spacing: 14) { At = new(0, 4) }.Holding(
                new Label(TextStyles.Outlined(48), "Level"),
                level = new Label(TextStyles.Outlined(48)) { Size = new(110, 0) },
                new Picture("ui/disc") { Width = 11, Tint = Palette.Cream },
                difficulty = new Label(TextStyles.Outlined(32) with { Color = Color.Hex(0xffe08a) })),
            DifficultyMark(Anchor.Left),
            DifficultyMark(Anchor.Right),
        ],
    }.With(new LevelDifficultySwapImage("ui/pill_violet", "puzzle/level_pill_hard", "puzzle/level_pill_extreme"));

    /// <summary>
    /// The null comes first so that difficulty 1 hides the mark, while 2 shows the flame and 3 the
    /// skull. Each mark is pushed 8 units outwards past its end of the pill.
    /// </summary>
    private static Picture DifficultyMark(Anchor side) =>
        new Picture { Anchor = side, At = new(side == Anchor.Left ? -8 : 8, 8), Size = new(84) }
            .With(new LevelDifficultySwapImage(null, "puzzle/flame", "puzzle/skull"), new Sway(degrees: 6, period: 1.8f));

    /// <summary>
    /// The snowflake sits almost exactly on the clock icon and is wider, 104 against 96, so that it
    /// covers it while the time is frozen.
    /// </summary>
    private static Picture Ice() => new Picture("puzzle/timer_frozen") { Anchor = Anchor.Fill, Size = default }
        .Holding(new Picture("icons/snowflake") { At = new(-154, 6), Width = 104 }.With(new Spin(period: 12)));

    /// <summary>
    /// UpdateFreezeTime sets the fill's share as the freeze runs out. The size of -10 is relative
    /// to the track, which leaves a rim around it: 330 by 28 inside 340 by 38.
    /// </summary>
    private static Picture FreezeBar(out Picture fill) => new("ui/bar_track")
    {
        Anchor = Anchor.Top,
        At = new(0, -270),
        Size = new(340, 38),
        Active = false,
        Children = [fill = new Picture("puzzle/freeze_fill") { Anchor = Anchor.Fill, Size = new(-10) }],
    };

    /// <summary>
    /// First among the canvas's children, so the rest of the HUD lies over it. The flakes are held
    /// by the vignette, so FreezeUIController switches both with one node. Their directions stay
    /// within 20 degrees of 270, which is straight down.
    /// </summary>
    private static Picture Frost() => new Picture("puzzle/frost_vignette") { Anchor = Anchor.Fill, Size = default }
        .Holding(new ParticleEmitter(new ParticleStyle("effects/flake")
        {
            Rate = 9,
            Area = Screen.CanvasSize,
            Size = (26, 58),
            Speed = (60, 130),
            Direction = (250, 290),
            Spin = (-60, 60),
            Life = (1.8f, 2.8f),
            Growth = Ease.Pulse,
            Opacity = _ => 0.7f,
        }));
}
