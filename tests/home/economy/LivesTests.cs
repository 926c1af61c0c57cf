/*
 * Checks how lives are lost, refilled by the clock and suspended by unlimited windows, and how the
 * stored times survive restarts. The tests move a controllable clock while the app runs, sits in
 * the background or is closed, then read the life count and the seconds left. Without
 * configuration there are seven lives and a refill takes 60 seconds, which most of the expected
 * numbers rest on. Several cases plant extreme or unreadable values in the stored record.
 */
using Plumora.Home;
using Plumora.Look;
using static Plumora.Tests.Economy.Shopper;

namespace Plumora.Tests.Economy;

public class LivesTests
{
    /// <summary>
    /// Five lost lives leave 2. After 150 seconds two 60-second refills have passed, giving 4 lives
    /// with 30 seconds to go. After 600 all are back, and a timer of -1 means that none is running.
    /// A clock set back by 90 seconds lengthens the wait to 60 + 90 = 150.
    /// </summary>
    [Theory]
    [InlineData(false, 150, 4, 30)]
    [InlineData(true, 150, 4, 30)]
    [InlineData(false, 600, 7, -1)]
    [InlineData(true, 1e9, 7, -1)]
    [InlineData(false, -90, 2, 150)]
    [InlineData(true, -90, 0, 150)]
    public void Lives_follow_the_clock_in_the_background_and_while_closed(bool isClosed, double seconds, int lives, int timer)
    {
        using var app = TestApp.Start();
        Spend(5);
        var absence = TimeSpan.FromSeconds(seconds);
        var back = app.Clock.UtcNow + absence;

        if (isClosed)
            app.Restart(whileClosed: () => app.Clock.Advance(absence));
        else
            app.LeaveFor(absence);

        Assert.Equal(lives, Lives.HeartCount);
        // Returning takes some clock time too, which is subtracted from the expected timer. The
        // tolerance allows for whole seconds.
        Assert.Equal(timer < 0 ? timer : timer - (app.Clock.UtcNow - back).TotalSeconds, Lives.TimerSecondsRemaining, 1.01);
    }

    [Fact]
    public void The_counter_shows_the_refill_which_a_second_loss_does_not_restart()
    {
        using var app = TestApp.Start();
        var counter = ShowCounter(app);
        Assert.Equal(("7", "Full"), Read(counter));

        Spend(1);
        // After 20.5 of 60 seconds 39.5 remain, shown rounded up as 00:40. The second loss leaves
        // that timer running, so full lives are 40 + 60 = 100 seconds away.
        app.Wait(20.5);
        Spend(1);
        Assert.Equal(("5", "00:40"), Read(counter));
        Assert.Equal(TimeSpan.FromSeconds(100), Lives.GetTimeUntilFullHearts());

        app.Wait(100);
        Assert.Equal(("7", "Full"), Read(counter));
    }

    [Fact]
    public void Unlimited_windows_add_up_cost_no_lives_and_hand_back_to_the_refill()
    {
        using var app = TestApp.Start(new Launch { Config = """{ "life_reload_time": 3600 }""" });
        var counter = ShowCounter(app);
        Spend(4);

        // The windows add up to 130 minutes, during which the two spent lives cost nothing, so 3
        // stay in store.
        Lives.ActivateUnlimitedHearts(60);
        Lives.ActivateUnlimitedHearts(70);
        Spend(2);
        Assert.Equal(("∞", "130:00"), Read(counter));

        // The hourly refill goes on under the unlimited window: 130 minutes bring two lives, 3 + 2
        // = 5, and leave 50 minutes of the third hour, just under that after the short wait.
        app.LeaveFor(TimeSpan.FromMinutes(130));
        app.Wait(1.2);
        Assert.Equal(("5", "49:59"), Read(counter));
    }

