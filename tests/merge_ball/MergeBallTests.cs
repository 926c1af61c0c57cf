/*
 * Plays the merge-ball game through the whole app and checks its state, tiers, score, popups and
 * adverts. Each test starts its own TestApp, and many call WithEmptyBox, which begins play with a
 * first drop and clears the box, so that only the balls laid by Place count. Taps, key presses and
 * adverts then drive the game, and Step, Wait or WaitUntil let it run before the asserts. Overflow
 * forces a loss without having to fill the box.
 */
using PlumoraGame.Scripts;
using PlumoraGame.Scripts.GameUI;
using PlumoraGame.Scripts.Popups;
using static PlumoraGame.Scripts.GameController;

namespace Plumora.Tests.MergeBall;

public class MergeBallTests
{
    [Fact]
    public void The_first_touch_starts_the_game_and_drops_a_blueberry_where_it_was()
    {
        using var app = TestApp.Start();
        Assert.Equal(GameState.ReadyToPlay, app.Game.State);

        // The second tap follows without a wait, and the single ball at -3 shows that it dropped
        // nothing.
        app.DropAt(-3);
        app.DropAt(3);

        var ball = Assert.Single(app.Balls);
        Assert.Equal((0, GameState.Playing), (ball.BallTier, app.Game.State));
        Assert.Equal(-3, ball.Node.WorldPosition.X, 0.02);
    }

    [Fact]
    public void The_waiting_ball_follows_the_hovering_pointer_but_stays_inside_the_walls()
    {
        using var app = TestApp.Start();
        app.MoveTo(new Vector2(539, 0));
        app.Wait(0.5);

        var ball = BallSpawner.Instance.WaitingBall!;
        // The ball's right edge must lie within 0.1 of the wall and not beyond it, which proves
        // both that the ball followed the pointer and that it was held back.
        Assert.InRange(ball.Node.WorldPosition.X + ball.Radius, BoxTemplate.HalfWidth - 0.1f, BoxTemplate.HalfWidth);
    }

    [Fact]
    public void A_chain_of_merges_scores_counts_a_combo_and_sets_a_best_score_that_lasts()
    {
        using var app = TestApp.Start().WithEmptyBox();
        // The two balls of tier 0 merge into a 1, which then meets the 1 below and becomes a 2.
        // The merges score 3 and 6, and the sum of 9 is the best score looked for after the
        // restart.
        app.Place(1, 0, -2.93f);
        app.Place(0, 0, -2.1f);
        app.Place(0, 0, -1.2f);

        app.WaitUntil(() => app.Texts().Contains("×2"));

        Assert.Equal([2], app.Tiers);
        Assert.Equal(3u + 6u, app.Game.Score);
        Assert.Contains("merge_ball/tier_2", app.Sounds);
        Assert.Contains("9", app.Restart().Texts());
    }

    [Fact]
    public void A_ball_fresh_from_the_pool_does_not_merge_with_what_it_touched_in_its_last_life()
    {
        // Of the three balls of tier 2 on the left, two merge into a 3 and one is left over, while
        // the two of tier 1 on the right become a 2. One step must therefore give 2, 2 and 3. If
        // the new 2 merged with the leftover, six units away, the list would come out shorter.
        using var app = TestApp.Start().WithEmptyBox();
        (int Tier, float X, float Y)[] twoHeaps = [(2, -3, 0), (2, -3, 1.1f), (2, -3, 2.2f), (1, 3, 0), (1, 3, 0.9f)];
        // The fixed seed makes the 60 orders the same in every run.
        var random = new Random(1);

        // The order of placing decides the order in which the contacts of one step arrive.
        for (var order = 0; order < 60; order++)
        {
            // Emptying the box hands the balls of the last round back, so later rounds work with
            // used ones.
            BallContainer.Instance.OnSetupLevel();
            random.Shuffle(twoHeaps);
            foreach (var (tier, x, y) in twoHeaps)
                app.Place(tier, x, y);

            app.Step();
            Assert.Equal([2, 2, 3], app.Tiers);
        }
    }

