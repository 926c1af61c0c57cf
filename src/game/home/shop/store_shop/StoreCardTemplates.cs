/*
 * Builds the store's cards as widget trees and attaches to each a controller, which gets the buy
 * button, and a visual, which gets the labels and pictures. The texts that depend on the product
 * start empty, and the visual's Init fills them once a manager supplies the data. Parts are made
 * before the components because the components' required members must be set on construction.
 */
using static Plumora.Home.CardParts;

namespace Plumora.Home;

internal static class StoreCardTemplates
{
    public static Widget CoinPack(ParticleEmitter coins)
    {
        var buy = Buttons.Green("", default, SmallButton);
        var card = Small(height: 460, buy, iconSize: 260, out var icon, out var amount);
        // The controller and the visual share one icon picture, so the sprite that Init sets is
        // also the one that the controller's flightPicture shows.
        var controller = new ItemShopController { buttonBuyImage = buy, flightPicture = icon, effectGetCoin = coins };
        return card.With(controller, new ItemShopVisualIAP
        {
            iconImage = icon,
            priceText = buy.Caption,
            amountText = amount,
            sale = Sale(card, Anchor.TopRight, at: new(-46, -42), size: 124),
            itemShopController = controller,
        });
    }

    /// <summary>
    /// The rank only picks the card's tone; name, price and contents come later through
    /// BundleShopVisual.Init.
    /// </summary>
    public static Widget Bundle(int rank, ParticleEmitter coins)
    {
        // The hero is made first because the card, its tray and the controller all take the same
        // picture.
        var (hero, buy) = (Hero(), Buttons.Green("", default, WideButton));
        var card = Wide(ToneOf(rank), hero, Tray("ui/sheet", width: 620, out var slots, lead: hero), buy, out var name);
        var controller = new BundleShopController { buttonBuyImage = buy, flightPicture = hero, effectGetCoin = coins };
        return card.With(controller, new BundleShopVisual
        {
            nameText = name,
            priceText = buy.Caption,
            slots = slots,
            sale = Sale(card, Anchor.TopLeft, at: new(48, -44), size: 150),
            bundleShopController = controller,
        });
    }

    /// <summary>Leads to the season's panel, where its pack is sold.</summary>
    public static Button SeasonPass() => new PlainButton(
        new Vector2(1000, 220),
        new Picture("ui/card_gold") { Size = new(1000, 220) },
        new Picture("icons/crown") { At = new(-370, 10), Width = 160 }.With(new Sway(degrees: 5, period: 2.4f)),
        new Label(TextStyles.Outlined(62, Tone.Gold), "Season Pass") { At = new(-40, 10), Size = new(470, 0) },
        new Picture("ui/button_green") { At = new(345, 8), Size = new(240, 116) }
            .Holding(new Label(TextStyles.Outlined(48, Tone.Green), "View") { At = new(0, 6) }))
    { Name = "SeasonPass", Active = false };

    /// <summary>
    /// Differs from Bundle in its fixed tone and hero, a tray without a lead, an extra line under
    /// the name, and no sale badge handed to the visual.
    /// </summary>
    public static Widget NoAds(ParticleEmitter coins)
    {
        var (hero, buy) = (Hero("shop/no_ads"), Buttons.Captioned(Tone.Gold, "", default, WideButton));
        var card = Wide(Tone.Green, hero, Tray("ui/sheet", width: 620, out var slots), buy, out var name);
        // The name moves up before the line below is placed, since that line is measured from it:
        // a name at y goes to y + 26, and the line to y - 36.
        name.At += new Vector2(0, 26);
        card.Add(new Label(TextStyles.Outlined(34, Tone.Green), "No banners, no ad breaks")
        {
            At = name.At - new Vector2(0, 62),
            Size = name.Size,
            Align = TextAlign.Left,
        });
        var controller = new NoAdsBundleShopController { buttonBuyImage = buy, flightPicture = hero, effectGetCoin = coins };
        return card.With(controller, new NoAdsBundleShopVisual
        {
            nameText = name,
            priceText = buy.Caption,
            slots = slots,
            bundleShopController = controller,
        });
    }
}
