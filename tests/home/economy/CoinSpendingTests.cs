/*
 * Checks what coins and rewarded videos buy: shop cards, booster offers and life refills. Most
 * tests start an app with a remote configuration, set the balance, press real buttons and compare
 * everything owned before and after. Balances are set to the exact price or one coin below it, so
 * a price that differs from the one shown is caught. Purchases are also interrupted at disk
 * operations, and popups destroyed before their reward arrives.
 */
using Plumora.Home;
using Plumora.Look;
using static Plumora.Tests.Economy.Shopper;

namespace Plumora.Tests.Economy;

public class CoinSpendingTests
{
    /// <summary>
    /// An hour between refills keeps a spent life from coming back in the middle of a test, which
    /// would upset the count of lives.
    /// </summary>
    private const string CoinShop = """{ "Shop_type": 1, "life_reload_time": 3600 }""";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_coin_card_refuses_one_coin_short_and_pays_what_it_shows_for_exactly_its_price(bool asPage)
    {
        using var app = InShop(asPage, CoinShop);
        // With all lives present there is nothing for the life card to sell, so one is spent
        // first.
        Lives.UseHeart();
        // The first card pays for a video and has no coin price, so it is left out.
        var cards = app.All<CoinCardController>().Skip(1).ToList();
        var prices = cards.Select(card => int.Parse(((FacedButton)card.buttonBuyImage).Caption.Text)).ToList();
        // Each purchase starts with exactly the price, so the balance after every one is zero and
        // only the goods add up.
        var expected = app.Owned() with { Coins = 0 };
        Assert.Equal([300, 500, 300, 450, 600, 900, 1000, 2500], prices);

        foreach (var (card, price) in cards.Zip(prices))
        {
            app.SetCoins(price - 1);
            app.PressBuy(card);
            Assert.Equal(expected with { Coins = price - 1 }, app.Owned());
            Assert.Equal("ToastPopup", app.Popups[^1]);

            app.SetCoins(price);
            app.PressBuy(card);
            // The goods are read from the card's own display, which ties the payout to what the
            // player sees.
            expected += Goods.Shown(card.Node);
            Assert.Equal(expected, app.Owned());
        }

        Assert.Equal(expected, app.Restart().Owned());
    }

    public enum CoinPurchase { LifeCard, FullLives, Booster }

    [Theory]
    [InlineData(CoinPurchase.LifeCard)]
    [InlineData(CoinPurchase.FullLives)]
    [InlineData(CoinPurchase.Booster)]
    public void A_coin_purchase_cut_short_at_any_disk_operation_takes_the_coins_and_gives_the_item_or_neither(CoinPurchase purchase)
    {
        const string prices = """{ "Shop_type": 1, "life_reload_time": 3600, "price_refill_full_lives": 300, "price_hammer_1": 300 }""";
        // Each round starts a new app and moves the failure one disk operation later, from the
        // first to the tenth.
        for (var failing = 1; failing <= 10; failing++)
        {
            var kill = new KillSwitch(failing);
            using var app = InShop(asPage: false, prices, kill.Wrap);
            Lives.UseHeart();
            app.SetCoins(300);
            var before = app.Owned();
            // Only one life was spent, so a full refill gives one life too, just like the card.
            var bought = purchase == CoinPurchase.Booster ? new Goods(Hammers: 1) : new Goods(Lives: 1);
            // The switch runs here, so any popup is opened before the failure is armed, and only
            // the purchase itself can hit it. The tap or press waits until buy is called.
            Action buy = purchase switch
            {
                CoinPurchase.LifeCard => () => app.PressBuy(app.All<CoinCardController>().ElementAt(1)),
                CoinPurchase.FullLives => Tapping(app.Open<RefillHeartPopup>(GameConstants.POPUP_REFILL_HEART).refillFullHeart),
                _ => Tapping(OfferHammer(app).buyButton),
            };
            kill.Throw(app);
            buy();
            kill.Restart(app);

            // Coins gone without the item, or the item with the coins kept, matches neither of the
            // two allowed states.
            Assert.Contains(app.Owned(), new[] { before, before with { Coins = 0 } + bought });

            // The button is looked up when this is called, and only the tap is put off.
            Action Tapping(Button button) => () => app.Tap(button);
        }
    }

