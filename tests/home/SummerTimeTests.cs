/*
 * Checks that waits follow elapsed time and not the local clock when summer time begins or ends. A
 * test places the clock shortly before a change, starts a wait with Begin, and compares what the
 * wait's screen shows before and after the change. Read opens that screen and returns the time
 * left together with the UTC moment of reading, and Parse turns the label into a TimeSpan.
 * Positions in time are computed in UTC, since a local hour is repeated in autumn and skipped in
 * spring.
 */
using System.Text.RegularExpressions;
using Plumora.Home;

namespace Plumora.Tests.Home;

public sealed partial class SummerTimeTests
{
    /// <summary>In <see cref="ManualClock.SummerTime"/>, 03:00 becomes 02:00 then, and in March 02:00 becomes 03:00.</summary>
    private static readonly DateTime SummerEnds = new(2025, 10, 26, 1, 0, 0, DateTimeKind.Utc);

    private static readonly DateTime SummerBegins = new(2025, 3, 30, 1, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The value chooses both how Begin starts the wait and which screen Read opens.
    /// </summary>
    public enum Wait { LuckyWheel, Calendar, LivesOffer, Season }

    [Theory]
    [InlineData(Wait.LuckyWheel, true)]
    [InlineData(Wait.LuckyWheel, false)]
    [InlineData(Wait.Calendar, true)]
    [InlineData(Wait.Calendar, false)]
    [InlineData(Wait.LivesOffer, true)]
    [InlineData(Wait.LivesOffer, false)]
    [InlineData(Wait.Season, true)]
    [InlineData(Wait.Season, false)]
    public void A_wait_is_shorter_by_the_time_that_passed_when_the_local_clock_moves_an_hour(Wait wait, bool summerEnds)
    {
        var change = summerEnds ? SummerEnds : SummerBegins;

        // The first season ends at the midnight after summer begins, and the seventh after it at the midnight after summer
        // ends: the card shows hours and minutes at either change.
        var season = (BattlePassTimeSingleton.SeasonEndTimeKey, "2025-03-31T00:00:00");
        using var app = TestApp.Start(HomePlayer.AtLevel(33, stored: [season]));
        app.Clock.Zone = ManualClock.SummerTime;
        // LeaveFor takes a span, so the target less the current UTC time puts the clock 45 seconds
        // before the change.
        app.LeaveFor(change - TimeSpan.FromSeconds(45) - app.Clock.UtcNow);
        Begin(app, wait);
        var (before, readAt) = Read(app, wait);
        // Beginning and reading take time themselves. If they ran past the change, both readings
        // would lie on the same side of it and the comparison would prove nothing.
        Assert.True(readAt < change);

        app.LeaveFor(change + TimeSpan.FromSeconds(5) - app.Clock.UtcNow);
        var (after, laterAt) = Read(app, wait);
        var shownToSeconds = wait == Wait.Season ? 60 : 1.1; // The season's card shows whole minutes at best.
        // The label must fall by as much as UTC advanced. A wait counted in local time would be
        // off by 3600 seconds, far outside either tolerance. The 1.1 allows for labels that drop
        // fractions of a second.
        Assert.Equal((laterAt - readAt).TotalSeconds, (before - after).TotalSeconds, shownToSeconds);
    }

    [Fact]
    public void The_lucky_wheel_keeps_its_wait_and_its_videos_when_summer_time_ends()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(18));
        app.Clock.Zone = ManualClock.SummerTime;
        // Local time is 02:40 here, and 40 minutes later it is 02:20.
        app.LeaveFor(SummerEnds - TimeSpan.FromMinutes(20) - app.Clock.UtcNow);
        Begin(app, Wait.LuckyWheel);

