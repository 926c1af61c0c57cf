/*
 * Walks through the home scene once for each combination of build type, shop type and daily reward
 * version. It first compares the visible buttons with a table, then opens and closes the popup
 * behind each visible one, visits the tabs, and finally plays a level and comes back. The steps
 * share one app, so each must leave the home scene uncovered for the next.
 */
using Plumora.Home;
using Quillmere.DailyRewards;
using static Plumora.Core.GameConstants;

namespace Plumora.Tests.Home;

public sealed class HomeVariantTests
{
    /// <summary>
    /// Three build types, two shop types and two reward versions give twelve runs.
    /// </summary>
    public static MatrixTheoryData<int, int, int> Variants => new([0, 1, 2], [0, 1], [1, 2]);

    [Theory]
    [MemberData(nameof(Variants))]
    public void The_right_buttons_show_and_each_leads_somewhere_and_back(int buildType, int shopType, int dailyVersion)
    {
        var config =
            $$"""{ "build_type": {{buildType}}, "Shop_type": {{shopType}}, "daily_rewarded_version": {{dailyVersion}} }""";
        using var app = TestApp.Start(HomePlayer.AtLevel(33, config));
        Assert.Equal(buildType + 1, app.Runtime.Scenes.Current!.BuildIndex);
        HeartManager.Instance.UseHeart();
        // The season tutorial is switched off because the loop below expects exactly one popup
        // after each tap.
        KeyValueStoreUtils.SetBool(Season.TutorialKey, false);

        (string Button, bool Shows, string Popup)[] ways =
        [
            ("Profile", true, POPUP_PROFILE),
            ("Lives", true, POPUP_REFILL_HEART),
            ("Coins", true, POPUP_SHOP),
            ("icons/gear", true, POPUP_SETTING_NAME),
            ("Daily", true, dailyVersion == 1 ? CalendarManager.PopupName : DailyRewardButton.VideoPanelName),
            ("Spin", buildType == 1, POPUP_SPINNING),
            ("SpinTab", buildType == 1, POPUP_SPINNING),
            ("Season", shopType == 0, Season.PanelName),
            ("No Ads", shopType == 0, POPUP_NO_ADS_IN_HOME),
            ("Offer", false, ""),
            ("Update", false, ""),
        ];
        // Visibility is compared for the whole table before anything is tapped, so no popup can
        // influence it.
        Assert.All(ways, way => Assert.Equal(way.Shows, app.Shows(way.Button)));
        foreach (var (button, _, popup) in ways.Where(way => way.Shows))
        {
            app.Tap(button);
            // The list must hold this popup alone, so one left over from the previous button would
            // fail here.
            Assert.Equal([popup], app.Popups);
            app.GoBack();
        }

        var tabs = app.Find<TabHomeManager>()!;
        app.Tap("ShopTab");
        Assert.Equal([shopType == 0, shopType == 1], tabs.shopViews.Select(view => view.IsRunning));
        Assert.Equal((false, false, false), (app.Shows("Play"), app.Shows("Daily"), tabs.coinDisplay.coinButton.Interactable));
        app.Tap("HomeTab");
        // The pattern is false both for a missing controller and for one that is not running,
        // which covers build types 0 and 1.
        Assert.Equal(buildType == 2, tabs.modelsMetaGameController is { IsRunning: true });

        Assert.Equal(buildType != 0, app.Shows("BuildTab"));
        if (buildType != 0)
        {
            app.Tap("BuildTab");
            app.Tap(app.WaitFor<MetaGameViewController>().backButton!);
        }

        app.Tap("Play");
        app.WaitForLevel();
        app.Tap("icons/pause");
        app.Tap("Home");
        app.WaitFor<HomeSceneManager>();
        // Leaving a level must lead back to the same home variant, for example scene 3 for build
        // type 2.
        Assert.Equal(buildType + 1, app.Runtime.Scenes.Current!.BuildIndex);
    }
}