    [Fact]
    public void A_life_is_not_sold_once_the_lives_have_come_back_by_themselves()
    {
        using var app = InShop(asPage: false, CoinShop);
        app.SetCoins(5000);
        var card = app.All<CoinCardController>().ElementAt(1);
        Lives.UseHeart();
        Assert.True(card.buttonBuyImage.Interactable);
        var refill = app.Open<RefillHeartPopup>(GameConstants.POPUP_REFILL_HEART);

        // One hour is exactly one refill interval, so the lives are full again while both the
        // popup and the card still stand there from before. Neither may now take any of the 5000
        // coins.
        app.LeaveFor(TimeSpan.FromHours(1));
        app.Tap(refill.refillFullHeart);
        app.PressBuy(card);

        Assert.Equal(5000, app.Progress.CurrentCoin);
    }

    [Fact]
    public void The_free_card_pays_only_for_a_whole_video()
    {
        using var app = InShop(asPage: false, CoinShop);
        var card = app.All<CoinCardController>().First();
        app.SetCoins(0);

        // Three presses follow: a skipped video pays nothing, a watched one pays 200, and one
        // without stock only brings up the message. The total is therefore 200.
        app.PressBuy(card);
        app.SkipAdvert();
        app.PressBuy(card);
        app.WatchAdvert();
        app.Sdk.Adverts.HasStock = false;
        app.PressBuy(card);

        Assert.Equal(200, app.Progress.CurrentCoin);
        Assert.Contains("Ads Reward No Available", app.Texts());
    }

    [Fact]
    public void A_booster_costs_the_remote_price_that_it_shows_and_the_shop_opens_one_coin_short()
    {
        // The configured 777 has to show up both in the label and in the charge. A balance of 776
        // is one short, so the first tap leads to the shop and the price turns red.
        using var app = TestApp.Start(new Launch { Config = """{ "price_hammer_1": 777 }""" });
        var pauses = new List<bool>();
        app.Runtime.Subscribe<PlumoraGame.Scripts.Events.PauseEvent>(pause => pauses.Add(pause.IsPaused));
        app.SetCoins(776);
        var popup = OfferHammer(app);

        app.Tap(popup.buyButton);
        app.WaitFor<ShopPopup>();
        Assert.Equal(("<color=red>777</color>", TextColorOption.Red), Price());
        // The missing coin arrives while the shop covers the offer, and going back must refresh
        // the price to white.
        app.Progress.AddCoin(1);
        app.Press(Key.Back);
        Assert.Equal(("<color=white>777</color>", TextColorOption.Blue), Price());
        app.Tap(popup.buyButton);
        // A second tap on the same spot must neither buy again nor open the shop, although the
        // balance is now zero.
        app.Tap(popup.buyButton.CanvasBounds.Centre);

        Assert.Equal((0, 2), (app.Owned().Coins, app.Owned().Hammers));
        // The trip to the shop and back adds no further pause or resume.
        Assert.Equal([true, false], pauses);
        Assert.Empty(app.Popups);

        (string, TextColorOption) Price() => (popup.priceText.GetText(), popup.priceText.selectColor);
    }

    /// <summary>
    /// Only the continue button in gold mode pays coins, 250 of them. The same button outside gold
    /// mode gives a hammer, and so does the reward button even in gold mode.
    /// </summary>
    [Theory]
    [InlineData("true", false, 250, 0)]
    [InlineData("false", false, 0, 1)]
    [InlineData("true", true, 0, 1)]
    public void A_booster_video_gives_coins_or_the_booster(string isGoldMode, bool usesRewardButton, int coins, int hammers)
    {
        var config = $$"""{ "disable_all_ads": false, "is_show_coins_reward_ads_gameplay": {{isGoldMode}} }""";
        using var app = TestApp.Start(new Launch { Config = config });
        var expected = app.Owned() + new Goods(coins, Hammers: hammers);
        var popup = OfferHammer(app);

        app.Tap(usesRewardButton ? popup.rewardButton : popup.continueByRewardAdsButton);
        app.WatchAdvert();
        app.WaitUntil(() => !popup.IsAlive);

        Assert.Equal(expected, app.Owned());
    }

