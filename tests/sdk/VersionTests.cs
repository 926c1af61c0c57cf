/*
 * Covers the comparison of version texts, and the checker that looks up a newer version, remembers
 * it and offers the update. The tests feed the lookup through a nested IWeb, then read the
 * checker's answers, its stored keys and the save file.
 */
using TovikSdk;
using static TovikSdk.VersionChecker;

namespace Plumora.Tests.Sdk;

public class VersionTests
{
    /// <summary>
    /// Parts compare as numbers, so 2.10 beats 2.9, which plain text order would reverse; a further
    /// part counts as newer even when it is 0.
    /// </summary>
    [Theory]
    [InlineData("2.10", "2.9")]
    [InlineData("1.2.0", "1.2")]
    [InlineData("1.2b", "1.2a")]
    [InlineData("1.0", "")]
    public void Versions_compare_part_by_part(string newer, string older) => Assert.Equal(
        (true, false, false),
        (IsNewerVersion(newer, older), IsNewerVersion(older, newer), IsNewerVersion(newer, newer)));

    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("""{"resultCount": 0, "results": []}""")]
    [InlineData("""{"resultCount": 1, "results": []}""")]
    public void A_lookup_that_fails_stores_nothing(string? answer)
    {
        using var app = TestApp.Start();
        // Null leaves the device's own web in place.
        if (answer != null)
            app.Runtime.Device.Provide<IWeb>(new Store(answer));

        VersionChecker.Instance.RequestCheckVersion();
        app.Step();

        Assert.False(VersionChecker.Instance.IsNewVersionAvailable || KeyValueStore.HasKey("LastVersionCheckDate"));
        Assert.Equal("1.0.0", KeyValueStore.GetString("VersionBeforeUpdate"));
    }

    [Fact]
    public void The_version_before_an_update_is_on_disk_before_the_app_has_ended()
    {
        using var app = TestApp.Start();
        app.Runtime.Saves.Drain();
        // The file has to be read while the app runs, because disposing the app deletes its
        // folder.
        Assert.Contains("VersionBeforeUpdate", File.ReadAllText(app.PathOf(KeyValueStore.FileName)));
    }

    // Across the night when summer time ends, the local clock reads an hour less than has passed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newer_version_is_remembered_and_offered_once_in_its_interval(bool asSummerTimeEnds)
    {
        using var app = TestApp.Start();
        if (asSummerTimeEnds)
            (app.Clock.Zone, app.Clock.UtcNow) = (ManualClock.SummerTime, new DateTime(2025, 10, 25, 23, 30, 0));

        app.Runtime.Device.Provide<IWeb>(new Store("""{"resultCount": 1, "results": [{"version": "1.1"}]}"""));
        VersionChecker.Instance.RequestCheckVersion();
        // The new run gets a fresh device without this Store, so the offer has to come from what
        // was saved.
        app.Restart();
        var checker = VersionChecker.Instance;
        checker.RequestCheckVersion();
        checker.CacheRemoteConfig(true, 0);

        Assert.True(checker.TryToShowUpdatePopup());
        app.Tap("Update");
        Assert.True(app.Log.Has("market://details?id=app.plumora.game"));
        app.Clock.Advance(TimeSpan.FromMinutes(479));
        Assert.False(checker.TryToShowUpdatePopup());
        // This completes 480 minutes. When summer time ends, the local clock has gone only from
        // about 01:30 to 08:30, seven hours, yet the offer is due: the interval counts the time
        // that has really passed.
        app.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(checker.TryToShowUpdatePopup());
    }

    private sealed class Store(string answer) : IWeb
    {
        public Task<string> GetText(string address) => Task.FromResult(answer);
    }
}
