/*
 * Builds the profile's widgets: the button on the home, the popup, and the entry for one picture
 * in its list. Widgets are caught in variables while the tree is written, and are then handed to
 * the controllers attached to it. The button and the popup each get a portrait with its own visual
 * controller; the two agree through the store and the click event.
 */
namespace Plumora.Home;

public static class ProfileTemplates
{
    /// <summary>
    /// Sprites are numbered up to this count. The last one is the locked one, so a higher count
    /// moves the lock, and a player who has already unlocked the old last avatar finds the new one
    /// open.
    /// </summary>
    private const int Avatars = 9;
    private const int Frames = 9;
    private const int Columns = 3;
    /// <summary>
    /// Between the centres of neighbouring entries. Entries are 210 wide, so 26 is left between
    /// them, and three span 682 of the list's 750.
    /// </summary>
    private const float Pitch = 236;

    public static Button HomeButton(Vector2 at) =>
        new PlainButton(new Vector2(150), Portrait(default, size: 156, out _)) { Name = "Profile", At = at }
            .As(out var button)
            .With(new ProfileButton { profileButton = button });

    /// <summary>
    /// The content is built before the controllers, so the variables they take are already set. The
    /// list starts empty: Entry is passed as a method, and LoadItems calls it for each sprite.
    /// </summary>
    public static UIPopup Popup() => Dialog.Titled("Profile", height: 1210,
            Portrait(at: new(-255, 455), size: 230, out var visual),
            NameRow(at: new(125, 455)),
            Tab("Avatar", x: -185, out var avatarFace, out var avatarText).As(out var avatarTab),
            Tab("Frame", x: 185, out var frameFace, out var frameText).As(out var frameTab),
            new Picture("ui/well") { At = new(0, -195), Size = new(750) }.As(out var list))
        .WithClose()
        .With(
            new ItemContainerManager { avatarAndFrameVisualController = visual, container = list, entryTemplate = Entry }
                .As(out var entries),
            new ProfilePopupController
            {
                avtarUIButton = avatarTab,
                frameUIButton = frameTab,
                buttonImages = [avatarFace, frameFace],
                activeSprites = ["ui/card_gold", "ui/card"],
                avatarTextShadow = avatarText,
                frameTextShadow = frameText,
                itemContainerManager = entries,
            });

    /// <summary>
    /// The pictures named here are those of index 0, and remain if a stored index is out of range.
    /// </summary>
    private static Picture Portrait(Vector2 at, float size, out AvatarAndFrameVisualController visual) =>
        new Picture("home/avatar_1") { At = at, Width = size }.As(out var avatar)
            .Holding(new Picture("home/frame_1") { Width = size }.As(out var frame))
            .With(visual = new AvatarAndFrameVisualController
            {
                AvatarSprites = Numbered("home/avatar", Avatars),
                FrameSprites = Numbered("home/frame", Frames),
                avatarImage = avatar,
                frameImage = frame,
            });

    /// <summary>
    /// Names count from 1 and ids from 0: id 0 is avatar_1, and id 8 is avatar_9.
    /// </summary>
    private static Sprite[] Numbered(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(n => Sprite.Named($"{name}_{n}"))];

    /// <summary>
    /// The label comes before the field, which takes it as an argument. "Player" is what
    /// PlayerNameManager shows until a name is stored.
    /// </summary>
    private static Widget NameRow(Vector2 at) => new Widget("Name") { At = at }.Holding(
            new Picture("ui/field") { At = new(-62, 0), Size = new(380, 120) },
            new Label(TextStyles.Body.Sized(52)) { At = new(-62, 0), Size = new(330, 0) }.As(out var name),
            new TextField(name) { At = new(-62, 0), Size = new(380, 120), CharacterLimit = 12, Text = "Player" }
                .As(out var field),
            Buttons.Icon(Tone.Green, "icons/pencil", at: new(195, -2), size: 116).As(out var change))
        .With(new PlayerNameManager { nameInputField = field, displayNameText = name, changeNameButton = change });

    /// <summary>
    /// The face at zoom 0.7 measures 350 by about 125, which fits the button.
    /// </summary>
    private static PlainButton Tab(string caption, float x, out Picture face, out Label text) => new(
        new Vector2(350, 124),
        face = new Picture { Size = new(500, 178), Zoom = 0.7f },
        text = new Label(TextStyles.Body.Sized(54), caption) { At = new(0, 6) })
    {
        Name = caption,
        At = new(x, 260),
    };

    private static Node Entry(int position) => new PlainButton(
            new Vector2(210),
            new Picture { Size = new(210) }.As(out var image),
            new Picture("ui/rounded") { Size = new(184), Tint = Palette.Ink.Faded(0.55f) }.As(out var locked).Holding(
                new Picture("icons/padlock") { At = new(0, 8), Width = 100 },
                new Picture("icons/video") { At = new(66, -70), Width = 84 }),
            Ornaments.Tick(at: new(74, -74)).As(out var check))
    {
        // Rows fill from the top left around the list's centre: position 0 lies at (-236, 236), 4
        // at (0, 0) and 8 at (236, -236). A tenth entry would lie at y = -472, beyond the list's
        // lower edge at -375.
        At = new Vector2(position % Columns - 1, 1 - position / Columns) * Pitch,
    }.With(new AvatarAndFrameItemController { itemImage = image, checkmark = check, lockOverlay = locked });
}
