/*
 * Checks the season's countdown and for how long a bought pack counts as owned. The tests buy
 * through the season panel, move the clock forwards or backwards, either with the app closed or
 * while it is away, and read the pack's price label, button and remaining time. A season lasts
 * thirty days and ends at a midnight, which is why a fresh one shows "29d 9h" at the hour these
 * tests start.
 */
using Plumora.Home;

namespace Plumora.Tests.Home;

public sealed class SeasonTests
{
    [Fact]
    public void The_tutorial_shows_once_and_the_pack_stays_owned_for_its_season()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(33));
        app.Tap("Season");
        // Tapping "Got it" proves that the tutorial is there. After the restart the card is
        // reached without that tap, so the tutorial has not come back.
        app.Tap("Got it");
        var card = app.WaitFor<PremiumBattlePassShopPackItem>();
        app.Tap(card.btnBuy);
        app.ConfirmPurchase();
        Assert.Equal(("OWNED", false), (card.priceBuy.Text, card.btnBuy.Interactable));

        // 29d 9h less 27 days leaves 2d 9h in the same season, so the pack is still owned.
        app.Restart(whileClosed: () => app.Clock.Advance(TimeSpan.FromDays(27)));
        app.Tap("Season");
        card = app.WaitFor<PremiumBattlePassShopPackItem>();
        Assert.Equal(("OWNED", "2d 9h"), (card.priceBuy.Text, card.timeRemaining.Text));

        app.LeaveFor(TimeSpan.FromDays(3));
        app.Wait(1);
        // Three days take 2d 9h to 15 hours past the end. The next season of thirty days therefore
        // has 29d 9h left, and its pack is for sale again.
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
        // The clock is now 1 day and 15 hours into the next season: 30 days less that is 28d 9h.
        // Ownership from the earlier season must not carry over, yet must reappear once the clock
        // is back.
        Assert.Equal((true, "28d 9h"), (card.btnBuy.Interactable, card.timeRemaining.Text));

        app.Restart(whileClosed: () => app.Clock.Advance(TimeSpan.FromDays(-31)));
        app.GoBack(); // The lives went with the clock, and the day's offer of infinite lives stands in the way.
        card = app.OpenSeason();
        Assert.Equal(("OWNED", false, "29d 9h"), (card.priceBuy.Text, card.btnBuy.Interactable, card.timeRemaining.Text));
    }

    /// <summary>
    /// The first season here begins today, or, in a save that knows no first season, is the one stored, which began on
    /// 18 February. A clock set back behind the first season's start is still in it.
    /// </summary>
    [Theory]
    [InlineData(null, 2, "29d 9h")]
    [InlineData("2025-03-20T00:00:00", 22, "9d 9h")]
    public void A_pack_bought_with_the_clock_behind_the_first_seasons_start_stays_owned_once_the_clock_is_put_right(
        string? storedEnd, int daysBack, string left)
    {
        // With the stored end of 20 March and 9d 9h left, today is 10 March. Going back 22 days
        // gives 16 February, two days before that season began. Without a stored end, two days
        // back is enough.
        using var app = TestApp.Start(HomePlayer.AtLevel(33, stored: storedEnd == null ? [] : [(BattlePassTimeSingleton.SeasonEndTimeKey, storedEnd)]));
        var card = app.OpenSeason();
        // The panel stays open while the clock moves, so the purchase is made from a card that was
        // opened at the later time.
        app.LeaveFor(TimeSpan.FromDays(-daysBack));
        app.Tap(card.btnBuy);
        app.ConfirmPurchase();
        Assert.Equal("OWNED", card.priceBuy.Text);

        app.Restart(whileClosed: () => app.Clock.Advance(TimeSpan.FromDays(daysBack)));
        card = app.OpenSeason();
        Assert.Equal(("OWNED", false, left), (card.priceBuy.Text, card.btnBuy.Interactable, card.timeRemaining.Text));
    }

    [Fact]
    public void Times_near_the_end_of_the_calendar_are_taken_as_absent()
    {
        // Adding a season's thirty days to either of the late times would go beyond the largest
        // DateTime. Each must be dropped with a warning, while the valid season end still gives 9d
        // 9h.
        var launch = HomePlayer.AtLevel(33, stored:
        [
            (BattlePassTimeSingleton.SeasonEndTimeKey, "2025-03-20T00:00:00"),
            (BattlePassTimeSingleton.FirstSeasonEndTimeKey, "9999-12-31T23:00:00"),
        ]);
        launch.Files["purchases.data"] = """{ "BattlePassBoughtAt": "9999-12-31T23:00:00" }""";
        using var app = TestApp.Start(launch);
        var card = app.OpenSeason();
        Assert.Equal(("9.99 USD", true, "9d 9h"), (card.priceBuy.Text, card.btnBuy.Interactable, card.timeRemaining.Text));
        Assert.True(app.Log.Has("BattlePassBoughtAt of 9999-12-31", LogLevel.Warning));
        Assert.True(app.Log.Has("FirstSeasonEndTime of 9999-12-31", LogLevel.Warning));

        // Buying afterwards and restarting shows that the rejected purchase time does not stand in
        // the way of a new one.
        app.Tap(card.btnBuy);
        app.ConfirmPurchase();
        Assert.Equal("OWNED", app.Restart().OpenSeason().priceBuy.Text);
    }

    /// <summary>
    /// Below a day the units are hours and minutes, and below an hour minutes and seconds. A zero
    /// in the second place is still shown, as in "1h 0m".
    /// </summary>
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
