/*
 * Covers what follows a lost level: continuing for coins, a video or a pack, giving up for a life,
 * and retrying by hand. Most tests start with Arrive and Playing, force a loss through Lose, press
 * buttons on the popup it returns, and then compare state, coins, lives and clock. Double taps
 * stand where a second press must not pay or charge again.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Home;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController;
using static Plumora.Tests.BlockPuzzle.Presentation.HudPlayer;

namespace Plumora.Tests.BlockPuzzle.Presentation;

public class ContinueTests
{
    private const string WithBomb = "time: 90; b: bomb=80";

    /// <summary>
    /// The price factors run 1, 2, 4, 4, so running out of time costs 500, 1000, 2000 and 2000.
    /// Even the gate's 800 adds up to 8800, which the starting balance of 10000 covers.
    /// </summary>
    [Theory]
    [InlineData(Loss.Time, 500, 20)]
    [InlineData(Loss.Bomb, 300, 30)]
    [InlineData(Loss.Gate, 800, 30)]
    public void CoinsContinueAtAPriceThatDoublesTwice(Loss loss, int basePrice, int seconds)
    {
        using var app = TestApp.Start(Arrive(notes: WithBomb)).Playing();
        foreach (var factor in (int[])[1, 2, 4, 4])
        {
            var popup = app.Lose(loss);
            // The clock can be below zero after a loss, so it is raised to 0 before the bought
            // seconds are added to it.
            var (coins, left) = (app.Coins, Math.Max(app.SecondsLeft, 0));
            Assert.Contains($"{basePrice * factor}", app.Texts());

            app.DoubleTap(popup.continueButton);
            app.Wait(0.3);

            Assert.Equal((GameState.Playing, coins - basePrice * factor), (app.Puzzle.State, app.Coins));
            // A time loss is forced while seconds remain, yet continuing sets the clock to 20
            // instead of adding to the rest; bomb and gate add their 30 to what was left.
            if (loss == Loss.Time)
                left = 0;

            Assert.InRange(app.SecondsLeft, left + seconds - 1, left + seconds);
        }
    }

    /// <summary>
    /// The player starts 250 short, exactly what one video pays: for a time loss 250 coins become
    /// 500, and continuing then leaves 0.
    /// </summary>
    [Theory]
    [InlineData(Loss.Time, 500)]
    [InlineData(Loss.Bomb, 300)]
    [InlineData(Loss.Gate, 800)]
    public void TooFewCoinsOpenTheShopUntilAVideoMakesUpThePrice(Loss loss, int price)
    {
        using var app = TestApp.Start(Arrive(WithVideos, WithBomb, coins: price - 250)).Playing();
        var popup = app.Lose(loss);
        Assert.Contains("red", popup.continueButton.Caption.Text);
        app.Tap(popup.continueButton);
        Assert.Equal("ShopPopup", app.Popups[^1]);
        app.Press(Key.Back);

        app.Tap(popup.continueByRewardAdsButton);
        // A skipped advert pays nothing, so the balance must be unchanged before the second try.
        app.SkipAdvert();
        Assert.Equal(price - 250, app.Coins);
        app.Wait(0.1);
        // The second tap must not earn a second reward, or the balance would end 250 above the
        // price.
        app.DoubleTap(popup.continueByRewardAdsButton);
        app.WatchAdvert();
        Assert.Equal(price, app.Coins);
        Assert.Contains("white", popup.continueButton.Caption.Text);

        app.Tap(popup.continueButton);
        Assert.Equal((GameState.Playing, 0), (app.Puzzle.State, app.Coins));
    }

    [Fact]
    public void AVideoGivesTimeWhereItGivesNoCoins()
    {
        // Arrive puts the braces round the values, so another member is added with a leading
        // comma.
        var config = WithVideos + """, "is_show_coins_reward_ads_gameplay": false""";
        using var app = TestApp.Start(Arrive(config, "time: 2")).Playing();
        var popup = app.WaitFor<OutOfTimePopup>();
        // With no advert in stock the button only brings up a message, which has to be dismissed;
        // the offer remains and works once there is stock again.
        app.Sdk.Adverts.HasStock = false;
        app.Tap(popup.continueByRewardAdsButton);
        app.Tap("OK");

        app.Sdk.Adverts.HasStock = true;
        app.Tap(popup.continueByRewardAdsButton);
        app.WatchAdvert();
        Assert.Equal((GameState.Playing, 20, 10000), (app.Puzzle.State, app.SecondsLeft, app.Coins));
    }

    /// <summary>
    /// The late reward is either 250 coins or 20 seconds. Coins are paid even if the player gives
    /// up, hence 10250; seconds count only if the level goes on, where 20 bought and 20 earned make
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(true, true, 10000 - 500 + 250, 20)]
    [InlineData(true, false, 10000 + 250, 0)]
    [InlineData(false, true, 10000 - 500, 40)]
    [InlineData(false, false, 10000, 0)]
    public void ARewardThatOutlivesItsPopupIsPaidOnce(bool offersCoins, bool continues, int coins, int seconds)
    {
        var config = WithVideos + $""", "is_show_coins_reward_ads_gameplay": {(offersCoins ? "true" : "false")}""";
        using var app = TestApp.Start(Arrive(config, "time: 1")).Playing();
        app.Sdk.Adverts.RewardsLate = true;
        var popup = app.WaitFor<OutOfTimePopup>();
        app.Tap(popup.continueByRewardAdsButton);
        app.WatchAdvert();
        (continues ? popup.continueButton : popup.closeButton).PerformClick();
        // Destroying the popup at once makes the reward arrive with nothing left on screen to
        // receive it.
        popup.Popup.Destroy();
        app.Wait(0.45);

        Assert.Equal((coins, seconds), (app.Coins, app.SecondsLeft));
    }

    [Fact]
    public void TheBombsOfferCannotBeDeclinedUnseen()
    {
        using var app = TestApp.Start(Arrive(notes: WithBomb)).Playing();
        app.Puzzle.ForceLoseBomb();
        // Back is pressed as soon as one popup is listed, which is the moment when a hasty press
        // could throw the offer away.
        app.WaitUntil(() => app.Popups is [_]);
        app.Press(Key.Back);
        Assert.Equal(GameState.BombExplosion, app.Puzzle.State);
    }

    [Theory]
    [InlineData(Loss.Time, false)]
    [InlineData(Loss.Bomb, false)]
    [InlineData(Loss.Gate, false)]
    [InlineData(Loss.Time, true)]
    public void ThePackIsGrantedOnceAndContinuesTheLevel(Loss loss, bool closesDuringTheFlight)
    {
        using var app = TestApp.Start(Arrive(notes: WithBomb, coins: 0)).Playing();
        // The tuple is evaluated from left to right, so the lives are counted after the loss, and
        // buying the pack must leave that number alone.
        var (popup, lives) = (app.Lose(loss), app.Lives);
        app.Wait(0.8);
        app.Tap(popup.packController.buyButton);
        app.ConfirmPurchase();
        // The purchase is already confirmed here, so closing the popup must neither cancel the
        // pack nor count as giving up.
        if (closesDuringTheFlight)
            app.Tap(popup.closeButton);

        app.WaitUntil(() => app.Popups is []);
        app.Wait(2);

        var pack = popup.packController.PackData;
        Assert.Equal((GameState.Playing, lives, pack.CoinValue), (app.Puzzle.State, app.Lives, app.Coins));
        Assert.Equal(1 + pack.HammerValue, (int)app.Progress.HammerBoosterItemQuantity);
        // After a time loss the clock starts from nothing, otherwise from about 90; the three
        // seconds of slack allow for the waits above.
        Assert.InRange(app.SecondsLeft - (loss == Loss.Time ? 0 : 90), pack.ExtraTimeValue - 3, pack.ExtraTimeValue);
    }

    /// <summary>
    /// Two separate reasons withhold the pack: level 7 is not one of its levels for a time loss,
    /// and Shop_type 1 withholds it on level 6 after a gate loss.
    /// </summary>
    [Theory]
    [InlineData(Loss.Time, 7, "")]
    [InlineData(Loss.Gate, 6, """ "Shop_type": 1 """)]
    public void ThePackIsNotOfferedEverywhere(Loss loss, int level, string config)
    {
        using var app = TestApp.Start(Arrive(config, level: level)).Playing();
        app.Lose(loss);
        // The second gives a pack that appears late the chance to show itself before its absence
        // is checked.
        app.Wait(1);
        Assert.Null(app.Find<RevivePackController>());
    }

    [Theory]
    [InlineData(Loss.Time, true)]
    [InlineData(Loss.Bomb, false)]
    [InlineData(Loss.Gate, true)]
    [InlineData(Loss.Gate, false)]
    public void GivingUpCostsExactlyOneLife(Loss loss, bool retries)
    {
        using var app = TestApp.Start(Arrive(notes: WithBomb)).Playing();
        var lives = app.Lives;
        app.Lose(loss);
        app.Press(Key.Back);
        var gameOver = app.WaitFor<GameOverPopup>();
        // Declining the offer does not cost the life yet; it goes when the player leaves this
        // popup by either button, and only once despite the double tap.
        Assert.Equal(("Failed!", lives), (gameOver.messageText.Text, app.Lives));

        app.DoubleTap(retries ? gameOver.retryLevelBtn : gameOver.closeButton);
        if (retries)
            app.WaitForLevel();
        else
            app.WaitForHome();

        Assert.Equal(lives - 1, app.Lives);
    }

    // The red block leaves under the popup, the gate flips shut, and the blue one has no door left.
    [Theory]
    [InlineData("icons/pause")]
    [InlineData("icons/retry")]
    [InlineData("icons/hammer")]
    public void APopupOpenedAsTheLastDoorClosesEndsWithTheLevel(string button)
    {
        var gates = Boards.Inline("#RB#/#..#/#rb#", "B: gate=open; time: 90");
        // Level 20 has the hammer unlocked, and with none in stock its button opens the purchase
        // popup, so each of the three buttons brings one up.
        using var app = TestApp.Start(Arrive(level: 20, items: 0) with { Level = gates });
        var lives = app.Lives;
        // LetGo returns while the door may still be taking the block, which leaves time to open a
        // popup before the gates shut.
        app.LetGo(from: (1, 1), to: (1, 2));
        app.Tap(button);
        Assert.NotEqual([], app.Popups);

        app.WaitFor<GateClosedPopup>(5);
        // The popup opened by hand must be gone, not merely covered by the new one.
        Assert.Equal(["TempEndGateClosedPopup"], app.Popups);
        app.Press(Key.Back);
        app.DoubleTap(app.WaitFor<GameOverPopup>().retryLevelBtn);
        app.WaitForLevel();
        // A pause still held by the replaced popup would leave the new level's timer stopped.
        Assert.Equal((lives - 1, false), (app.Lives, app.Puzzle.Timer.IsPaused));
        Assert.Empty(app.Popups);
    }

    [Fact]
    public void ARetryTakesALifeAndWithoutOneLeadsHome()
    {
        using var app = TestApp.Start(Arrive(""" "life_maximum": 1 """)).Playing();
        app.DragBlock(from: (2, 2), to: (2, 3));
        app.Tap(app.Hud.retryButton);
        app.DoubleTap(app.WaitFor<RetryPopup>().retryLevelBtn);
        app.WaitForLevel();
        // Red had already left, so 2 blocks and 01:30 show that board and clock were both reset.
        Assert.Equal((0, 2, "01:30"), (app.Lives, app.Board.RemainingBlocks, app.Hud.timeLevelText.Text));

        // The level must be started again first, since the retry button does nothing but show a
        // hint before the first move.
        app.Playing().Tap(app.Hud.retryButton);
        app.Tap(app.WaitFor<RetryPopup>().retryLevelBtn);
        app.WaitForHome();
    }

    [Fact]
    public void UnlimitedLivesMakeARetryFree()
    {
        using var app = TestApp.Start(Arrive()).Playing();
        HeartManager.Instance.ActivateUnlimitedHearts(30);
        var lives = app.Lives;
        app.Tap(app.Hud.retryButton);
        var popup = app.WaitFor<RetryPopup>();
        Assert.Equal("Are you sure want to reset level?", popup.messageText.Text);
        Assert.True(popup.unlimitedHeartUIComponents[0].Active);
        app.Tap(popup.retryLevelBtn);
        app.WaitForLevel();
        Assert.Equal(lives, app.Lives);
    }

    [Fact]
    public void HoldingThePeekButtonShowsTheBoard()
    {
        using var app = TestApp.Start(Arrive()).Playing();
        var popup = app.Lose(Loss.Gate);
        var panel = popup.backGround.Parent!;
        app.Press(app.Find<HoldToPeek>()!.Node.WorldPosition.XY());
        app.Wait(0.4);
        Assert.Equal(0, panel.Alpha);
        // No wait follows the release, so the panel has to be back at full alpha at once.
        app.Release();
        Assert.Equal((1, true), (panel.Alpha, popup.Popup.IsUp));
    }
}
