using TovikSdk;

namespace Plumora.Tests.Sdk;

public class AnalyticsTests
{
    [Fact]
    public void A_win_leaves_as_five_events_half_a_second_apart_even_while_paused()
    {
        using var app = TestApp.Start();
        var data = "";
        app.Events.Clear();
        // Later LogEvent calls overwrite data, which leaves level_end's parameters in it.
        app.Sdk.Called += (method, arguments) => data = method == "LogEvent" ? (string)arguments[1]! : data;
        // Scaled time stands still at 0, so the gaps must run on unscaled time: four events by 2
        // s, the fifth by 2.5 s.
        Time.Scale = 0;
        Shell.Analytics.EndLevel(7, isWin: true, timePassed: 12.5f);

        app.Wait(2);
        Assert.Equal(4, app.Events.Count);
        app.Wait(0.5);
        Assert.Equal(["end_level_7", "win_level_7", "completed_level_7", "af_achieved_level", "level_end"], app.Events);
        Assert.Equal(
            """{"level":"7","play_duration":"12.5","result":"win","accumulate_revenue_iaa":"0","""
            + """
            "accumulate_revenue_iap":"0","iap_currency":"USD"}
            """,
            data);
    }

    [Fact]
    public void Parameters_are_escaped_to_plain_ascii() =>
        Assert.Equal("""{"a":"\"\\\n\u00e9\u007f","b":null}""", EventJson.Of(new() { ["a"] = "\"\\\né\x7f", ["b"] = null! }));
}
