using Plumora.Home;

namespace Plumora.Tests.Home;

public sealed class SeasonTests
{
    [Fact]
    public void TheTutorialShowsOnceAndThePackStaysOwnedForItsSeason()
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

    [Theory]
    [InlineData("23:59:00", "23h 59m")]
    [InlineData("01:00:00", "1h 0m")]
    [InlineData("00:59:30", "59m 30s")]
    public void TheCountdownShowsItsTwoLargestUnits(string left, string text)
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1));
        var season = BattlePassTimeSingleton.Instance;
        app.Clock.Now = season.GetSeasonEndTime() - TimeSpan.Parse(left);
        Assert.Equal(text, season.GetStringSeasonEndTime());
    }
}
