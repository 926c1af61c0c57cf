/*
 * Builds the gold card of the revive pack and stores its labels and buy button in the controller,
 * which is then attached to the card. The value labels are created empty, and the controller
 * writes them when it starts, along with the store's price in place of the "Buy" caption.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class RevivePackTemplate
{
    public static Picture Build(RevivePackController pack, Vector2 at)
    {
        var card = new Picture("ui/card_gold") { At = at, Size = new(910, 370) }.Holding(
            Ornaments.Glory(at: new(-285, 30), size: 320),
            new Picture("shop/coins_3") { At = new(-285, 35), Width = 270 },
            pack.coinValueText = new Label(TextStyles.Outlined(70, on: Tone.Gold)) { At = new(-285, -100) },
            new Picture("ui/sheet") { At = new(145, 70), Size = new(560, 180) }.Holding(
                Item("icons/snowflake", column: 0, out var freeze),
                Item("icons/hammer", column: 1, out var hammer),
                Item("icons/vacuum", column: 2, out var vacuum),
                Item("icons/clock", column: 3, out var seconds)),
            new Label(TextStyles.Outlined(40, on: Tone.Gold), "Buy and\nplay on!") { At = new(-40, -88) },
            pack.buyButton = Buttons.Green("Buy", at: new(250, -88), size: new(350, 130)),
            new Picture("shop/sale_tag") { At = new(-410, 150), Width = 150, Angle = 12 }.Holding(
                pack.saleValueText = new Label(TextStyles.Outlined(44, on: Tone.Red)) { At = new(0, 14) },
                new Label(TextStyles.Outlined(28, on: Tone.Red), "OFF") { At = new(0, -26) }));
        // The controller writes these by index, so the order must stay time freeze, hammer,
        // vacuum, seconds.
        pack.itemValueTexts = [freeze, hammer, vacuum, seconds];
        return card.With(pack);
    }

    /// <summary>
    /// Columns are 128 apart and centred near the middle of the sheet: 0 to 3 give x -198, -70, 58
    /// and 186.
    /// </summary>
    private static Picture Item(Sprite icon, int column, out Label amount) =>
        new Picture(icon) { At = new(column * 128 - 198, 24), Width = 92 }
            .Holding(amount = new Label(TextStyles.Outlined(40)) { At = new(0, -64) });
}