    [Fact]
    public void A_clock_set_back_behind_the_grant_ends_the_unlimited_mode()
    {
        using var app = TestApp.Start();
        Lives.ActivateUnlimitedHearts(30);
        // An ordinary restart must keep the window. Only the second one, an hour before the grant,
        // ends it.
        app.Restart();
        Assert.True(Lives.IsUnlimited);

        app.Restart(whileClosed: () => app.Clock.Advance(TimeSpan.FromHours(-1)));

        Assert.Equal((false, -1, 7), (Lives.IsUnlimited, Lives.TimerSecondsRemaining, Lives.HeartCount));
    }

    [Theory]
    [InlineData("lastHeartTime")]
    [InlineData("unlimitedHeartsUntil")]
    [InlineData("timeSetUnlimitedHearts")]
    public void A_time_in_the_record_near_the_end_of_the_calendar_is_taken_as_absent(string field)
    {
        using var app = TestApp.Start(new Launch { Files = { ["HeartData"] = $$"""{ "{{field}}": "9999-12-31T23:00:00Z" }""" } });
        // The new window must last exactly its 30 minutes, 1800 seconds, and not be added to the
        // discarded time.
        Lives.ActivateUnlimitedHearts(30);

        Assert.Equal((7, true, 1800), (Lives.HeartCount, Lives.IsUnlimited, Lives.TimerSecondsRemaining));
        Assert.True(app.Log.Has($"record's {field} of 9999-12-31", LogLevel.Warning));
    }

    [Fact]
    public void Windows_too_long_for_the_calendar_end_on_its_latest_day_and_outlast_a_restart()
    {
        using var app = TestApp.Start();
        Lives.ActivateUnlimitedHearts(int.MaxValue);
        // A second huge window on top of the first would run past the last date. The remaining
        // seconds are reported as int.MaxValue at most.
        Lives.ActivateUnlimitedHearts(int.MaxValue);

        app.Restart();

        Assert.Equal((true, int.MaxValue), (Lives.IsUnlimited, Lives.TimerSecondsRemaining));
        Assert.False(app.Log.Has("taken as absent"));
    }

    [Fact]
    public void A_maximum_and_an_interval_of_zero_are_clamped()
    {
        // Zero becomes a maximum of one life and an interval of 60 seconds.
        using var app = TestApp.Start(new Launch { Config = """{ "life_maximum": 0, "life_reload_time": 0 }""" });
        Assert.Equal(1, Lives.HeartCount);

        Spend(1);

        Assert.Equal((0, 60), (Lives.HeartCount, Lives.TimerSecondsRemaining));
    }

    [Theory]
    [InlineData(null, "00:29")]
    [InlineData("soon", null)]
    [InlineData("-5", null)]
    [InlineData("9223372036854775807", null)]
    public void The_offer_counts_down_from_its_stored_start_and_an_unreadable_start_is_no_offer(string? stored, string? shown)
    {
        const string key = InfiniteLivesController.DailyCheckStartTimeKey;
        using var app = TestApp.Start();
        // Without a stored text the offer began 30 seconds ago, and 00:29 soon after shows that it
        // lasts a minute. The start is kept as clock ticks, so words, negative numbers and ticks
        // beyond the calendar are unusable.
        KeyValueStore.SetString(key, stored ?? $"{app.Clock.Now.AddSeconds(-30).Ticks}");
        var label = new Label(TextStyles.Body);
        app.Runtime.Scenes.Root.Add(label.With(new InfiniteLivesController { countdownText = label }));

        app.Step(3);
        Assert.Equal(shown, label.Active ? label.Text : null);
        // An unusable start hides the label and sets the purchased flag.
        Assert.Equal(shown == null, app.Progress.IsPurchasedInfiniteLives.Value);

        app.Wait(30);
        Assert.Equal(("00:00", false, false), (label.Text, label.Active, KeyValueStore.HasKey(key)));
    }

    private static void Spend(int lives)
    {
        for (var i = 0; i < lives; i++)
            Lives.UseHeart();
    }

    private static HeartVisual ShowCounter(TestApp app) =>
        app.Runtime.Scenes.Root.Add(CounterTemplates.Lives(default, Anchor.Centre, hasPlus: false)).Get<HeartVisual>();

    private static (string, string) Read(HeartVisual counter) => (counter.heartText.Text, counter.timerText.Text);
}
