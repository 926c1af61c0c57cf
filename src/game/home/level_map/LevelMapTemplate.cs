/*
 * Lays out the home's level strip and its play button, and wires both into a MapLevelController.
 * Build hands over Cell as a delegate; the controller calls it later, once for each position, and
 * adds the results to the path picture. Cell attaches a LevelBlock that holds the parts it has
 * just made, so SetData can fill them.
 */
namespace Plumora.Home;

public static class LevelMapTemplate
{
    /// <summary>
    /// Distance between cells. With the 26 extra after the first, positions 0, 1 and 4 stand at x =
    /// -400, -178 and 410.
    /// </summary>
    private const float Pitch = 196;
    /// <summary>
    /// Also gives the path its width, -2 * -400 = 800, so moving the first cell resizes the path.
    /// </summary>
    private const float FirstX = -400;

    public static Widget Build() => new Widget("LevelMap") { Anchor = Anchor.Bottom }.Holding(
            new Picture("home/path_link") { At = new(0, 650), Size = new(-2 * FirstX, 44) }.As(out var path),
            Buttons.Green("Play", at: new(0, 425), size: new(560, 190)).As(out var play))
        .With(new MapLevelController
        {
            cellTemplate = Cell,
            levelBlockParent = path,
            playButton = play,
            playTexts = TextShadowBold.On(play.Caption),
            levelButtonBackground = [Tone.Green, Tone.Violet, Tone.Red],
        });

    // The current level's cell is the largest, and stands a little apart.
    private static Node Cell(int position) => new Widget("Cell")
    {
        At = new(FirstX + position * Pitch + (position > 0 ? 26 : 0), 0),
        Zoom = position > 0 ? 1 : 1.28f,
        Children =
        [
            new Picture("home/node_current") { Width = 160 }.As(out var avatar).Holding(
                new Picture("home/node_hard") { Width = 176 }.As(out var hard),
                new Picture("home/node_extreme") { Width = 176 }.As(out var extreme),
                new Label(TextStyles.Outlined(60)) { At = new(0, 7), Size = new(104, 0) }.As(out var number),
                new Picture("icons/padlock") { At = new(52, -54), Width = 60 }.As(out var padlock)),
            new Label(TextStyles.Outlined(31)) { At = new(0, -72) }.As(out var kind),
        ],
    }.With(new LevelBlock
    {
        levelAvatar = avatar,
        disabledAvatar = "home/node_locked",
        levelNumber = number.Attach(new TextGroup { texts = [number] }),
        hardGroup = hard,
        veryHardGroup = extreme,
        lockIcon = padlock,
        levelNumberTextShadow = TextShadowBold.On(number),
        levelTypeTextShadow = TextShadowBold.On(kind),
    });
}
