/*
 * Plays levels to a win through the app's own buttons and checks what the win popup pays: plainly,
 * multiplied by a video, with a reward that comes late, or with another popup open as the level
 * ends. Each test starts its own TestApp from a launch made by Arrive or Mode, wins, taps the
 * popup's buttons and reads the balances. The launches begin with no coins, so the balance
 * afterwards is exactly what was paid. WaitForNextLevel expects level 7 and therefore fits
 * launches at level 6 alone.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Core;
using Plumora.Home;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController;
using static Plumora.Tests.BlockPuzzle.Presentation.HudPlayer;

namespace Plumora.Tests.BlockPuzzle.Presentation;

public class WinTests
{
    private const int WinCoins = 40;

    private static readonly string LongRow = Boards.Json("""
        #G######
        #rarara#
        #ararar#      a: Red
        #rarara#
        ########
        """, "time: 90");

    /// <summary>
    /// Resolved anew on each read, so the value read after Restart comes from the controller
    /// registered then and not from one held since before it.
    /// </summary>
    private static int Blocks => Shell.Resolve<MetaGameDataController>().BlockValueReactiveProperty.Value;

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheQuickestContinuePaysCoinsAndBlocksOnce(int buildType, bool paysBlocks)
    {
        using var app = TestApp.Start(Arrive($""" "build_type": {buildType} """, coins: 0));
        var before = Blocks;
        var popup = app.Win();
        // Taken while the won level is still up, because the tap below leads on to the next one.
        var blocksWon = app.Board.BlockCountForMetaGame;
        app.DoubleTap(popup.continueButton);
        WaitForNextLevel(app);

        // Without this check the paying case would also pass when there was nothing to pay.
        Assert.True(blocksWon > 0);
        // The balances are read after a restart, so they must have been saved and not just shown.
        app.Restart();
        Assert.Equal((WinCoins, before + (paysBlocks ? blocksWon : 0)), (app.Coins, Blocks));
    }

    /// <summary>
    /// In mode 1 the doubling video is offered at level 5 but not at level 4; mode 2 offers the
    /// needle instead, and mode 3 offers neither.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true, false)]
    [InlineData(1, 4, false, false)]
    [InlineData(2, 6, false, true)]
    [InlineData(3, 6, false, false)]
    public void TheModeAndTheLevelDecideWhichVideoIsOffered(int mode, int level, bool offersDouble, bool offersNeedle)
    {
        using var app = TestApp.Start(Mode(mode, level));
        // Matches exactly one open popup. A level that opens with one has to be led through it, by
        // trying the freeze booster, before it can be won; otherwise the step is skipped.
        if (app.Popups is [_])
        {
            app.Tap("Try it");
            app.Tap(app.Booster(EBoosterItemType.TIME_FREZZE).button);
        }

        var popup = app.Win();
        Assert.Equal((offersDouble, offersNeedle), (popup.continueX2RewardButton.Active, popup.continueRewardButton.Active));
    }

    /// <summary>
    /// The band matters in mode 2 alone, where the needle's place sets the multiplier: band 3 gives
    /// 5, so 40 coins become 200, and band 4 gives 4, so they become 160. Mode 1 pays 80 whether
    /// the reward is late or not.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 2)]
    [InlineData(1, 0, true, 2)]
    [InlineData(2, 3, false, 5)]
    [InlineData(2, 4, true, 4)]
    public void AVideoMultipliesTheCoinsOnceEvenAfterASkippedOne(int mode, int band, bool isRewardLate, int multiplier)
    {
        using var app = TestApp.Start(Mode(mode));
        app.Sdk.Adverts.RewardsLate = isRewardLate;
        var popup = app.Win();
        var video = mode == 1 ? popup.continueX2RewardButton : popup.continueRewardButton;
        app.Tap(video);
        // A skipped video pays nothing, yet must leave the button usable for the second try below.
        app.SkipAdvert();
        Assert.Equal(0, app.Coins);

        if (mode == 2)
        {
            // Waiting for the needle to leave the band first makes the tap fall just after it
            // enters again. If it were already inside, it could slip out before the tap.
            app.WaitUntil(() => popup.rewardMultiplierController.GetCurrentMultiplierIndex() != band);
            app.WaitUntil(() => popup.rewardMultiplierController.GetCurrentMultiplierIndex() == band);
        }

        // The second tap of the pair must neither multiply again nor pay again.
        app.DoubleTap(video);
        app.WatchAdvert();
        WaitForNextLevel(app);
        Assert.Equal((WinCoins * multiplier, $"{WinCoins * multiplier}"), (app.Coins, popup.rewardCoinValue.Text));
    }

    [Fact]
    public void ARewardThatComesAfterTheContinueIsToppedUp()
    {
        // The reward is still on its way when Continue is tapped, so the plain 40 is paid at once
        // and the missing 40 follows: 80 in the end, neither 40 nor 120.
        using var app = TestApp.Start(Mode(1));
        app.Sdk.Adverts.RewardsLate = true;
        var popup = app.Win();
        app.Tap(popup.continueX2RewardButton);
        app.WatchAdvert();
        app.Tap(popup.continueButton);
        Assert.Equal(WinCoins, app.Coins);
        WaitForNextLevel(app);
        Assert.Equal(2 * WinCoins, app.Coins);
    }

    [Fact]
    public void ARewardThatOutlivesThePopupIsToppedUp()
    {
        using var app = TestApp.Start(Mode(1));
        var popup = app.Win();
        app.Sdk.Adverts.RewardsLate = true;
        app.Tap(popup.continueX2RewardButton);
        app.WatchAdvert();
        app.Tap(popup.continueButton);
        // The popup is gone before the late reward arrives, so the top-up cannot depend on the
        // popup being alive.
        popup.Popup.Destroy();
        app.Wait(1);
        Assert.Equal(2 * WinCoins, app.Coins);
    }

    // The doors run under a popup, and the vacuum goes on with a long row after it has closed: either can win the level. A
    // door is too quick for the question whether to leave, which takes two taps.
    [Theory]
    [InlineData("icons/pause", false)]
    [InlineData("icons/retry", false)]
    [InlineData("icons/hammer", false)]
    [InlineData("icons/pause", true)]
    [InlineData("icons/retry", true)]
    [InlineData("Home", true)]
    [InlineData("icons/hammer", true)]
    [InlineData("ShopPopup", true)]
    public void APopupOpenedAsTheLevelIsWonEndsWithIt(string button, bool byVacuum)
    {
        // The value 99 lies above level 20, and the win is expected to lead to level 21. With no
        // items the hammer button opens a purchase, and with no coins that purchase opens the
        // shop.
        var launch = Arrive(""" "level_back_to_home_after_win": 99 """, level: 20, coins: 0, items: 0);
        using var app = TestApp.Start(byVacuum ? launch with { Level = LongRow } : launch);
        var lives = app.Lives;
        if (byVacuum)
        {
            app.Progress.VacuumQuantityReactiveProperty.Value = 1;
            app.TapCell((0, 1));
            app.Tap(app.Booster(EBoosterItemType.VACUUM).button);
            app.TapCell((1, 1));
            // The booster has to hand the game back to Playing first, or the check of the state
            // further down would fail.
            app.WaitUntil(() => app.Puzzle.State == GameState.Playing);
        }
        else
        {
            app.DragBlock(from: (2, 2), to: (2, 3));
            app.LetGo(from: (1, 1), to: (3, 1));
        }

        // The question whether to leave is asked from the pause, and the shop opens over a booster that cannot be paid for.
        switch (button)
        {
            case "Home":
                app.Tap(app.Hud.pauseGameButton);
                app.Tap(button);
                break;
            case "ShopPopup":
                app.Tap("icons/hammer");
                app.Tap(app.WaitFor<ItemPurchasePopup>().buyButton);
                Assert.Contains(button, app.Popups);
                break;
            default:
                app.Tap(button);
                break;
        }

        // Proves that the popup was opened before the win. Otherwise the case would pass without
        // testing the overlap.
        Assert.Equal(GameState.Playing, app.Puzzle.State);
        Assert.NotEqual([], app.Popups);

        var popup = app.WaitFor<WinPopup>(5);
        Assert.Equal(["WinPopup"], app.Popups);
        app.DoubleTap(popup.continueButton);
        app.WaitUntil(() => app.Popups is []);
        app.WaitForLevel();
        // A timer still paused here would mean that the closed popup's pause had been carried into
        // the next level.
        Assert.Equal(("21", false), (app.Hud.levelText.Text, app.Puzzle.Timer.IsPaused));
        // Being cut off by the win must cost no life, even from retry or the question whether to
        // leave, and the double tap must pay once.
        Assert.Equal((lives, WinCoins), (app.Lives, app.Coins));
    }

    /// <summary>
    /// The added text begins with a comma because it continues the fields in WithVideos.
    /// </summary>
    private static Launch Mode(int mode, int level = 6) =>
        Arrive(WithVideos + $""", "rewarded_coin_multiplier": {mode}""", level: level, coins: 0);

    private static void WaitForNextLevel(TestApp app)
    {
        app.WaitUntil(() => app.Popups is []);
        app.WaitForLevel();
        Assert.Equal("7", app.Hud.levelText.Text);
    }
}
