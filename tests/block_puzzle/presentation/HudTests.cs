/*
 * Plays through the controls around the board: countdown, pausing popups, boosters, the way home,
 * the rating request and the developer panel. Tests start from Arrive, which sets level, coins and
 * stock, and call Playing when the level must already have begun, because several buttons behave
 * differently before the first move. The results are read from the game state, the clock, the
 * saved progress and the widgets.
 */
using GameS.GamePlays.Tessaro.Scripts.DevTool;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Core;
using Plumora.Home;
using Plumora.Look;
using TovikSdk;
using TovikSdk.Models;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController;
using static Plumora.Core.EBoosterItemType;
using static Plumora.Tests.BlockPuzzle.Presentation.HudPlayer;

namespace Plumora.Tests.BlockPuzzle.Presentation;

public class HudTests
{
    [Fact]
    public void TheCountdownFlashesEveryTenSecondsOfTheLastMinute()
    {
        using var app = TestApp.Start(Arrive(notes: "time: 62; type: 3")).Playing();
        Assert.Equal("EXTREME", app.Hud.difficultyLevelText.Text);
        // Starting at 62 seconds lets the test see the clock before the last minute: nothing at
        // 01:01, pulse and flash at 01:00, and at 00:59 the pulse alone.
        foreach (var (text, pulses, flashes) in new[] { ("01:01", false, false), ("01:00", true, true), ("00:59", true, false) })
        {
            app.WaitUntil(() => app.Hud.timeLevelText.Text == text);
            // The short wait lands inside the pulse, when the text is enlarged.
            app.Wait(0.2);
            Assert.Equal((pulses, flashes), (app.Hud.timeLevelText.Zoom > 1, app.Hud.redTimeBackground.Active));
        }
    }

    [Theory]
    [InlineData("icons/pause")]
    [InlineData("icons/retry")]
    [InlineData("icons/hammer")]
    public void APopupOverTheLevelStopsTheTimerAndTheBombs(string button)
    {
        using var app = TestApp.Start(Arrive(notes: "time: 90; b: bomb=5", level: 20, items: 0)).Playing();
        app.Tap(button);
        // Eight seconds are longer than the bomb's five, so a bomb that kept ticking under the
        // popup would have gone off and ended the level.
        app.Wait(8);
        Assert.Equal((GameState.Playing, 90), (app.Puzzle.State, app.SecondsLeft));

        app.Press(Key.Back);
        // Once the popup is closed the bomb must go on counting, not stay frozen.
        app.WaitFor<BombExplosionPopup>(8);
    }

    [Fact]
    public void TheClockWaitsForTheLastPopupThatHoldsIt()
    {
        using var app = TestApp.Start(Arrive()).Playing();
        app.Tap(app.Hud.pauseGameButton);
        // A second popup now holds the clock besides the pause menu. When the network returns only
        // that hold is lifted, so the clock must stay at 90 until Continue releases the last one.
        Bus.Publish(new NetworkStateEvent(IsOnline: false));
        app.Wait(1);
        Bus.Publish(new NetworkStateEvent(IsOnline: true));
        app.Wait(3);
        Assert.Equal(90, app.SecondsLeft);

        app.Tap("Continue");
        app.Wait(2);
        Assert.Equal(88, app.SecondsLeft);
    }

    [Theory]
    [InlineData("icons/retry")]
    [InlineData("icons/snowflake")]
    public void BeforeTheFirstMoveAButtonOnlySaysWhatItWaitsFor(string button)
    {
        using var app = TestApp.Start(Arrive());
        app.Tap(app.All<FacedButton>().Single(it => it.Name == button).CanvasBounds.Centre);
        // The freeze booster's stock is still 1, so the press was refused without using it up.
        Assert.Equal((GameState.WaitingPlay, 1u), (app.Puzzle.State, app.Progress.FreezeBoosterItemQuantity));
        Assert.Contains("Move a block to start!", app.Texts());
        Assert.DoesNotContain("Move a block to start!", app.Playing().Texts());
    }

    /// <summary>
    /// A level not yet begun is left at once and for free. One that has begun asks first, and
    /// backing out of that question must keep the life and let the timer run again.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void GoingHomeCostsALifeOnlyOnceTheLevelHasBegun(bool hasBegun, int livesLost)
    {
        using var app = TestApp.Start(Arrive());
        var lives = app.Lives;
        if (hasBegun)
        {
            AskForHome(app.Playing());
            app.Wait(3);
            app.Press(Key.Back);
            Assert.Equal((90, lives, false), (app.SecondsLeft, app.Lives, app.Puzzle.Timer.IsPaused));
        }

        AskForHome(app);
        // On the way home this same button of the popup leads to the home screen, and its double
        // tap may cost only one life.
        if (hasBegun)
            app.DoubleTap(app.WaitFor<GameOverPopup>().retryLevelBtn);

        app.WaitForHome();
        Assert.Equal(lives - livesLost, app.Lives);

        static void AskForHome(TestApp app)
        {
            app.Tap(app.Hud.pauseGameButton);
            app.Tap("Home");
        }
    }