    [Fact]
    public void The_coins_of_a_video_land_in_a_counter_that_outstays_the_booster_popup()
    {
        using var app = TestApp.Start();
        var popup = OfferHammer(app);

        app.Tap(popup.continueByRewardAdsButton);
        app.WatchAdvert();

        Assert.Empty(app.Popups);
        // The popup is gone from the list by now, yet its counter must live on until it has shown
        // 500 + 250 = 750, and then remove itself.
        app.WaitUntil(() => popup.coinDisplay is { IsRunning: true, coinText.Text: "750" }, 2);
        app.WaitUntil(() => !popup.coinDisplay.IsAlive, 2);
    }

    [Fact]
    public void The_refill_popup_gives_one_life_for_a_video_and_all_for_exactly_its_price()
    {
        using var app = TestApp.Start(new Launch { Config = """{ "disable_all_ads": false }""" });
        // Three lives less one leaves two, and the video brings back one, hence the three that are
        // expected below.
        LivesRecord.CurrentHearts = 3;
        Lives.UseHeart();
        app.Tap(app.Open<RefillHeartPopup>(GameConstants.POPUP_REFILL_HEART).getHeartButton);
        app.WatchAdvert();
        app.WaitUntil(() => app.Popups.Count == 0);

        // The configuration names no refill price, so the default of 900 applies. At 899 the tap
        // opens the shop and changes nothing, while at 900 all seven lives are filled.
        app.SetCoins(899);
        var popup = app.Open<RefillHeartPopup>(GameConstants.POPUP_REFILL_HEART);
        app.Tap(popup.refillFullHeart);
        app.WaitFor<ShopPopup>();
        Assert.Equal((899, 3), (app.Owned().Coins, app.Owned().Lives));

        app.Press(Key.Back);
        app.SetCoins(900);
        app.Tap(popup.refillFullHeart);
        Assert.Equal((0, 7), (app.Owned().Coins, app.Owned().Lives));
    }

    [Theory]
    [InlineData(GameConstants.POPUP_REFILL_HEART, 0, 1)]
    [InlineData(GameConstants.POPUP_SHOP_NAME, 200, 0)]
    public void A_reward_that_comes_after_its_popup_has_gone_is_still_paid(string name, int coins, int lives)
    {
        using var app = TestApp.Start(new Launch { Config = """{ "Shop_type": 1, "disable_all_ads": false }""" });
        Lives.UseHeart();
        // The reward is held back, so that the popup can be destroyed between the end of the video
        // and the payout.
        app.Sdk.Adverts.RewardsLate = true;
        var before = app.Owned();
        var popup = app.Open<PopupBehaviour>(name);

        app.Tap(popup is RefillHeartPopup refill ? refill.getHeartButton : app.All<CoinCardController>().First().buttonBuyImage);
        app.WatchAdvert();
        popup.Popup.Destroy();
        app.Wait(3);

        Assert.Equal((before.Coins + coins, before.Lives + lives), (app.Owned().Coins, app.Owned().Lives));
    }

    /// <summary>
    /// Init runs as the popup opens and picks the hammer. The wait then returns the popup that is
    /// on screen.
    /// </summary>
    private static ItemPurchasePopup OfferHammer(TestApp app)
    {
        UIPopup.Open<ItemPurchasePopup>(GameConstants.POPUP_PURCHASE_BOOSTER_NAME, popup => popup.Init(EBoosterItemType.HAMMER));
        return app.WaitFor<ItemPurchasePopup>();
    }
}
