/*
 * Checks store cards that are put together by hand rather than by a shop screen. Both tests get
 * their controller from Controller, add the card to the root of a running app, and then watch its
 * caption, coin picture or particles.
 */
using Plumora.Home;
using Plumora.Look;
using static Plumora.Tests.Economy.Shopper;

namespace Plumora.Tests.Economy;

public class StoreCardTests
{
    [Fact]
    public void A_store_priced_life_reads_full_until_one_is_lost()
    {
        using var app = TestApp.Start();
        var buy = Buttons.Coins("", default);
        var card = new ItemShopVisual
        {
            nameText = new Label(TextStyles.Body),
            amountText = new Label(TextStyles.Body),
            iconImage = new Picture(),
            priceText = buy.Caption,
            buttonBuyImage = buy,
            coinImage = buy.Content.Children[0],
            itemShopController = Controller(buy),
        };
        app.Runtime.Scenes.Root.Add(buy.With(card));

        card.Init(Shell.Resolve<ShopDataController>().GetItemShopInRussianConfigs()[1], 1234, "USD");
        // Lives are full at the start, so the caption gives no price and the coin is hidden.
        Assert.Equal(("Full", false), (buy.Caption.Text, card.coinImage.Active));

        // Init is not called again, so the card itself has to notice the lost life and bring the
        // price back.
        Lives.UseHeart();
        Assert.Equal(("1,234 USD", true), (buy.Caption.Text, card.coinImage.Active));
    }

    [Fact]
    public void A_view_of_coin_packs_over_the_shop_celebrates_alone_and_the_pack_is_paid_once()
    {
        using var app = InShop(asPage: false);
        var coins = app.Progress.CurrentCoin;
        var card = Controller(Buttons.Green("", default));
        // The amount given is zero, yet 1000 coins are expected below, so they cannot come from
        // this argument.
        card.Init(ShopProductNames.goldpack1, amountCoin: 0);
        app.Runtime.Scenes.Root.Add(new Canvas("Packs"))
            .Holding(card.buttonBuyImage.With(card), card.flightPicture, card.effectGetCoin)
            .With(new ShopViewBundleController());

        card.BuyItem();
        app.Tap("Buy");
        app.WaitUntil(() => card.effectGetCoin.IsPlaying);

        // A second payment would show here as 2000 more. The shop underneath must keep its own
        // particles still while this card's play.
        Assert.Equal(coins + 1000, app.Progress.CurrentCoin);
        Assert.False(ShopViewPanelController.Instance!.Node.FindAll<ParticleEmitter>().Single().IsPlaying);
    }

    private static ItemShopController Controller(Button buy) =>
        new() { buttonBuyImage = buy, flightPicture = new Picture("icons/coin"), effectGetCoin = CoinFlight.Build() };
}
