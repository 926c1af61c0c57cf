/*
 * One long journey takes a new player through levels, lost lives, building, the wheel, the
 * calendar and the profile, then restarts the app and checks that all of it was kept. The steps
 * share one app and build on each other: coins, level and blocks from one are needed by the next,
 * so their order matters. The helpers below each start from the home and return to it, except
 * Play, which ends in a level.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Home;
using Plumora.Tests.BlockPuzzle;
using Quillmere.DailyRewards;
using static Plumora.Core.GameConstants;

namespace Plumora.Tests.Home;

public sealed class HomeJourneyTests
{
    // A short way through the game: one-block levels, no boosters to learn, and a first model that their blocks suffice for.
    private static readonly Launch NewInstall = new(StartScene.Home)
    {
        Config = """
            {
              "level_back_to_home_after_win": 1, "life_maximum": 3, "life_reload_time": 3600, "price_refill_full_lives": 400,
              "blocks_required_model_1": 12, "spining_reward_spin_percent_rate": "1,0,0,0,0,0,0,0"
            }
            """,
        Prepare = app =>
        {
            // The first level keeps its own board and is won with two drags. Levels 2 to 19 become
            // a single block that one drag clears.
            for (var level = 2; level < 20; level++)
                app.Runtime.Assets.Add(LevelLocalDataController.GetLevelPath(level), () => Boards.OneRedBlock);

            var boosters = ((ItemDatabase)app.Runtime.Assets.Get(ITEM_DATABASE_FILE_PATH)).BoosterConfig;
            boosters.ForEach(booster => booster.levelUnlock = int.MaxValue);
        },
    };

    private static MetaGameDataController Building => Shell.Resolve<MetaGameDataController>();

    [Fact]
    public void A_new_player_meets_every_feature_and_finds_it_all_kept()
    {
        using var app = TestApp.Start(NewInstall);
        // The calendar greets a new player unasked and has to be closed before Play can be
        // reached.
        app.WaitFor<CalendarPopup>();
        app.GoBack();

        Play(app);
        app.DragBlock(from: (1, 1), to: (1, 3));
        app.DragBlock(from: (4, 4), to: (4, 2));
        CollectWin(app);
        Assert.Equal(("2", 540), (app.All<LevelBlock>().First().levelNumberTextShadow.GetText(), app.Progress.CurrentCoin));

        // This must come before more levels are won: it expects exactly 540 coins, and the refill
        // costs 400 of them.
        LoseEveryLifeAndRefill(app);
        // Losing does not advance the level, so this wins fifteen levels, from 2 to 16. They bring
        // the blocks that the model below is built from.
        while (app.Progress.CurrentDisplayLevel < 17)
        {
            Play(app);
            app.DragBlock(from: (2, 2), to: (2, 4));
            CollectWin(app);
        }

        Earns(app, 200, FinishTheFirstModel);
        Earns(app, 50, player => player.SpinOnce());
        // The seven days bring 100, 250 and 500 coins between them, and the eighth begins a new
        // week with 100 again.
        Earns(app, 100 + 250 + 500 + 100, ClaimEightDays);
        ChangeTheProfile(app);

        var (wallet, blocks) = (app.Wallet, Building.CurrentBlock);
        app.Restart();
        Assert.Equal((wallet, blocks, 17), (app.Wallet, Building.CurrentBlock, app.Progress.CurrentDisplayLevel));
        Assert.True(Building.GetRewardClaimed(0));
        // The eighth claim was day one of the new week, and today's is already taken, so nothing
        // is open after the restart.
        Assert.Equal((1, false), (CalendarManager.Instance.GetCurrentDay(), CalendarManager.Instance.TimeExpired()));
        // The fourth avatar, chosen by index 3 in ChangeTheProfile.
        Assert.Equal("home/avatar_4", app.Find<AvatarAndFrameVisualController>()!.avatarImage!.Sprite!.Name);
        app.Tap("Profile");
        Assert.Equal("Robin", app.WaitFor<PlayerNameManager>().displayNameText.Text);
    }

    /// <summary>
    /// Comparing the balance before and after keeps each expected sum independent of what was
    /// earned earlier.
    /// </summary>
    private static void Earns(TestApp app, int coins, Action<TestApp> deed)
    {
        var before = app.Progress.CurrentCoin;
        deed(app);
        Assert.Equal(coins, app.Progress.CurrentCoin - before);
    }

    private static void Play(TestApp app)
    {
        app.Tap("Play");
        app.WaitForLevel();
    }

    private static void CollectWin(TestApp app)
    {
        app.Tap(app.WaitFor<WinPopup>().continueButton);
        ArriveHome(app);
        // Some wins also unlock a block and announce it, and that popup would cover the home.
        if (app.Find<UnlockBlockPopup>() != null)
            app.GoBack();
    }

    private static void ArriveHome(TestApp app)
    {
        app.WaitFor<HomeSceneManager>();
        app.WaitForScene();
    }

    private static void LoseEveryLifeAndRefill(TestApp app)
    {
        for (var lives = 3; lives > 0; lives--)
        {
            Assert.Equal(lives, HeartManager.Instance.HeartCount);
            Play(app);
            // This move does not clear the board. The level is then left through the pause menu,
            // which costs a life.
            app.DragBlock(from: (2, 2), to: (1, 2));
            app.Tap("icons/pause");
            app.Tap("Home");
            app.Tap(app.WaitFor<GameOverPopup>().retryLevelBtn);
            ArriveHome(app);
        }

        // The popup comes by itself once the last life is gone. It is closed and then opened again
        // through its own button.
        app.WaitFor<InfiniteLivesPopup>();
        app.GoBack();
        app.Tap("Offer");
        app.WaitFor<InfiniteLivesPopup>();
        app.GoBack();

        app.Tap("Play");
        // Without lives Play offers a refill instead of a level. 540 coins less 400 leave 140.
        app.Tap(app.WaitFor<RefillHeartPopup>().refillFullHeart);
        Assert.Equal((3, 140), (HeartManager.Instance.HeartCount, app.Progress.CurrentCoin));
    }

    private static void FinishTheFirstModel(TestApp app)
    {
        app.Tap("BuildTab");
        var view = app.WaitFor<MetaGameViewController>();
        var builder = app.Find<MetaGameController>()!;
        // Building goes on while the button is held, so the finger is lifted only when the claim
        // button has appeared.
        app.Press(builder.buildButton.CanvasBounds.Centre);
        app.WaitUntil(() => builder.claimButton.IsRunning);
        app.Release();
        app.Tap(builder.claimButton);
        // The second tap goes to a point on the screen and not to the button, so it reaches
        // whatever lies there by then.
        app.Tap(builder.claimButton.CanvasBounds.Centre);
        app.Wait(2);
        app.Tap(view.backButton!);
    }

    private static void ClaimEightDays(TestApp app)
    {
        for (var day = 0; day < 8; day++)
        {
            // The day passes before the claim, so each round finds a new one open.
            app.LeaveFor(TimeSpan.FromDays(1));
            app.ClaimDay();
        }
    }

    private static void ChangeTheProfile(TestApp app)
    {
        app.Tap("Profile");
        app.Tap(app.WaitFor<ItemContainerManager>().items[3].Node.Get<Button>());
        app.Tap(app.Find<PlayerNameManager>()!.nameInputField);
        app.Type("Robin");
        app.Tap("icons/close");
    }
}
