/*
 * Builds the developer switch and a panel of tools on a grid of three columns and four rows, and
 * gives the tools to a new DevToolController. The panel starts inactive, and nothing here ties the
 * switch to it. The caller receives the switch and the controller, and must set the controller's
 * gameController before it starts.
 */
namespace GameS.GamePlays.Tessaro.Scripts.DevTool;

public static class DevToolTemplate
{
    private const int AboveFirstTutorial = 10;

    /// <summary>
    /// Holds the grid with a margin: three columns take 935 of the width and four rows take 478 of
    /// the height, gaps included.
    /// </summary>
    private static readonly Vector2 Area = new(1000, 540);

    public static Widget Build(out Toggle toggle, out DevToolController controller) =>
        new Widget("Developer") { Anchor = Anchor.Fill, SortingOrder = AboveFirstTutorial }.Holding(
            toggle = new Switch { Name = "Developer", Anchor = Anchor.TopRight, At = new(-110, -275), Zoom = 0.6f },
            Panel(out controller));

    /// <summary>
    /// The out variables are assigned while the children are being built, so they are ready when
    /// the controller's initializer reads them. A new tool needs a free slot here and a field and
    /// handler in the controller.
    /// </summary>
    private static Picture Panel(out DevToolController controller) =>
        new Picture("ui/card") { Anchor = Anchor.Top, At = new(0, -590), Size = Area, BlocksPointer = true, Active = false }
            .Holding(
                LevelField().As(out var level),
                Tool(Tone.Green, "Go", column: 1, row: 0).As(out var go),
                Tool(Tone.Green, "Next level", column: 2, row: 0).As(out var next),
                Tool(Tone.Gold, "+1000 coins", column: 0, row: 1).As(out var coins),
                Tool(Tone.Gold, "+500 blocks", column: 1, row: 1).As(out var blocks),
                Tool(Tone.Green, "Win", column: 2, row: 1).As(out var win),
                Tool(Tone.Red, "Time out", column: 0, row: 2).As(out var timeOut),
                Tool(Tone.Red, "Bomb", column: 1, row: 2).As(out var bomb),
                Tool(Tone.Red, "No door", column: 2, row: 2).As(out var noDoor),
                Tool(Tone.Violet, "Offline", column: 0, row: 3).As(out var offline),
                Tool(Tone.Violet, "Online", column: 1, row: 3).As(out var online))
            .With(controller = new DevToolController
            {
                nextLevelButtton = next,
                addGoldButton = coins,
                addBlockButton = blocks,
                goLevelButtton = go,
                goLevelInputField = level,
                showLostInternetButton = offline,
                hideLostInternetButton = online,
                forceLoseButton = timeOut,
                forceLoseBombButton = bomb,
                forceLoseGateButton = noDoor,
                forceWinButton = win,
            });

    /// <summary>
    /// Gives the centre of a cell, with column 1 in the middle: (0, 0) is at (-315, 188) and (2, 3)
    /// at (315, -178). Steps of 315 and 122 leave gaps of 10 between tools of 305 by 112.
    /// </summary>
    private static Vector2 Slot(int column, int row) => new((column - 1) * 315, 188 - row * 122);

    private static FacedButton Tool(Tone tone, string caption, int column, int row) =>
        Buttons.Captioned(tone, caption, Slot(column, row), size: new(305, 112));

    private static TextField LevelField()
    {
        // The label is both what the field edits and its child, held after the picture so that the
        // text comes later in the order. Six characters keep a typed number within an int.
        var text = new Label(TextStyles.Body) { Size = new(260, 0) };
        return new TextField(text) { At = Slot(0, 0), Size = new(300, 108), CharacterLimit = 6, Placeholder = "Level" }
            .Holding(new Picture("ui/field") { Anchor = Anchor.Fill, Size = default }, text);
    }
}
