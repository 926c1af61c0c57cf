/*
 * Checks purchases for real money, from the buy button through the store's sheet to the goods, the
 * revenue record and the advert settings. A sandbox store answers in place of a real one and can
 * be told to decline or to answer late. What a player owns is compared before and after, and often
 * once more after a restart, to prove that a purchase is paid exactly once and saved. Other tests
 * cover the way from the shop to the season and the dragging of the list.
 */
using Plumora.Device;
using Plumora.Home;
using Plumora.Look;
using Plumora.Tests.Home;
using static Plumora.Home.ShopProductNames;
using static Plumora.Tests.Economy.Shopper;

namespace Plumora.Tests.Economy;

public class PurchaseTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_store_card_pays_what_it_shows_once_and_for_good(bool asPage)
    {
        using var app = InShop(asPage);
        var cards = app.All<StoreCardController>().Reverse().ToList();
        var expected = app.Owned();
        Assert.Equal(10, cards.Count);

        foreach (var card in cards)
        {
            // Goods and price are both read before the press, because the purchase may change what
            // the shop shows.
            expected += Goods.Shown(card.Node);
            var price = ((FacedButton)card.buttonBuyImage).Caption.Text;
            app.PressBuy(card);
            // The store's sheet has to ask for the same price as the card.
            Assert.Contains(price, app.WaitFor<PurchaseSheet>().Node.FindAll<Label>().Select(label => label.Text));
            app.ConfirmPurchase();
            Assert.Equal(expected, app.Owned());
        }

        Assert.False(ShopViewPanelController.Instance!.noAdsViewPanel.Active);
        Assert.Equal(expected, app.Restart().Owned());
        // The stored revenue is a sum of floats, hence the tolerance of a cent.
        Assert.Equal(cards.Sum(card => (float)Iap.GetPrice(card.Product!.Value)), KeyValueStore.GetFloat("IAP_rev"), 0.01);
    }

    [Theory]
    [InlineData(out_of_time_pack, 3000, 2)]
    [InlineData(battle_pass_pack, 0, 0)]
    [InlineData(bomb_explosion_pack, 0, 0)]
    [InlineData(no_gate_open_pack, 0, 0)]
    public void A_product_is_paid_out_with_no_screen_open(ShopProductNames product, int coins, int boosters)
    {
        using var app = TestApp.Start();
        var expected = app.Owned() + new Goods(coins, boosters, boosters, boosters);

        Iap.BuyProduct(product);
        // This second request comes while the first is still open and must be dropped, so no coins
        // of goldpack6 appear in the expected goods.
        Iap.BuyProduct(goldpack6);
        app.ConfirmPurchase();

        Assert.Equal(expected, app.Restart().Owned());
        Assert.False(Iap.IsPursNoAds.CurrentValue);
        // Only the battle pass records when it was bought.
        Assert.Equal(product == battle_pass_pack, Iap.BattlePassBoughtAt != null);
    }

    [Fact]
    public void The_offer_popups_pay_what_they_show_over_an_open_shop_and_close()
    {
        using var app = InShop(asPage: false);
        var expected = app.Owned();

        var noAds = app.Open<NoAdsBundleShopVisualInHome>(GameConstants.POPUP_NO_ADS_IN_HOME);
        // The slots are read while the popup is open, since it closes itself after the payment.
        expected += Goods.Shown(noAds.slots);
        app.PressBuy(noAds.bundleShopController);
        app.ConfirmPurchase();
        app.WaitUntil(() => !noAds.IsAlive);

        var lives = app.Open<InfiniteLivesPopup>(GameConstants.POPUP_INFINITE_LIVES_NAME);
        expected += Goods.Shown(lives.slots);
        app.Tap(lives.buyButton);
        app.ConfirmPurchase();
        app.WaitUntil(() => !lives.IsAlive);

        // The two offers together grant 90 minutes of unlimited lives, and these must add up and
        // survive the restart.
        Assert.Equal((expected, 90), (app.Restart().Owned(), expected.Minutes));
        Assert.True(app.Progress.IsPurchasedInfiniteLives.Value);
        Assert.True(Iap.IsPursNoAds.CurrentValue);
    }

    [Fact]
    public void The_shop_leads_to_the_season_once_the_player_has_seen_it()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(40));
        app.Open<ShopPopup>(GameConstants.POPUP_SHOP_NAME);
        // The season's entry stays hidden until its panel has been opened once, even for a player
        // at level 40.
        Assert.False(app.Shows("SeasonPass"));
        app.GoBack();

        app.Open<PremiumBattlePassShopPackItem>(Season.PanelName);
        app.GoBack();
        app.Open<ShopPopup>(GameConstants.POPUP_SHOP_NAME);
        app.Tap("SeasonPass");

        app.WaitFor<PremiumBattlePassShopPackItem>();
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("back key")]
    [InlineData("declined")]
    public void A_purchase_that_does_not_go_through_gives_nothing(string how)
    {
        using var app = InShop(asPage: false);
        var before = app.Owned();
        // This is set in all three cases but matters only when Buy is tapped, as the other two
        // never get as far as paying.
        app.Store.DeclinesPayments = true;
        app.PressBuy(app.CardOf(remove_ads_bundle));
        app.WaitFor<PurchaseSheet>();

        if (how == "back key")
            app.Press(Key.Back);
        else
            app.Tap(how == "Cancel" ? "Cancel" : "Buy");

        app.Wait(1.5);

        // Only a declined payment tells the player with a message. Cancelling returns to the shop
        // in silence.
        Assert.Equal(how == "declined" ? ["ShopPopup", "CommonMessagePopup"] : ["ShopPopup"], app.Popups);
        Assert.False(Iap.IsPurchasing.CurrentValue);
        Assert.Equal((before, false), (app.Restart().Owned(), Iap.IsPursNoAds.CurrentValue));
    }

    [Theory]
    [InlineData("the shop closes")]
    [InlineData("the app closes")]
    [InlineData("the store never hears that it was delivered")]
    public void A_late_answer_is_paid_out_once_when(string meanwhile)
    {
        using var app = InShop(asPage: false);
        var card = app.CardOf(medium_pack);
        var expected = app.Owned() + Goods.Shown(card.Node);
        // Three seconds leave time to hide the shop or close the app before the answer comes.
        app.Store.AnswerSeconds = 3;
        app.PressBuy(card);
        app.Tap("Buy");
        var storeFile = app.PathOf(SandboxStore.FileName);
        // This copy is taken while the purchase is still open at the store, and writing it back
        // later makes the store forget any delivery since.
        var unfinished = File.ReadAllText(storeFile);

        app.Find<ShopPopup>()!.Popup.Hide();
        // Four seconds outlast the answer, so the goods are paid here, except when the app closes
        // first.
        if (meanwhile != "the app closes")
            app.Wait(4);

        // For the app that closed early, the purchase is now paid at the start. For the store that
        // never heard, the goods were paid already, and the repeated purchase must be finished
        // without paying again.
        if (meanwhile != "the shop closes")
            app.Restart(whileClosed: () => File.WriteAllText(storeFile, unfinished));

        Assert.Equal(expected, app.Owned());
        Assert.Equal(expected, app.Restart().Owned());
        Assert.Empty(app.Store.UnfinishedPurchases());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Dragging_the_list_by_a_buy_button_buys_nothing(int shopType)
    {
        using var app = InShop(asPage: false, $$"""{ "Shop_type": {{shopType}} }""");
        // With 9000 coins an accidental tap on a coin card could really buy, so the unchanged
        // goods prove something.
        app.SetCoins(9000);
        var before = app.Owned();
        // The last card within reach leaves room for the drag, and the list must follow it by more
        // than 100 of the 150 units.
        var button = app.All<ShopCardController>().Last(card => app.CanReach(card.buttonBuyImage)).buttonBuyImage;
        var start = button.CanvasBounds.Centre;

        app.Drag(start, start + new Vector2(0, 150));

        Assert.True(button.CanvasBounds.Centre.Y > start.Y + 100);
        Assert.Equal((before, false), (app.Owned(), Iap.IsPurchasing.CurrentValue));
    }

    [Fact]
    public void Ad_free_outlasts_a_restart_and_leaves_only_the_rewarded_videos()
    {
        var launch = new Launch { Config = Launch.AllAdverts, StopsAtLoading = true };
        using var app = TestApp.Start();
        Iap.BuyProduct(remove_ads_bundle);
        app.ConfirmPurchase();

        app.Restart(launch);
        // Calls from before the restart are cleared while the app is held at loading, so that the
        // ones made on entering the next scene are still counted.
        app.SdkCalls.Clear();
        app.WaitForScene();
        Shell.Ads.ShowBanner();
        // The long wait and the five minutes away give a banner, an interstitial or an advert on
        // return its chance to appear.
        app.Wait(100);
        Shell.Ads.ShowInterAds(1);
        app.LeaveFor(TimeSpan.FromMinutes(5));
        app.Wait(2);

        // This has to be checked before the rewarded video below, which ad-free players may still
        // watch.
        Assert.DoesNotContain(app.SdkCalls, call => call.StartsWith("Show"));
        var isRewarded = false;
        Shell.Ads.ShowVideoAds(1, () => isRewarded = true);
        app.WatchAdvert();
        Assert.True(isRewarded);
    }
}
