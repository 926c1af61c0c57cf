/*
 * Builds the node tree of the booster popup and hands its parts to an ItemPurchasePopup. Name,
 * description and price start empty: the popup's Init fills the first two and its WhenShowing the
 * price. LevelVideo.PaysCoins picks the layout here and is read again when the video button is
 * pressed, so the button's face and its reward agree only while that value stays the same.
 */
namespace Plumora.Home;

public static class ItemPurchaseTemplate
{
    /// <summary>In gold mode the two buttons stand side by side; otherwise the sheet is taller and they are stacked.</summary>
    public static UIPopup Build()
    {
        var isGoldMode = LevelVideo.PaysCoins;
        var height = isGoldMode ? 652 : 847;
        // Measured from the centre: 652 gives 326 and -326, and 847 is halved as an integer to 423
        // and -423. Stacked, the buttons then stand at -133 and -308.
        var (top, bottom) = (height / 2, -height / 2);
        var size = new Vector2(isGoldMode ? 330 : 540, 150);
        var buy = Buttons.Coins("", at: isGoldMode ? new(-215, bottom + 115) : new(0, bottom + 290), size);
        var video = isGoldMode
            ? Buttons.CoinsForVideo(Tone.Green, LevelVideo.Coins, at: new(175, bottom + 115))
            : Buttons.Video("Free", at: new(0, bottom + 115), size);

        // Below the level's own top row, since it is still seen when the popup has gone.
        var purse = new Widget("Purse") { Anchor = Anchor.Fill }.Holding(
            CounterTemplates.Coins(at: new(230, -290), Anchor.TopLeft, out var coins),
            CoinFlight.Build().As(out var coinFlight));
        // The popup takes this node's first child as its booster picture, and the cast below
        // throws if that is not a Picture. Init puts the booster's own sprite over the hammer.
        var spotlight = Ornaments.Spotlight("icons/hammer", at: new(0, top - 175));
        return Dialog.Titled(new Label(TextStyles.Title).As(out var name), height,
                spotlight.Holding(new Label(TextStyles.Outlined(64), "+1") { At = new(100, -100) }),
                Texts.Paragraph("", at: new(0, top - 385), height: 110).As(out var description),
                Buttons.Video("+1", at: new(275, top - 175), size: new(220, 116)).As(out var boosterVideo),
                buy,
                video)
            .WithClose()
            .Holding(purse)
            .With(new ItemPurchasePopup
            {
                boosterIcon = (Picture)spotlight.Children[0],
                nameBoosterText = name,
                descriptionBoosterText = description,
                priceText = TextShadowBold.On(buy.Caption),
                buyButton = buy,
                rewardButton = boosterVideo,
                continueByRewardAdsButton = video,
                purse = purse,
                coinDisplay = coins,
                coinEffect = coinFlight,
            });
    }
}
