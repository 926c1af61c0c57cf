/*
 * The daily calendar is played through the real home with a clock that the tests set, and what it
 * gave is read from the wallet. The reset hour of 11:00 separates one reward day from the next.
 * Claims and their history are stored, so they outlive a restart, and a clock that goes back makes
 * the calendar take back what it gave.
 */
using Plumora.Home;
using Quillmere.DailyRewards;
using static Plumora.Core.GameConstants;

namespace Plumora.Tests.Home;

public sealed class CalendarTests
{
    private static readonly DateTime Tenth = new(2025, 3, 10);

    [Theory]
    [InlineData("10:00:00", 0)]
    [InlineData("10:59:59.5", 0)]
    [InlineData("12:00:00", 1)]
    public void The_next_day_opens_at_the_next_reset_hour(string claimedAt, int daysLater)
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1));
        var calendar = app.OpenCalendar();
        app.Clock.Now = Tenth.AddDays(1) + TimeSpan.Parse(claimedAt);
        app.Tap(calendar.ClaimButton);
        Assert.False(calendar.ClaimButton.Interactable);

        // A claim at 10:00 on the 11th is followed by the reset at 11:00 the same day, one at
        // 12:00 by the reset on the 12th.
        var opening = Tenth.AddDays(1 + daysLater).AddHours(11);
        app.Clock.Now = opening.AddSeconds(-0.1);
        Assert.False(CalendarManager.Instance.TimeExpired());
        // The clock stands 0.1 seconds before the reset, so the open popup has to notice the
        // change by itself during this wait.
        app.Wait(1.2);
        Assert.True(calendar.ClaimButton.Interactable);
        Assert.Equal("CLAIM", app.Restart().OpenCalendar().remainingTime.Text);
    }

    [Fact]
    public void A_finished_week_shows_as_claimed_until_the_next_begins()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1));
        for (var day = 0; day < 7; day++)
        {
            app.LeaveFor(TimeSpan.FromDays(1));
            app.ClaimDay();
        }

        // The week adds 850 coins, two freezes, two hammers and one vacuum to the starting 1000
        // coins and one of each.
        Assert.Equal((1850, 3u, 3u, 2u), app.Wallet);
        var calendar = app.OpenCalendar();
        Assert.All(calendar.days, day => Assert.True(day.dayBg.Active));
        app.LeaveFor(TimeSpan.FromDays(1));
        app.Wait(1);
        Assert.DoesNotContain(calendar.days, day => day.dayBg.Active);
        Assert.Equal(1, calendar.days.Single(day => day.availableToClaim).dayNumber);
    }

    [Theory]
    [InlineData(1, 2, 1100, 2)]
    [InlineData(2, 1, 1100, 1)]
    [InlineData(40, 0, 1000, 1)]
    public void A_clock_set_back_loses_as_many_days(int daysBack, int currentDay, int coins, uint freezes)
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1));
        for (var day = 0; day < 3; day++)
        {
            app.LeaveFor(TimeSpan.FromDays(1));
            app.ClaimDay();
        }

        app.Restart(whileClosed: () => app.Clock.Advance(TimeSpan.FromDays(-daysBack)));
        // One day back costs the third prize, two cost the freeze of the second day as well. Forty
        // days take no more than the three prizes given, so the wallet ends where it began.
        Assert.Equal((coins, freezes, 1u, 1u), app.Wallet);
        // Going back must not open a day for claiming, or the same prize could be had again.
        Assert.False(CalendarManager.Instance.TimeExpired());
        Assert.Equal(currentDay, CalendarManager.Instance.GetCurrentDay());
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("-1")]
    [InlineData("0")]
    [InlineData("""{ "rewards": [null, { "items": [null] }] }""")]
    [InlineData("""{ "rewards": null }""")]
    public void Whatever_cannot_be_read_counts_as_absent(string text)
    {
        string[] keys =
        [
            DAILY_REWARD_SAVE_TIME, DAILY_REWARD_CURRENT_DAY, DAILY_REWARD_HISTORY_STACK_REWARD,
            SPIN_SAVE_TIME, SPIN_COUNT_ADS_SUBTRACT_TIME, SPIN_REWARD_HISTORY_STACK, BattlePassTimeSingleton.SeasonEndTimeKey,
        ];
        // The same text goes under every key before the home starts, so each reader meets it on
        // its first look.
        using var app = TestApp.Start(HomePlayer.AtLevel(18, stored: [.. keys.Select(key => (key, text))]));
        app.ClaimDay();
        // Day one's 100 coins arrive as they would for a player with nothing stored.
        Assert.Equal(1100, app.Progress.CurrentCoin);
        app.SpinOnce();
        Assert.Equal(Tenth.AddDays(30), BattlePassTimeSingleton.Instance.GetSeasonEndTime());

        // Nine days back lie before both the claim and the spin. The wheel and the calendar must
        // each undo their own prize from the history written since, which brings the wallet back
        // to its start.
        app.LeaveFor(TimeSpan.FromDays(-9));
        app.OpenWheel();
        app.GoBack();
        app.OpenCalendar();
        Assert.Equal((1000, 1u, 1u, 1u), app.Wallet);
    }

    [Theory]
    [InlineData("""{ "utc_datetime": "2025-03-10T09:30:00+00:00" }""", true)]
    [InlineData("""{ "utc_datetime": "2025-03-10T08:30:00+00:00" }""", false)]
    [InlineData("<html>", false)]
    public void The_web_clock_notes_the_mark_in_local_time(string answer, bool isNoted)
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1));
        app.Log.Expect("server!");
        app.Runtime.Device.Provide<IWeb>(new FixedWeb(answer));
        DailyRewardTimeManager.Instance.timeAPIUrl = "https://time.example/";
        DailyRewardTimeManager.Instance.GetDailyRewardTime().Forget();
        // The answer is ready at once and nobody awaits the call, so two frames are left for it to
        // finish.
        app.Step(2);
        // The answer at 09:30 UTC is past the mark and the one at 08:30 is not. A page that is no
        // JSON must leave the key unset.
        Assert.Equal(isNoted, KeyValueStore.HasKey("LastRewardTime"));
    }

    private sealed class FixedWeb(string answer) : IWeb
    {
        public Task<string> GetText(string address) => Task.FromResult(answer);
    }
}