    [Fact]
    public void Two_balls_of_the_top_tier_stay_ordinary_balls()
    {
        using var app = TestApp.Start().WithEmptyBox();
        // The second ball starts above the first and overlaps it sideways, so the two touch on the
        // way down. Both must end on the floor, still of tier 11.
        app.Place(11, -2, 0);
        app.Place(11, -1, 4.3f);
        app.Wait(5);

        Assert.Equal([11, 11], app.Tiers);
        Assert.All(app.Balls, ball => Assert.Equal(BoxTemplate.FloorY + ball.Radius, ball.Node.WorldPosition.Y, 0.1));
    }

    [Fact]
    public void A_game_is_revived_once_then_ends_and_restarts_empty()
    {
        using var app = TestApp.Start().WithEmptyBox();
        foreach (var x in new[] { -3.5f, 0, 3.5f })
            app.Place(3, x, -2.6f);

        app.Overflow();
        app.Tap(new Vector2(0, -470));
        var revive = app.WaitFor<FailedPopup>().reviveButton;
        app.Tap(revive);
        app.SkipAdvert();
        Assert.Equal(GameState.Failed, app.Game.State);

        // This is the button found before the skipped advert, so the popup must have stayed open
        // and usable.
        app.Tap(revive);
        app.WatchAdvert();
        Assert.Equal(GameState.Playing, app.Game.State);
        Assert.Equal([3, 4], app.Tiers);

        // The one revive is spent, so this overflow leads to GameOver, where the first led to the
        // popup with its offer.
        app.Overflow();
        Assert.Equal(GameState.GameOver, app.Game.State);
        Assert.Contains("Your High Score: 15", app.Texts());

        app.Tap("Play again");
        app.WaitForScene();
        Assert.Equal((GameState.ReadyToPlay, 0u, 0), (app.Game.State, app.Game.Score, app.Balls.Count));
        app.DropAt(0);
        Assert.Single(app.Balls);
    }

