/*
 * Assembles the cards of the coin-priced shop: a layout from CardParts, a controller that takes
 * the press, and a visual that fills in the texts. Controller and visual share the same button and
 * pictures, and the visual holds the controller so that its Init can pass the config on. Texts
 * stay empty until then.
 */
using static Plumora.Home.CardParts;

namespace Plumora.Home;

internal static class CoinCardTemplates
{
    /// <summary>
    /// The flag changes only the look. The controller plays a video for the config with id 1, so
    /// the card built with true must be the one that receives it.
    /// </summary>
    public static Widget Item(bool isForVideo, ParticleEmitter coins)
    {
        var buy = isForVideo ? Buttons.Video("", default, SmallButton) : Buttons.Coins("", default, SmallButton);
        var card = Small(height: 500, buy, iconSize: isForVideo ? 220 : 180, out var icon, out var amount);
        var name = card.Add(new Label(TextStyles.Body.Sized(42)) { Anchor = Anchor.Top, At = new(0, -54), Size = new(270, 0) });
        // The name was added last and would cover the picture; raising the amount second keeps it
        // above the picture.
        icon.BringToFront();
        amount.BringToFront();
        var controller = new ItemShopInRussianController { buttonBuyImage = buy, flightPicture = icon, effectGetCoin = coins };
        return card.With(controller, new ItemShopVisualInRussian
        {
            nameText = name,
            priceText = buy.Caption,
            amountText = amount,
            iconImage = icon,
            buttonBuyImage = buy,
            coinImage = buy.Icon,
            itemShopController = controller,
        });
    }

    public static Widget Bundle(int rank, ParticleEmitter coins)
    {
        // Ranks count from 0: rank 0 shows kit_1 on a blue card, and rank 3 shows kit_4 on blue
        // again, as the tones repeat after three.
        var hero = Hero($"shop/kit_{rank + 1}");
        var buy = Buttons.Captioned(Tone.Green, "", default, WideButton, "icons/coin");
        var card = Wide(ToneOf(rank), hero, Tray("ui/sheet", width: 620, out var slots), buy, out var name);
        var controller = new BundleShopInRussianController { buttonBuyImage = buy, flightPicture = hero, effectGetCoin = coins };
        return card.With(controller, new BundleShopVisualInRussian
        {
            nameText = name,
            priceText = buy.Caption,
            slots = slots,
            sale = Sale(card, Anchor.TopLeft, at: new(48, -44), size: 150),
            bundleShopController = controller,
        });
    }
}
