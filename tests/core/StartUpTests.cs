/*
 * Launches the app under different conditions and checks what the start waits for and how it
 * treats stored records. Launches with StopsAtLoading return during loading, so a test can change
 * the phone's answers and measure the wait with Time.Elapsed. Restart launches again on the same
 * data folder, which shows what was really saved. Tests that look at record files call Drain
 * first, so that pending saves have reached the disk.
 */
using System.Text.Json.Nodes;
using Plumora.Device;

namespace Plumora.Tests.Core;

public class StartUpTests
{
    /// <summary>
    /// The values differ from those of a new player, so a record that was lost and replaced by
    /// defaults shows up in the checks.
    /// </summary>
    private static readonly Dictionary<string, string> Records = new()
    {
        ["level.data"] = """{"currentLevel": 12, "currentCoin": 345, "HighScore": 678}""",
        ["setting.data"] = """{"isSoundOn": false}""",
        ["analytic.data"] = """{"openCount": 5}""",
        ["notification.dat"] = """{"notificationIndex": 3}""",
        ["preferences.data"] = """{"Ints": {"kept": 7}}""",
        ["journal.data"] = "{}",
        ["purchases.data"] = "{}",
        ["sandbox-store.data"] = "{}",
        ["HeartData"] = "{}",
        ["MetaGameData"] = "{}",
    };

