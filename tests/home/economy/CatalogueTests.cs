/*
 * Checks that a bad shop catalogue halts the game at its loading scene with a one-line reason
 * naming the file and the entry. Each case swaps one piece of the real catalogue's text for a
 * faulty one and hands the parse to a starting app through AbortReason.
 */
using Plumora.Home;

namespace Plumora.Tests.Economy;

public class CatalogueTests
{
    [Theory]
    [InlineData("\"amount\": 6600", "\"amount\": \"many\"", "$.ShopItemConfigs[2].amount")]
    [InlineData("\"amount\": 6600", "\"amuont\": 6600", "$.ShopItemConfigs[2].amuont")]
    [InlineData("shop/coins_4", "shop/coins_44", "$.ShopItemConfigs[3].icon")]
    [InlineData("\"duration\": 180", "\"duration\": 0", "$.ShopBundleConfigs[1].items[4]")]
    [InlineData("medium_pack", "starter_pack", "$.ShopBundleConfigs[1]")]
    [InlineData("\"bundleName\": \"Tool Kit\",", "", "$.ShopBundleInRussianConfigs[1]")]
    [InlineData("\"ShopNoAdsBundleConfigs\": [", "\"ShopNoAdsBundleConfigs\": [null, ", "$.ShopNoAdsBundleConfigs")]
    [InlineData("\"remove_ads\"", "\"remove_ads_bundle\"", "$.NoAdsOffer")]
    [InlineData("\"HammerValue\": 2", "\"HammerValue\": -2", "$.RevivePack")]
    public void A_faulty_catalogue_stops_start_up_with_the_file_and_the_entry(string sound, string faulty, string entry)
    {
        const string path = "catalogues/shop.json";

        // The parse sits inside the delegate, so its failure arises while the app loads and not in
        // the test itself. A sound text that no longer occurs in the catalogue changes nothing,
        // and the case then fails for want of a reason.
        var reason = AbortReason(() => CatalogueFile.Parse<ShopDatabase>(path, Content.Read(path).Replace(sound, faulty)));

        Assert.StartsWith($"{path}, at {entry}: ", reason);
        Assert.DoesNotContain('\n', reason);
    }

    [Fact]
    public void So_does_a_missing_one() =>
        Assert.Equal("catalogues/gone.json is missing.", AbortReason(() => CatalogueFile.Read<ShopDatabase>("gone")));

    private static string AbortReason(Func<object> shop)
    {
        using var app = TestApp.Start(new Launch
        {
            StopsAtLoading = true,
            Prepare = app => app.Runtime.Assets.Add(GameConstants.SHOP_DATABASE_FILE_PATH, shop),
        });
        app.Wait(8);
        // Eight seconds on, the app must still be at Loading.
        Assert.Equal(SceneIndex.Loading, app.Runtime.Scenes.Current!.BuildIndex);
        return app.Runtime.AbortReason!;
    }
}