    /// <summary>
    /// The levels are those where each booster is unlocked. The test walks one booster through
    /// lesson, use, empty stock and purchase, with a stock of 1 to begin with.
    /// </summary>
    [Theory]
    [InlineData(TIME_FREZZE, 5)]
    [InlineData(HAMMER, 9)]
    [InlineData(VACUUM, 13)]
    public void ABoosterIsUnlockedTaughtUsedUpAndBought(EBoosterItemType type, int level)
    {
        var launch = Arrive(level: level);
        using var app = TestApp.Start(launch);
        var (booster, stock) = (app.Booster(type), app.Progress.QuantityOf(type));
        app.Tap("Try it");
        app.Wait(3);
        // The lesson holds the clock at 90 for three seconds and keeps the pause button out of
        // reach.
        Assert.Equal((90, false), (app.SecondsLeft, app.CanReach(app.Hud.pauseGameButton)));

        app.Tap(booster.button);
        // The freeze needs no target; hammer and vacuum are aimed at the red block, which is why
        // one block remains for them and two for the freeze.
        if (type != TIME_FREZZE)
            app.TapCell((2, 2));

        app.WaitUntil(() => booster.button.Interactable && booster.State == BoosterItemButtonState.Normal);
        Assert.Equal((0u, true), (stock.Value, booster.buyItemObject.Active));
        Assert.Equal(type == TIME_FREZZE ? 2 : 1, app.Board.RemainingBlocks);

        app.Tap(booster.button);
        app.DoubleTap(app.WaitFor<ItemPurchasePopup>().buyButton);
        app.Wait(0.5);
        // The price is charged once despite the double tap, and the bought booster goes straight
        // into use: the freeze runs, the others wait for a target.
        Assert.Equal(10000 - Remote.Int(BoosterConfig.PriceKeys[(int)type]), app.Coins);
        Assert.Equal(type == TIME_FREZZE ? BoosterItemButtonState.Running : BoosterItemButtonState.WaitingToUse, booster.State);

        // Starting again from the same launch must not repeat the lesson.
        Assert.Empty(app.Restart(launch).Popups);
    }

    [Fact]
    public void ABoosterBoughtAsTheTimeRunsOutIsKeptAndNotShownAsArmed()
    {
        using var app = TestApp.Start(Arrive(level: 20, items: 0)).Playing();
        var hammer = app.Booster(HAMMER);
        app.Tap(hammer.button);
        // The purchase goes through and the loss follows immediately, before the booster can be
        // used.
        app.WaitFor<ItemPurchasePopup>().buyButton.PerformClick();
        app.Tap(app.Lose(Loss.Time).continueButton);
        app.Wait(0.5);
        Assert.Equal((GameState.Playing, false), (app.Puzzle.State, hammer.cancelImageObject.Active));

        // With nothing in stock this tap would offer a purchase; that it arms the hammer shows
        // that the bought one was kept.
        app.Tap(hammer.button);
        Assert.Equal(GameState.WaitingToUseBoosterItem, app.Puzzle.State);
    }

    [Fact]
    public void AnEmptyStockIsAnnouncedWithoutALessonToBeStuckIn()
    {
        using var app = TestApp.Start(Arrive(level: 9, coins: 0, items: 0));
        app.Tap("Try it");
        app.Wait(0.5);
        // Winning needs free access to the blocks, so it fails if a lesson is still blocking the
        // board.
        app.Win();
    }

    [Fact]
    public void ALockedBoosterIgnoresPressesAndACancelledOneIsKept()
    {
        // Level 10 lies between the hammer's 9 and the vacuum's 13, so one is open and the other
        // locked.
        using var app = TestApp.Start(Arrive(level: 10)).Playing();
        app.Tap(app.Booster(VACUUM).button);
        Assert.Equal(GameState.Playing, app.Puzzle.State);
        Assert.Contains("Lv.13", app.Texts());

        app.Tap(app.Booster(HAMMER).button);
        // While the hammer waits for a target the freeze must not start; the second tap on the
        // hammer then cancels it, and both stocks remain at 1.
        app.Tap(app.Booster(TIME_FREZZE).button);
        Assert.Equal((GameState.WaitingToUseBoosterItem, true), (app.Puzzle.State, app.Hud.boosterPrompt.Active));
        app.Tap(app.Booster(HAMMER).button);
        Assert.Equal((GameState.Playing, false), (app.Puzzle.State, app.Hud.boosterPrompt.Active));
        Assert.Equal((1u, 1u), (app.Progress.HammerBoosterItemQuantity, app.Progress.FreezeBoosterItemQuantity));
    }

    [Fact]
    public void TheRatingIsAskedForOnceAtItsLevel()
    {
        using var app = TestApp.Start(Arrive(level: 2));
        var asked = app.SdkCalls.Count(call => call == "OpenRate");
        app.Restart();
        // The count from before the restart and the one after it must both be 1, so the second
        // start adds no request.
        Assert.Equal((1, 1), (asked, app.SdkCalls.Count(call => call == "OpenRate")));
    }

    /// <summary>
    /// Only a positive number changes the level; zero, negative, non-numeric and empty input leave
    /// the player on 6, where Arrive starts.
    /// </summary>
    [Theory]
    [InlineData("8", 8)]
    [InlineData("0", 6)]
    [InlineData("-3", 6)]
    [InlineData("x", 6)]
    [InlineData("", 6)]
    public void TheDeveloperPanelGoesOnlyToRealLevels(string typed, int level)
    {
        using var app = TestApp.Start(Arrive() with { IsDeveloper = true });
        app.Tap(app.Hud.showDevToolToggle);
        var panel = app.WaitFor<DevToolController>();
        app.Tap(panel.goLevelInputField);
        app.Type(typed);
        app.Tap(panel.goLevelButtton);
        app.WaitForLevel();
        Assert.Equal((level, $"{level}"), (app.Progress.CurrentDisplayLevel, app.Hud.levelText.Text));
    }

    [Fact]
    public void PlayersSeeNoDeveloperToggle()
    {
        using var app = TestApp.Start(Arrive());
        Assert.False(app.Hud.showDevToolToggle.Active);
    }
}
