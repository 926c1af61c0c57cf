/*
 * Builds the node trees of the advert placeholders. FullScreen covers the screen and carries an
 * AdvertPlayer that counts down and calls onClosed, while Slot is a plain card at the bottom edge
 * with no player, which stays until its holder destroys it.
 */
namespace Plumora.Device;

internal static class AdvertTemplates
{
    /// <summary>
    /// The As calls fill close and countdown while the children are built, before With takes the
    /// player that requires both.
    /// </summary>
    public static Node FullScreen(string kind, string note, float seconds, Action<bool> onClosed) =>
        new Canvas("Advert", DeviceLook.CoverOrder)
        {
            BlocksPointer = true,
            Children =
            [
                new Shade(DeviceLook.Night),
                DeviceLook.Card(new(880, 900)).Holding(
                    new Picture("icons/video") { At = new(0, 270), Width = 200 },
                    new Label(DeviceLook.Heading, "Advert placeholder") { At = new(0, 110) },
                    new Label(DeviceLook.Text, kind) { At = new(0, 20) },
                    new Picture("ui/disc") { At = new(0, -160), Width = 190, Tint = DeviceLook.Night },
                    new Label(DeviceLook.Heading.Sized(100)) { At = new(0, -160) }.As(out var countdown),
                    new Label(DeviceLook.Text.Sized(38), note) { At = new(0, -350) }),
                new Button("Close") { Anchor = Anchor.TopRight, At = new(-110, -110), Size = new(140) }.As(out var close).Holding(
                    new Picture("ui/disc") { Width = 120, Tint = DeviceLook.Slate },
                    new Picture("icons/close") { Width = 80 }),
            ],
        }.With(new AdvertPlayer(seconds, onClosed) { closeButton = close, countdown = countdown });

    /// <summary>
    /// Half the height lifts the card onto the bottom edge: a banner 84 high sits at 42, with 1020
    /// by 74 left for its text.
    /// </summary>
    public static Node Slot(string kind, Vector2 size) => new Canvas(kind, DeviceLook.SlotOrder).Holding(
        new Widget { Anchor = Anchor.Bottom, At = new(0, size.Y / 2), Size = size, BlocksPointer = true }.Holding(
            DeviceLook.Card(size),
            new Label(DeviceLook.Text.Sized(38), $"Advert placeholder · {kind}") { Size = size - new Vector2(60, 10), Wraps = true }));
}
