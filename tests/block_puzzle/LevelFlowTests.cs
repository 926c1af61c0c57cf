/*
 * Follows a level from loading to its end: clock, pauses, adverts, boosters, win, loss, retry and
 * the way to the next level or home. The tests play through TestApp and stand in for the buttons
 * and the advert service by publishing events on the Bus, then read the puzzle state, the lives
 * and the current scene. Several of them bring two things together on purpose, such as a loss
 * during an exit or a retry during loading, because the order in which they are handled decides
 * the outcome.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.Level;
using Plumora.Home;
using TovikSdk.Models;
using PauseEvent = PlumoraGame.Scripts.Events.PauseEvent;
using State = GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController.GameState;

namespace Plumora.Tests.BlockPuzzle;

public class LevelFlowTests
{
    /// <summary>
    /// One red block at (1, 1) with a red door two cells up, so a drag to (1, 2) wins.
    /// </summary>
    private static readonly string TenSeconds = Boards.Inline("#R#/#.#/#r#", "time: 10");

    private static int Lives => HeartManager.Instance.HeartCount;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheFirstLevelIsShownOnceIsWonAndLeadsToTheSecond(int loadingFrames)
    {
        // Assets that arrive some frames late must not change what the player sees.
        var launch = new Launch(StartScene.Puzzle) { Prepare = it => it.Runtime.Assets.LatencyFrames = loadingFrames };
        using var app = TestApp.Start(launch);
        app.WaitFor<FirstTutorial>();
        app.DragBlock(from: (1, 1), to: (1, 3));
        Assert.Null(app.Find<FirstTutorial>());
        app.DragBlock(from: (4, 4), to: (4, 2));
        Assert.Equal(State.GameWin, app.Puzzle.State);

        Bus.Publish(new NextLevelEvent());
        app.WaitForLevel();
        // The second level is known by its block count, taken from its own file.
        Assert.Equal(LevelReader.Read(Content.Read("levels/2.json")).All(ObjectType.Block).Count(), app.Board.RemainingBlocks);
        Assert.Null(app.Find<FirstTutorial>());
        // Restarting the app shows that the progress was saved and not just held in memory.
        Assert.Equal(2, app.Restart().Progress.CurrentDisplayLevel);
    }

    [Fact]
    public void TheClockStartsAtTheFirstTouchAndStandsForPausesFreezesAndAdverts()
    {
        using var app = TestApp.Start(StartScene.Puzzle, TenSeconds);
        var seconds = app.Puzzle.Timer.GameTimeCountDownTracking;
        // These two seconds come before the first touch and must cost nothing; the tap starts the
        // clock, and one second later it shows 9.
        app.Wait(2);
        app.TapCell((1, 1));
        app.Wait(1);
        Assert.Equal(9, seconds.Value);

        Bus.Publish(new PauseEvent(true));
        app.Wait(2);
        Bus.Publish(new PauseEvent(false));
        Bus.Publish(new InterAdsDisplayedEvent());
        app.Wait(2);
        Bus.Publish(new InterAdsHiddenEvent());
        Bus.Publish(new UseFreezeTimeItemEvent());
        // The pause and the advert have ended by now, so the freeze alone holds the clock at 9 for
        // these ten seconds.
        app.Wait(10);
        Assert.Equal(9, seconds.Value);

        // The nine seconds left and a small margin; the freeze must be used up by now for the time
        // to run out here.
        app.Wait(9.2);
        Assert.Equal(State.GameOutOfTime, app.Puzzle.State);
        Bus.Publish(new AddTimeEvent(20));
        app.Step();
        Assert.Equal((State.Playing, 20), (app.Puzzle.State, seconds.Value));
    }

    [Fact]
    public void ATimeOutPutsTheHeldBlockDownAndARefusalEndsTheLevel()
    {
        using var app = TestApp.Start(StartScene.Puzzle, TenSeconds);
        // Held less than half a cell above its place, so putting it down returns it to (1, 1).
        app.HoldAlong((1, 1), (1, 1.3f));
        app.Puzzle.ForceLose();
        app.Step();
        // The pointer is still down and now aims at the door cell; a block still in hand would
        // follow it and leave.
        app.MoveTo(app.PointOf((1, 2)));
        app.Wait(0.5);
        Assert.Equal(app.Board.gridManager.CentreOf(new(1, 1)), app.Board.AllBlocks[0].Node.WorldPosition);

        Bus.Publish(new RequestGameOverEvent());
        Assert.Equal(State.GameOver, app.Puzzle.State);
    }

    [Fact]
    public void LeavingPlayReleasesOnlyTheBlockInTheHand()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline("#####/#rbg#"));
        List<BaseBlockController> released = [];
        app.Runtime.Subscribe<BlockDeselectEvent>(release => released.Add(release.BaseBlockController));
        app.HoldAlong((2, 1));

        app.Puzzle.ForceLose();
        app.Step();

        // Red and green were not held, so a deselect event for either of them would be wrong.
        Assert.Equal([app.BlockAt((2, 1))!], released);
    }

    [Fact]
    public void NoBlockIsPlayedOnBehindAPause()
    {
        using var app = TestApp.Start(StartScene.Puzzle, TenSeconds);
        app.HoldAlong((1, 1), (1, 1.3f));

        Bus.Publish(new PauseEvent(true));
        // With play on, this move would carry the block to its door and win.
        app.MoveTo(app.PointOf((1, 2)));
        app.Wait(1);

        Assert.NotNull(app.BlockAt((1, 1)));
    }

    [Fact]
    public void AHammerThatFinishesBehindAPauseDoesNotStartTheClock()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline("####/#rb#", "time: 10"));
        // This tap starts the clock; the one after the booster event picks the block to smash.
        app.TapCell((1, 1));
        Bus.Publish(new WaitToUseBoosterItemEvent(EBoosterItemType.HAMMER));
        app.TapCell((1, 1));

        app.Tap(app.Puzzle.gameUIManager.pauseGameButton);
        // Longer than the ten seconds of the level, so a clock restarted by the hammer's end would
        // show up as a lost game.
        app.Wait(15);

        Assert.Equal((State.Playing, 1), (app.Puzzle.State, app.Board.RemainingBlocks));
    }

    [Fact]
    public void ARetryWhileTheOverlayIsStillUpIsSkippedForFree()
    {
        using var app = TestApp.Start(StartScene.Puzzle, TenSeconds);
        Bus.Publish(new RequestResetLevelEvent());
        app.WaitUntil(() => app.Board.RemainingBlocks == 1);
        // Read after the first retry has been paid for, so the comparison below covers the second
        // request alone.
        var lives = Lives;
        Assert.True(SceneTrasition_V3Controller.Instance.IsShowing);

        Bus.Publish(new RequestResetLevelEvent());
        app.WaitForLevel();

        Assert.Equal((lives, 1), (Lives, app.Board.RemainingBlocks));
    }

    [Fact]
    public void TimeRunsInTheNextSceneThoughAnAdvertHadStoppedIt()
    {
        using var app = TestApp.Start(StartScene.Puzzle, TenSeconds);
        Bus.Publish(new InterAdsDisplayedEvent());
        Assert.Equal(0, Time.Scale);

        // No event says that the advert was hidden, so loading the next scene has to restore the
        // time scale itself.
        app.Runtime.Scenes.Load(SceneIndex.CurrentHome);
        app.WaitUntil(() => app.Find<GameController>() == null);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheFirstHintKeepsClearOfTheBoostersUnderATallBoard()
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Room(4, 14));

        Assert.True(app.WaitFor<FirstTutorial>().hint.At.Y >= GameCameraController.Stage.Min.Y);
    }

    // The clock or the bomb runs out in the frames that the door takes to open for the last block.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    public void ABlockThatReachedItsDoorInTimeWins(bool byBomb, int framesIntoExit)
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline("#R#/#.#/#r#", "time: 10; r: bomb=5"));
        var lives = Lives;
        app.Press(app.PointOf((1, 1)));
        app.MoveTo(app.PointOf((1, 2)));
        // From here on the block is on its way out, so the loss that follows comes too late to
        // count.
        app.WaitUntil(app.Board.HasBlockMoving);
        app.Step(framesIntoExit);
        if (byBomb)
            app.Puzzle.ForceLoseBomb();
        else
            app.Puzzle.ForceLose();

        app.Release();
        app.WaitForBoard();
        Assert.Equal(State.GameWin, app.Puzzle.State);
        app.WaitFor<WinPopup>(5);
        // The win popup must be the only one: no losing popup may have opened along with it.
        Assert.Equal(["WinPopup"], app.Popups);
        Assert.Equal(lives, Lives);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void ARetryInMidExitCostsOneLifeAndRebuildsACleanBoard(int framesIntoExit)
    {
        using var app = TestApp.Start(StartScene.Puzzle, Boards.Inline("#RB#/#.1#/#rb#", "1: Blue; B: gate=closed"));
        // The number of nodes on the fresh board; the same number after the retry shows that
        // nothing was left behind or lost in mid-exit.
        var (lives, pieces) = (Lives, app.Board.Node.FindAll<Node>().Count());
        app.Press(app.PointOf((1, 1)));
        app.MoveTo(app.PointOf((1, 2)));
        app.WaitUntil(app.Board.HasBlockMoving);
        app.Step(framesIntoExit);
        Bus.Publish(new RequestResetLevelEvent());
        // The second request comes before the first is done and must not cost another life.
        Bus.Publish(new RequestResetLevelEvent());
        app.Release();
        app.WaitForLevel();

        Assert.Equal((lives - 1, pieces, State.WaitingPlay), (Lives, app.Board.Node.FindAll<Node>().Count(), app.Puzzle.State));
        // Blue passes its own barrier and reaches its door but stays, which shows that the rebuilt
        // gate is closed again, whatever the interrupted exit did to it.
        app.DragBlock((2, 1), (2, 2));
        Assert.Equal(2, app.Board.RemainingBlocks);
        // Red's removal opens the gate and blue, already waiting there, leaves too.
        app.DragBlock((1, 1), (1, 2));
        Assert.Equal(State.GameWin, app.Puzzle.State);
    }

    [Theory]
    [InlineData(State.GameWin)]
    [InlineData(State.GameOutOfTime)]
    public void AnArmedHammerIsPutAwayWhenTheLevelEnds(State end)
    {
        using var app = TestApp.Start(StartScene.Puzzle, TenSeconds);
        app.Press(app.PointOf((1, 1)));
        // For a win the block is sent into its exit before the hammer is armed; otherwise the
        // press has started the clock, which simply runs out.
        if (end == State.GameWin)
        {
            app.MoveTo(app.PointOf((1, 2)));
            app.WaitUntil(app.Board.HasBlockMoving);
        }

        Bus.Publish(new WaitToUseBoosterItemEvent(EBoosterItemType.HAMMER));
        Assert.NotNull(app.Find<HammerItemController>());
        app.WaitUntil(() => app.Puzzle.State == end);
        Assert.Null(app.Find<HammerItemController>());
        Assert.False(app.Puzzle.boosterBackground.Active);
    }

    [Fact]
    public void OnlyAFreezeThatStartsUsesUpAnItem()
    {
        using var app = TestApp.Start(StartScene.Puzzle, TenSeconds);
        app.Progress.FreezeItemQuantityReactiveProperty.Value = 5;
        var freeze = new WaitToUseBoosterItemEvent(EBoosterItemType.TIME_FREZZE);
        // Sent three times: before the clock runs, once it runs, and while that freeze is still
        // on. Only the second takes an item, so 5 becomes 4.
        Bus.Publish(freeze);
        app.TapCell((1, 1));
        Bus.Publish(freeze);
        Bus.Publish(freeze);
        Assert.Equal(4u, app.Progress.FreezeBoosterItemQuantity);
    }

    [Fact]
    public void ARetryWithoutALifeLeadsHome()
    {
        using var app = TestApp.Start(StartScene.Puzzle, TenSeconds);
        // All lives are spent first, so the retry has nothing to pay with.
        while (Lives > 0)
            HeartManager.Instance.UseHeart();

        Bus.Publish(new RequestResetLevelEvent());
        app.WaitUntil(() => app.Runtime.Scenes.Current!.BuildIndex == SceneIndex.CurrentHome);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void AWinLeadsHomeOnlyPastTheThresholdAndTimeRunsOnAfterTheAdvert(int level, bool goesHome)
    {
        var config = """{ "disable_all_ads": false, "show_inter_ads": true, "level_back_to_home_after_win": 10 }""";
        // The level number comes from the launch and the board from the sketch, so both cases play
        // the same board on either side of the threshold of 10.
        using var app = TestApp.Start(new Launch(StartScene.Puzzle) { LevelNumber = level, Level = TenSeconds, Config = config });
        app.DragBlock((1, 1), (1, 2));
        Bus.Publish(new NextLevelEvent(IsShowInter: true));
        app.WatchAdvert();
        app.WaitForScene();
        Assert.Equal(goesHome ? SceneIndex.CurrentHome : SceneIndex.Puzzle, app.Runtime.Scenes.Current!.BuildIndex);
        // The advert stops time, so it must be running again whichever way the player was led.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ABrokenLevelSaysSoAndLeadsHomeForFree()
    {
        var launch = new Launch(StartScene.Puzzle) { Level = "{ nonsense", Prepare = it => it.Log.Expect("levels/1.json") };
        using var app = TestApp.Start(launch);
        // Read before the popup is dismissed; the trip home must not be charged like a lost level.
        var lives = Lives;
        app.WaitFor<CommonMessagePopup>();
        Assert.True(app.Log.Has("malformed JSON", LogLevel.Error));
        app.Press(Key.Back);
        app.WaitUntil(() => app.Runtime.Scenes.Current!.BuildIndex == SceneIndex.CurrentHome);
        Assert.Equal(lives, Lives);
    }

    [Fact]
    public void PastTheLastFileTheLevelsComeRoundAgain()
    {
        using var app = TestApp.Start(new Launch(StartScene.Puzzle) { LevelNumber = 101 });
        // Files 21 to 100 repeat, a cycle of 80: level 101 uses file 21, 180 uses 100 and 181
        // starts over at 21. The first twenty do not come back.
        Assert.Equal([100, 21, 100, 21], new[] { 100, 101, 180, 181 }.Select(LevelFiles.FileNumberOf));
        Assert.Equal((101, State.WaitingPlay), (app.Progress.CurrentDisplayLevel, app.Puzzle.State));
    }

    [Theory]
    [InlineData(540, 960, 9, 9)]
    [InlineData(540, 960, 4, 14)]
    [InlineData(320, 880, 30, 6)]
    [InlineData(1400, 800, 8, 11)]
    public void TheWholeBoardFillsTheRoomBetweenTheHudAndTheBoosters(int width, int height, int columns, int rows)
    {
        var launch = new Launch(StartScene.Puzzle) { Level = Boards.Room(columns, rows), Screen = (width, height) };
        launch.Files["level.data"] = """{ "IsShowFirstTutorial": true }""";
        using var app = TestApp.Start(launch);
        // The corners are the middles of the outermost wall cells, since the walls lie at 0 and
        // one past the last column and row.
        var (low, high) = (app.PointOf((0, 0)), app.PointOf((columns + 1, rows + 1)));
        var half = Screen.CanvasSize / 2;
        // Points count from the middle of the canvas, so half its size turns them into distances
        // from the edges. From these go 39 at each side, 340 below and 309 above; what is left is
        // the spare room on each side.
        float[] margins = [half.X + low.X - 39, half.X - high.X - 39, half.Y + low.Y - 340, half.Y - high.Y - 309];
        // The tightest side decides: not below 0, or the board would overlap the reserved strips,
        // and not above 10, or it could have been drawn larger. The other sides may have more
        // room, depending on the board's shape.
        Assert.InRange(margins.Min(), 0, 10);
        Assert.InRange(Camera.Main!.WorldPosition.Length(), 20, 200);
    }
}
