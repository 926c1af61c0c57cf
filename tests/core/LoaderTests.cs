/*
 * Checks that assets stay loaded while something still refers to them and are dropped afterwards,
 * whether released by key, group, lifetime or tag. Loads take two frames here, so a call returns
 * before its asset is there, and Finish steps the host until it is. xUnit builds a new instance
 * for each test, so each starts with its own host.
 */
using static Plumora.Core.AddressableLoader;

namespace Plumora.Tests.Core;

public sealed class LoaderTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public LoaderTests()
    {
        Assets.LatencyFrames = 2;
        Assets.Add("a", () => "asset");
        Assets.Add("atlas", () => new SpriteAtlas(new Dictionary<string, Sprite> { ["coin"] = "icons/coin" }));
        _host.Log.Expect("missing");
    }

    private AssetCatalogue Assets => _host.Runtime.Assets;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_key_is_loaded_once_and_stays_until_its_last_release()
    {
        // A null or missing key leaves null in its own slot, so results line up with the keys. The
        // asset is referred to more than once, so a group release and a single release still leave
        // one reference.
        Assert.Equal(
            ["asset", null, "asset", null], Finish(LoadMultipleAssetsAsync<string>(["a", null, "a", "missing"], AssetGroup.VFX)));
        Finish(LoadAssetAsync<string>("a", AssetGroup.SFX));
        ReleaseGroup(AssetGroup.VFX);
        ReleaseAsset("a");
        Assert.Equal(1, Assets.LoadedCount);
        Assert.Contains("Ref Cnt: 1 | Status: Succeeded | Type: String | Groups: [VFX, SFX]", GetDebugSummary());

        ReleaseAsset("a");
        Assert.Equal(0, Assets.LoadedCount);
    }

    [Fact]
    public void A_failed_or_orphaned_load_leaves_nothing_behind()
    {
        Assert.Throws<KeyNotFoundException>(() => Finish(LoadAssetAsync<string>("missing")));

        var owner = new Lifetime();
        var orphan = owner.Load<string>("a");
        // The owner ends while the load is under way, so the task is cancelled and nothing stays
        // loaded.
        owner.End();
        Assert.ThrowsAny<OperationCanceledException>(() => Finish(orphan));
        Assert.Equal(0, Assets.LoadedCount);
    }

    [Fact]
    public void An_atlas_gives_a_slot_for_every_name() =>
        Assert.Equal(
            [Sprite.Named("icons/coin"), null, null], Finish(LoadMultipleSpritesFromAtlasAsync("atlas", ["coin", "", "other"])));

    [Fact]
    public void A_tag_releases_all_that_was_loaded_under_it_and_its_cache_goes_stale()
    {
        var loader = new AssetLoader();
        loader.LoadAssetAsync("a", ScreenTag.Tessaro);
        loader.LoadAssetAsyncV2("a", ScreenTag.Tessaro).Forget();
        // Three frames outlast the latency of two, so both loads are finished and the next call is
        // answered from the cache.
        _host.Step(3);
        Assert.True(loader.LoadAssetAsyncV2("a", ScreenTag.Tessaro).IsCompletedSuccessfully);
        Assert.Equal(2, Assets.LoadedCount);

        loader.CleanAssetWithTag(ScreenTag.Tessaro);
        Assert.Equal(0, Assets.LoadedCount);
        Assert.False(loader.LoadAssetAsyncV2("a", ScreenTag.Tessaro).IsCompleted);
    }

    private T Finish<T>(Task<T> load)
    {
        _host.WaitUntil(() => load.IsCompleted);
        // GetResult throws the load's own exception, where Result would wrap it in an
        // AggregateException and fail the exact type check.
        return load.GetAwaiter().GetResult();
    }
}