    [Fact]
    public void A_revive_reward_that_comes_after_declining_changes_nothing()
    {
        using var app = TestApp.Start(new Launch { IsOffline = true }).WithEmptyBox();
        app.Overflow();
        app.Tap("Revive");
        app.Tap("No thanks");
        // The decline came straight after the request, and these 4 seconds give the reward time to
        // arrive too late.
        app.Wait(4);

        Assert.Equal(GameState.GameOver, app.Game.State);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void The_shake_follows_a_video_watched_to_its_end(bool watches, bool rewardIsLate, bool shakes)
    {
        using var app = TestApp.Start().WithEmptyBox();
        app.Sdk.Adverts.RewardsLate = rewardIsLate;
        app.Tap(app.Find<GameUIController>()!.itemShakeButton);
        app.Step(2);
        Assert.Equal(GameState.Paused, app.Game.State);
        (watches ? (Action)app.WatchAdvert : app.SkipAdvert)();
        // A late reward comes after the advert has closed. The wait is long enough for it to
        // arrive and short enough to end within the shake, when the camera shows 12.2 instead of
        // 10.
        app.Wait(1.5);

        Assert.Equal(
            shakes ? (GameState.UsingItem, 12.2f) : (GameState.Playing, 10), (app.Game.State, Camera.Main!.OrthographicSize));
        app.WaitUntil(() => app.Game.State == GameState.Playing);
        Assert.Equal(10, Camera.Main.OrthographicSize);
    }

    [Fact]
    public void A_pause_during_the_shake_takes_effect_at_its_end()
    {
        using var app = TestApp.Start().WithEmptyBox();
        app.Tap("icons/shake");
        app.WatchAdvert();
        app.Sdk.Phone.HasNetwork = false;
        // The network is lost in mid-shake, yet the shake runs on. The first other state seen must
        // already be Paused.
        app.WaitUntil(() => app.Game.State != GameState.UsingItem);
        Assert.Equal(GameState.Paused, app.Game.State);

        app.Sdk.Phone.HasNetwork = true;
        app.Step(2);
        Assert.Equal(GameState.Playing, app.Game.State);
    }

    [Fact]
    public void The_settings_pause_the_game_drop_nothing_and_keep_their_switches()
    {
        using var app = TestApp.Start().WithEmptyBox();
        app.Tap("icons/pause");
        app.Tap(app.WaitFor<SettingSwitches>().soundToggle);
        Assert.Equal((GameState.Paused, 0), (app.Game.State, app.Balls.Count));

        // Losing and regaining the network must not resume a game that the open settings hold
        // paused.
        foreach (var hasNetwork in new[] { false, true })
        {
            app.Sdk.Phone.HasNetwork = hasNetwork;
            app.Wait(0.5);
        }

        Assert.Equal(GameState.Paused, app.Game.State);
        app.Press(Key.Back);
        Assert.Equal(GameState.Playing, app.Game.State);
        // Tuple items are evaluated from left to right, so the app has restarted before either
        // switch is read, and both values come from what was stored.
        Assert.Equal((true, false), (app.Restart().Runtime.Mixer.EffectsMuted, app.Runtime.Mixer.MusicMuted));
    }

    [Fact]
    public void Two_balls_that_were_about_to_touch_when_the_game_paused_merge_afterwards()
    {
        using var app = TestApp.Start().WithEmptyBox();
        // The pause button is held down while the balls are placed, and Release completes the tap,
        // so the pause comes straight after them.
        app.Press(app.All<Button>().Single(button => button.Name == "icons/pause").CanvasBounds.Centre);
        app.Place(0, 0, 0);
        app.Place(0, 0.7f, 0);
        app.Release();
        Assert.Equal(GameState.Paused, app.Game.State);

        app.Tap("Continue");
        app.Wait(1);
        Assert.Equal([1], app.Tiers);
    }

    [Fact]
    public void A_high_tier_is_celebrated_only_the_first_time()
    {
        using var app = TestApp.Start().WithEmptyBox();
        // Two balls of tier 5 make a 6. The popup is expected in the first round only, although
        // the app restarts in between, so the unlocking has to be remembered across launches.
        foreach (var expected in new string[][] { ["UnlockNewBallPopup"], [] })
        {
            app.Place(5, 0, -2.4f);
            app.Place(5, 0, 0);
            app.Wait(1);
            Assert.Equal(expected, app.Popups);
            app.Restart().WithEmptyBox();
        }
    }

    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void Every_interval_brings_an_advert_break_where_interstitials_are_on(bool allAdverts, bool isAdFree, int breaks)
    {
        using var app = TestApp.Start(new Launch
        {
            Config = allAdverts ? Launch.AllAdverts : null,
            Files = { ["preferences.data"] = $$"""{"Ints": {"IsPurchasedNoAds": {{(isAdFree ? 1 : 0)}} } }""" },
        }).WithEmptyBox();

        // Two spans of 90 plus 10 seconds bring two breaks, unless adverts are off or the stored
        // purchase removes them.
        app.Wait(2 * (90 + 10));
        Assert.Equal((GameState.Playing, breaks), (app.Game.State, app.SdkCalls.Count(call => call == "ShowInterAds")));

        app.Place(5, 0, -2.4f);
        app.Place(5, 0, 0);
        app.Tap("Great!");
        app.Wait(3);
        app.Overflow();
        app.Tap("No thanks");
        app.Tap("Play again");
        app.WaitForScene();
        // Closing the popup, declining the revive and playing again add two more interstitials
        // where they are on, so 2 becomes 4.
        Assert.Equal(breaks == 0 ? 0 : breaks + 2, app.SdkCalls.Count(call => call == "ShowInterAds"));
    }
}
