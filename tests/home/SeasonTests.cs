using Plumora.Home;

namespace Plumora.Tests.Home;

public sealed class SeasonTests
{
    [Fact]
    public void The_tutorial_shows_once_and_the_pack_stays_owned_for_its_season()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(33));
        app.Tap("Season");
        app.Tap("Got it");
        var card = app.WaitFor<PremiumBattlePassShopPackItem>();
        app.Tap(card.btnBuy);
        app.ConfirmPurchase();
        Assert.Equal(("OWNED", false), (card.priceBuy.Text, card.btnBuy.Interactable));

        app.Restart(whileClosed: () => app.Clock.Advance(TimeSpan.FromDays(27)));
        app.Tap("Season");
        card = app.WaitFor<PremiumBattlePassShopPackItem>();
        Assert.Equal(("OWNED", "2d 9h"), (card.priceBuy.Text, card.timeRemaining.Text));

        app.LeaveFor(TimeSpan.FromDays(3));
        app.Wait(1);
        Assert.Equal((true, "29d 9h"), (card.btnBuy.Interactable, card.timeRemaining.Text));
    }

    [Fact]
    public void A_pack_stays_owned_for_its_season_when_the_clock_goes_ahead_and_back()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(33));
        var card = app.OpenSeason();
        app.Tap(card.btnBuy);
        app.ConfirmPurchase();

        app.Restart(whileClosed: () => app.Clock.Advance(TimeSpan.FromDays(31)));
        card = app.OpenSeason();
        Assert.Equal((true, "28d 9h"), (card.btnBuy.Interactable, card.timeRemaining.Text));

        app.Restart(whileClosed: () => app.Clock.Advance(TimeSpan.FromDays(-31)));
        app.GoBack(); // The lives went with the clock, and the day's offer of infinite lives stands in the way.
        card = app.OpenSeason();
        Assert.Equal(("OWNED", false, "29d 9h"), (card.priceBuy.Text, card.btnBuy.Interactable, card.timeRemaining.Text));
    }

    [Fact]
    public void A_pack_bought_with_the_clock_behind_the_seasons_start_is_owned()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(33));
        app.Tap("Season");
        app.Tap("Got it");
        var card = app.WaitFor<PremiumBattlePassShopPackItem>();
        app.LeaveFor(TimeSpan.FromDays(-2));
        app.Tap(card.btnBuy);
        app.ConfirmPurchase();
        Assert.Equal("OWNED", card.priceBuy.Text);
    }

    [Theory]
    [InlineData("23:59:00", "23h 59m")]
    [InlineData("01:00:00", "1h 0m")]
    [InlineData("00:59:30", "59m 30s")]
    public void The_countdown_shows_its_two_largest_units(string left, string text)
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1));
        var season = BattlePassTimeSingleton.Instance;
        app.Clock.Now = season.GetSeasonEndTime() - TimeSpan.Parse(left);
        Assert.Equal(text, season.GetStringSeasonEndTime());
    }
}
