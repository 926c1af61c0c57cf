using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using static Plumora.Tests.BlockPuzzle.Presentation.HudPlayer;

namespace Plumora.Tests.BlockPuzzle.Presentation;

public class RemoteAmountTests
{
    private const int Huge = 2_000_000_000;

    public enum Offer { DoubleCoins, Needle, Time, Bomb, Gate }

    /// <summary>Twice the remote amount is past the largest balance: the win pays no more, a continue costs no more.</summary>
    [Theory]
    [InlineData(Offer.DoubleCoins, "complete_coin", int.MaxValue)]
    [InlineData(Offer.Needle, "complete_coin", int.MaxValue)]
    [InlineData(Offer.Time, "continue_price", 0)]
    [InlineData(Offer.Bomb, "continue_bombexplosion_price", 0)]
    [InlineData(Offer.Gate, "continue_gateclosed_price", 0)]
    public void A_huge_remote_amount_multiplied_is_shown_and_paid_as_the_largest_balance(Offer offer, string key, int coinsAfter)
    {
        var config = $""" {WithVideos}, "rewarded_coin_multiplier": {(offer == Offer.Needle ? 2 : 1)}, "{key}": {Huge} """;
        using var app = TestApp.Start(Arrive(config, "time: 90; b: bomb=80", coins: Huge)).Playing();
        var (amount, button) = Offered(app, offer);
        Assert.Equal($"{int.MaxValue}", Markup.Strip(amount.Text));

        app.Progress.CoinValueReactiveProperty.Value = int.MaxValue - coinsAfter;
        app.Tap(button);
        if (offer is Offer.DoubleCoins or Offer.Needle)
            app.WatchAdvert();

        Assert.Equal(coinsAfter, app.Coins);
    }

    /// <summary>The label of the multiplied amount, and the button that pays or takes it.</summary>
    private static (Label, Button) Offered(TestApp app, Offer offer)
    {
        if (offer is Offer.DoubleCoins or Offer.Needle)
        {
            var won = app.Win();
            return offer == Offer.Needle
                ? (won.doubleRewardCoinValue, won.continueRewardButton)
                : (won.rewardX2CoinValue, won.continueX2RewardButton);
        }

        // The second loss of a kind costs twice the first.
        var loss = offer == Offer.Time ? Loss.Time : offer == Offer.Bomb ? Loss.Bomb : Loss.Gate;
        app.DoubleTap(app.Lose(loss).continueButton);
        app.Wait(0.3);
        var popup = app.Lose(loss);
        return (popup.continueButton.Caption, popup.continueButton);
    }
}
