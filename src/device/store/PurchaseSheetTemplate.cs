/*
 * Builds the sandbox store's confirmation sheet, a card over a shade that covers the canvas. The
 * caller shows the returned container; from then on its PurchaseSheet handles the buttons, passes
 * the decision to onDecided and removes the node.
 */
namespace Plumora.Device;

internal static class PurchaseSheetTemplate
{
    private static readonly Vector2 SheetSize = new(1000, 720);

    public static UIContainer Build(string title, string price, Action<bool> onDecided)
    {
        var sheet = new Widget("Sheet") { Anchor = Anchor.Bottom }.Holding(
            DeviceLook.Card(SheetSize),
            new Label(DeviceLook.Text.Sized(40), "Sandbox store") { At = new(0, 285) },
            new Label(DeviceLook.Heading, title) { At = new(0, 180), Size = new(900, 0) },
            new Label(DeviceLook.Heading.Sized(84), price) { At = new(0, 70) },
            new Label(DeviceLook.Text.Sized(38), "This is a test purchase. No money is taken.") { At = new(0, -50) },
            Choice("Cancel", DeviceLook.Night, at: new(-230, -230)).As(out var cancel),
            Choice("Buy", Color.Hex(0x3f7fd6), at: new(230, -230)).As(out var buy));

        return new UIContainer("Sandbox store")
        {
            Anchor = Anchor.Centre,
            Size = Screen.CanvasSize,
            SortingOrder = DeviceLook.CoverOrder,
            BlocksPointer = true,
            Children = [new Shade(DeviceLook.Night.Faded(0.6f)), sheet],
            Transition = (container, presence) =>
            {
                // Presence runs from 0, hidden, to 1, shown. The card is 720 high, so its centre
                // rises from the bottom edge to 360 + 40 = 400, which leaves a gap of 40 beneath
                // it; at 0.5 the ease gives 0.875 and a height of 350.
                container.Alpha = Ease.OutCubic(presence);
                sheet.At = new Vector2(0, (SheetSize.Y / 2 + 40) * Ease.OutCubic(presence));
            },
        }.With(new PurchaseSheet(onDecided) { buyButton = buy, cancelButton = cancel });
    }

    /// <summary>
    /// Buttons 420 wide, centred at -230 and 230, leave 40 between them.
    /// </summary>
    private static Button Choice(string caption, Color color, Vector2 at) =>
        new Button(caption) { At = at, Size = new(420, 140) }.Holding(
            new Picture("ui/rounded") { Size = new(420, 140), Tint = color },
            new Label(DeviceLook.Heading.Sized(54), caption));
}