    /// <summary>
    /// Ten files times four kinds of damage give 40 cases: text cut short, an empty file, bytes
    /// that are not JSON, and valid JSON of the wrong shape.
    /// </summary>
    public static MatrixTheoryData<string, string> Damage =>
        new(Records.Keys, ["{\"currentLe", "", "\0\u00ff\u0001 noise", "[1]"]);

    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 2)]
    public void The_first_launch_creates_the_records_and_each_launch_is_counted_at_once(bool isOffline, int coins)
    {
        // Offline the configured 500 coins are not used and the player starts with 2.
        using var app = TestApp.Start(new Launch { IsOffline = isOffline, Config = """{"initial_coin_amount": 500}""" });
        app.Runtime.Saves.Drain();
        Assert.Equal(
            (1, coins, 1u), (app.Progress.DisplayLevel, app.Progress.CurrentCoin, app.Progress.HammerBoosterItemQuantity));
        Assert.All(["level.data", "setting.data", "analytic.data", "notification.dat"], file => Assert.True(File.Exists(app.PathOf(file))));

        app.Restart().Runtime.Saves.Drain();
        // The count is already 2 while the second launch is still running, so it is written at the
        // start and not on leaving.
        Assert.Contains("\"openCount\": 2", File.ReadAllText(app.PathOf("analytic.data")));
        // The event of the first loading comes once, while the scene event comes with both
        // launches. Offline, no events are recorded.
        Assert.Equal(isOffline ? [] : ["first_loading_complete", "open_scene", "open_scene"], app.Events);
    }

    /// <summary>
    /// Values that come after 1 second end the wait then; values due after 60 seconds are given up
    /// on at 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(60, 3)]
    public void Remote_values_are_waited_for_three_seconds_at_most(float arriveAfter, double waited)
    {
        using var app = TestApp.Start(new Launch { StopsAtLoading = true, Prepare = it => it.Sdk.Phone.HasRemoteValues = false });
        app.Runtime.After(arriveAfter, () => app.Sdk.Phone.HasRemoteValues = true);

        app.WaitUntil(() => app.Events.Contains("open_scene"));
        Assert.Equal(waited, Time.Elapsed, 0.2);
    }

    [Fact]
    public void Consent_is_waited_for_without_limit_and_a_refusal_loads_no_advert()
    {
        using var app = TestApp.Start(new Launch { Config = Launch.AllAdverts, StopsAtLoading = true });
        app.Sdk.Phone.HasAnsweredConsent = app.Sdk.Phone.ConsentsToAdverts = false;
        // Thirty seconds is far past the limit for remote values, so an empty event list shows
        // that consent has no such limit.
        app.Wait(30);
        Assert.Empty(app.Events);

        // The answer given is a refusal, because ConsentsToAdverts stays false.
        app.Sdk.Phone.HasAnsweredConsent = true;
        app.WaitForScene();
        Assert.DoesNotContain("LoadOpenAppAds", app.SdkCalls);
    }

    [Fact]
    public void The_scene_waits_for_the_app_open_advert_but_only_five_seconds_for_it_to_load()
    {
        var launch = new Launch { Config = Launch.AllAdverts, StopsAtLoading = true };
        using var app = TestApp.Start(launch);
        app.WaitFor<AdvertPlayer>();
        // The advert is still playing at this point, so the overlay of the scene change must not
        // have come yet.
        app.Wait(1.5);
        Assert.False(SceneTrasition_V3Controller.Instance.IsShowing);
        app.WaitForScene();

        // Without stock the advert cannot load, so what is measured is the limit of five seconds
        // and not the length of an advert.
        app.Restart(launch with { Prepare = it => it.Sdk.Adverts.HasStock = false });
        app.WaitUntil(() => SceneTrasition_V3Controller.Instance.IsShowing);
        Assert.Equal(5, Time.Elapsed, 0.3);
    }

    [Fact]
    public void The_offline_bridge_has_its_values_at_once_and_loads_no_advert()
    {
        // With the values missing, an online start would wait three seconds. This one has to
        // finish within one.
        using var app = TestApp.Start(new Launch { IsOffline = true, Prepare = it => it.Sdk.Phone.HasRemoteValues = false }).Restart();

        Assert.InRange(Time.Elapsed, 0, 1);
        Assert.Empty(app.SdkCalls);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_kept_aside_and_the_other_records_are_untouched(string file, string damage)
    {
        // The records are copied before one is replaced, so the shared dictionary stays whole for
        // the other cases.
        using var app = TestApp.Start(new Launch { Files = new(Records) { [file] = damage } });
        app.Runtime.Saves.Drain();

        Assert.Equal(app.PathOf(file + ".damaged"), Assert.Single(Directory.GetFiles(app.DataFolder, "*.damaged")));
        Assert.Equal(damage, File.ReadAllText(app.PathOf(file + ".damaged")));
        // Each of these checks holds in both directions: the stored value must be there when
        // another file was damaged, and gone when its own was.
        Assert.Equal(file != "level.data", app.Progress is { DisplayLevel: 12, CurrentCoin: 345 });
        Assert.Equal(file != "setting.data", app.Runtime.Mixer.EffectsMuted);
        // The stored count of 5 becomes 6 because this launch is counted too.
        Assert.Equal(file != "analytic.data", Shell.Resolve<TovikSdk.AnalyticDataController>().OpenCount == 6);
        Assert.Equal(file != "preferences.data", KeyValueStore.GetInt("kept") == 7);
    }

    [Theory]
    [InlineData("""{"ShowUnlockNewBalls": null, "LevelToPlayCount": null}""", 1)]
    [InlineData("""{"ShowUnlockNewBalls": [true], "ShowUnlockBoosterItems": [], "ItemQuantity": [9]}""", 9)]
    public void A_record_with_absent_or_short_arrays_is_repaired(string stored, uint freezes)
    {
        using var app = TestApp.Start(new Launch { Files = { ["level.data"] = stored } });

        // The freeze booster is the first entry of ItemQuantity, so the stored 9 is kept, while
        // the entries missing behind it are filled with 1.
        Assert.Equal((freezes, 1u), (app.Progress.FreezeBoosterItemQuantity, app.Progress.VacuumBoosterItemQuantity));
        Assert.True(app.Progress.CanShowPopupUnlockBall(11) && app.Progress.CanShowPopupUnlockBooster(EBoosterItemType.VACUUM));
        Assert.Equal(0, app.Progress.PlayCount(1));
    }

    [Fact]
    public void Balances_neither_wrap_round_nor_go_below_zero()
    {
        // The entries are freeze, hammer and vacuum. The vacuum stands 5 below the largest uint,
        // so adding 100 would wrap round if it were not capped.
        const string stored = """{"currentCoin": 10, "ItemQuantity": [0, 1, 4294967290]}""";
        using var app = TestApp.Start(new Launch { Files = { ["level.data"] = stored } });
        // Spending more than there is changes nothing: 11 of 10 coins and 2 of 1 hammers are
        // refused whole, and adding a negative amount is ignored.
        app.Progress.ConsumeCoin(11);
        app.Progress.AddCoin(-5);
        app.Progress.ConsumeItem(EBoosterItemType.HAMMER, 2);
        Assert.Equal((10, 1u), (app.Progress.CurrentCoin, app.Progress.HammerBoosterItemQuantity));

        app.Progress.AddCoin(int.MaxValue);
        app.Progress.AddItem(EBoosterItemType.VACUUM, 100);
        // Restart is evaluated first, so both balances are read from the new launch and the capped
        // values must have been saved.
        Assert.Equal((int.MaxValue, uint.MaxValue), (app.Restart().Progress.CurrentCoin, app.Progress.VacuumBoosterItemQuantity));
    }

    [Fact]
    public void The_events_file_holds_json_lines_and_stays_bounded()
    {
        using var app = TestApp.Start();
        for (var level = 0; level < 4000; level++)
            Shell.Analytics.RetryLevel(level);

        var file = app.PathOf(SdkAnalytics.FileName);
        Assert.InRange(new FileInfo(file).Length, 1, SdkAnalytics.MostBytes);
        // Parsing each line shows that keeping the file short does not leave a line cut in half.
        // The newest event must survive, so it is older ones that give way.
        var events = File.ReadLines(file).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal("3999", (string?)events[^1]["data"]!["level"]);
    }
}
