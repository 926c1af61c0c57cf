/*
 * Builds the popups for the no-adverts pack and for infinite lives on one common layout. Offer
 * makes the dialog and hands back the picture, the item slots and the buy button, and each popup
 * then connects these to its own components. Title, price and slots can start empty because those
 * components receive them to fill.
 */
namespace Plumora.Home;

/// <summary>The popups that sell one pack of the store.</summary>
public static class OfferTemplates
{
    /// <summary>
    /// The title is made first because it goes both into the dialog and to the visual that writes
    /// the pack's name. The visual also gets the controller itself, so both work on the same card.
    /// </summary>
    public static UIPopup NoAds()
    {
        var (title, coins) = (new Label(TextStyles.Title), CoinFlight.Build());
        var popup = Offer(title, "shop/no_ads", "No more banners or ad breaks!\nReward videos stay available.",
            out var hero, out var slots, out var buy);
        var card = new NoAdsBundleShopControllerInHome { buttonBuyImage = buy, flightPicture = hero, effectGetCoin = coins };
        return popup.Holding(coins).With(
            card,
            new NoAdsBundleShopVisualInHome
            {
                nameText = title,
                priceText = buy.Caption,
                slots = slots,
                bundleShopController = card,
            },
            new NoAdsPopupController());
    }

    /// <summary>
    /// This controller is separate from the one on the home's Offer button; isPopUp tells the two
    /// apart.
    /// </summary>
    public static UIPopup InfiniteLives()
    {
        var popup = Offer(new Label(TextStyles.Title, "Infinite Lives"), "icons/heart_infinite",
            "Out of lives? Play for a whole hour without losing one!", out var hero, out var slots, out var buy);
        var countdown = new Label(TextStyles.Body, "00:00");
        // The parent exists only because Offer has already put the picture into the dialog. The
        // counter is added beside the picture, not inside it, so it does not throb along.
        hero.Parent!.Add(Pills.Counter("icons/clock", countdown, at: new(22, 150), Anchor.Centre, width: 250));
        return popup.With(
            new InfiniteLivesController { countdownText = countdown, isPopUp = true },
            new InfiniteLivesPopup { slots = slots, priceText = buy.Caption, buyButton = buy, itemPicture = hero });
    }

    /// <summary>
    /// The picture and the button are assigned while the dialog's arguments are evaluated, so the
    /// out values are the very nodes that the dialog holds. The button's caption is blank until a
    /// component writes the price.
    /// </summary>
    private static UIPopup Offer(
        Label title, Sprite picture, string pitch, out Picture hero, out ItemSlots slots, out FacedButton buy)
    {
        var tray = CardParts.Tray("ui/well", width: 740, out slots);
        tray.At = new Vector2(0, -190);
        return Dialog.Titled(title, height: 1100,
            Ornaments.Glory(at: new(0, 310), size: 460),
            hero = new Picture(picture) { At = new(0, 310), Width = 330 }.With(new Throb(0.03f, period: 1.8f)),
            Texts.Paragraph(pitch, at: new(0, 20)),
            tray,
            buy = Buttons.Green("", at: new(0, -425), size: new(560, 165))).WithClose();
    }
}
