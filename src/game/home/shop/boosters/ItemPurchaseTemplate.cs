namespace Plumora.Home;

public static class ItemPurchaseTemplate
{
    /// <summary>In gold mode the two buttons stand side by side; otherwise the sheet is taller and they are stacked.</summary>
    public static UIPopup Build()
    {
        var isGoldMode = ItemPurchasePopup.IsGoldMode;
        var height = isGoldMode ? 652 : 847;
        var (top, bottom) = (height / 2, -height / 2);
        var size = new Vector2(isGoldMode ? 360 : 540, 150);
        var buy = Buttons.Coins("", at: isGoldMode ? new(-190, bottom + 115) : new(0, bottom + 290), size);
        var reward = $"{ItemPurchasePopup.CoinAdsRewarded}";
        var video = isGoldMode
            ? Buttons.Captioned(Tone.Green, reward, at: new(190, bottom + 115), size, "icons/video")
            : Buttons.Video("Free", at: new(0, bottom + 115), size);
        if (isGoldMode)
            video.Add(new Picture("icons/coin") { Anchor = Anchor.TopRight, At = new(-22, -16), Width = 76 });

        var spotlight = Ornaments.Spotlight("icons/hammer", at: new(0, top - 175));
        return Dialog.Titled(new Label(TextStyles.Title).As(out var name), height,
                spotlight.Holding(new Label(TextStyles.Outlined(64), "+1") { At = new(100, -100) }),
                Texts.Paragraph("", at: new(0, top - 385), height: 110).As(out var description),
                Buttons.Video("+1", at: new(275, top - 175), size: new(220, 116)).As(out var boosterVideo),
                buy,
                video)
            .WithClose()
            .WithCoinCounter(out var coins)
            .Holding(CoinFlight.Build().As(out var coinFlight))
            .With(new ItemPurchasePopup
            {
                boosterIcon = (Picture)spotlight.Children[0],
                nameBoosterText = name,
                descriptionBoosterText = description,
                priceText = buy.Caption,
                buyButton = buy,
                rewardButton = boosterVideo,
                continueByRewardAdsButton = video,
                coinDisplay = coins,
                coinEffect = coinFlight,
            });
    }
}