        app.LeaveFor(TimeSpan.FromMinutes(40));
        var wheel = app.OpenWheel();
        // Three hours less the video's one hour leaves two. Forty minutes later 1:20 remains,
        // shown as 01:19 and some seconds. Another video takes off one more hour.
        Assert.StartsWith("01:19:", wheel.txtTimeRemaining.Text);
        app.Tap(wheel.btnSpin.button);
        app.WatchAdvert();
        Assert.StartsWith("00:19:", wheel.txtTimeRemaining.Text);
    }

    /// <summary>Spins and takes an hour off with a video; claims a day; runs out of lives, which starts the offer.</summary>
    private static void Begin(TestApp app, Wait wait)
    {
        // Season has no case because it runs from the stored end date and needs no action by the
        // player.
        switch (wait)
        {
            case Wait.LuckyWheel:
                var wheel = app.OpenWheel();
                app.Tap(wheel.btnSpin.button);
                // The prize popup covers the spin button, so it must be collected before the press
                // that asks for a video.
                app.CollectPrize();
                app.Tap(wheel.btnSpin.button);
                app.WatchAdvert();
                app.GoBack();
                break;
            case Wait.Calendar:
                app.ClaimDay();
                break;
            case Wait.LivesOffer:
                while (HeartManager.Instance.HeartCount > 0)
                    HeartManager.Instance.UseHeart();
                // The offer is made as the home scene loads, so running out of lives is not enough
                // by itself.
                app.Runtime.Scenes.Load(SceneIndex.CurrentHome);
                app.WaitFor<InfiniteLivesPopup>();
                app.GoBack();
                break;
        }
    }

    /// <summary>The time that the wait's own screen shows as left, and when it showed it.</summary>
    private static (TimeSpan, DateTime) Read(TestApp app, Wait wait)
    {
        if (wait == Wait.LivesOffer)
        {
            // The countdown on the home scene is read, not the one in the popup. When the offer
            // has gone there is no such controller, which counts as no time left.
            var offer = app.All<InfiniteLivesController>().SingleOrDefault(controller => !controller.isPopUp);
            return (offer == null ? TimeSpan.Zero : Parse(offer.countdownText.Text), app.Clock.UtcNow);
        }

        var label = wait switch
        {
            Wait.LuckyWheel => app.OpenWheel().txtTimeRemaining,
            Wait.Calendar => app.OpenCalendar().remainingTime,
            _ => app.OpenSeason().timeRemaining,
        };
        // Text and clock are read together before going back, because closing the screen may let
        // time pass.
        var shown = (Parse(label.Text), app.Clock.UtcNow);
        app.GoBack();
        return shown;
    }

    /// <summary>Reads "01:19:59", "00:29" (minutes and seconds) and "21h 59m".</summary>
    private static TimeSpan Parse(string shown)
    {
        if (UnitsPattern().Match(shown) is { Success: true } units)
        {
            // A repeated group keeps each of its captures, so units and amounts pair up in order:
            // "21h 59m" gives 21 times an hour plus 59 times a minute.
            return units.Groups["unit"].Captures.Zip(units.Groups["amount"].Captures).Aggregate(TimeSpan.Zero, (sum, part) =>
                sum + int.Parse(part.Second.Value) * part.First.Value switch
                {
                    "d" => TimeSpan.FromDays(1),
                    "h" => TimeSpan.FromHours(1),
                    "m" => TimeSpan.FromMinutes(1),
                    _ => TimeSpan.FromSeconds(1),
                });
        }

        // Reversed, the seconds come first whether or not there are hours. "00:29" becomes 29 and
        // 0, and the missing third part counts as zero hours.
        var parts = shown.Split(':').Select(int.Parse).Reverse().ToArray();
        return TimeSpan.FromSeconds(parts[0]) + TimeSpan.FromMinutes(parts[1]) + TimeSpan.FromHours(parts.ElementAtOrDefault(2));
    }

    /// <summary>
    /// The anchors make the whole label match, so a text with colons fails here and falls through
    /// to the split.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<amount>\d+)(?<unit>[dhms]) ?)+$")]
    private static partial Regex UnitsPattern();
}
