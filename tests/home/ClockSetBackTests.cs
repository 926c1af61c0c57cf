using Plumora.Home;

namespace Plumora.Tests.Home;

public sealed class ClockSetBackTests
{
    public enum Giver { LuckyWheel, Calendar }

    /// <summary>
    /// Three prizes a day apart, then the clock goes back far enough to cost two of them. Whatever write the kill cuts short,
    /// the next launch finds them taken back once: none twice, none kept.
    /// </summary>
    [Theory]
    [InlineData(Giver.LuckyWheel, 5, 1050, 1u)]
    [InlineData(Giver.Calendar, 48, 1100, 1u)]
    public void Prizes_taken_back_as_the_app_is_killed_are_taken_back_once(Giver giver, int hoursBack, int coins, uint freezes)
    {
        // Each giver names what it takes back before it saves anything.
        var announcement = giver == Giver.LuckyWheel ? "HOUR PASSED" : "ANTI CHEAT";
        for (var failing = 1; failing <= 8; failing++)
        {
            var kill = new KillSwitch(failing);
            using var app = TestApp.Start(
                HomePlayer.AtLevel(18, """{ "spining_reward_spin_percent_rate": "1,0,0,0,0,0,0,0" }""") with { Disk = kill.Wrap });
            for (var prize = 0; prize < 3; prize++)
            {
                app.LeaveFor(TimeSpan.FromDays(1));
                Earn(app, giver);
            }

            app.Log.Written += line =>
            {
                if (line.StartsWith(announcement, StringComparison.Ordinal))
                    kill.Throw(app);
            };
            app.Restart(whileClosed: () => app.Clock.Advance(TimeSpan.FromHours(-hoursBack)));
            Look(app, giver);
            kill.Restart(app);
            Look(app, giver);

            Assert.True(kill.IsThrown);
            Assert.Equal((coins, freezes, 1u, 1u), app.Wallet);
        }
    }

    private static void Earn(TestApp app, Giver giver)
    {
        if (giver == Giver.LuckyWheel)
            app.SpinOnce();
        else
            app.ClaimDay();
    }

    /// <summary>The calendar looks at the clock as the home starts, and the wheel as it opens.</summary>
    private static void Look(TestApp app, Giver giver)
    {
        if (giver == Giver.LuckyWheel)
            app.OpenWheel();
        else
            app.OpenCalendar();
        app.GoBack();
    }
}
