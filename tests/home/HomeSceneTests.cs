/*
 * Drives the home scene through a running TestApp and checks what a player finds on arriving
 * there: marks on the level strip, notices, popups, tags and buttons. Each test starts its own app
 * with a prepared level, configuration or storage, acts by tapping, moving the clock or buying,
 * and then reads the visible state. Several tests depend on the difference between loading the
 * scene again within one launch and calling Restart, which begins a new launch on the same saved
 * data. The app is disposed at the end of each test.
 */
using System.Text.Json.Nodes;
using Plumora.Home;
using TovikSdk;

namespace Plumora.Tests.Home;

public sealed class HomeSceneTests
{
    [Fact]
    public void The_strip_marks_hard_levels_and_outlasts_an_unreadable_file()
    {
        using var app = TestApp.Start(new Launch(StartScene.Home)
        {
            Prepare = app =>
            {
                // Level 2 gets text that cannot be parsed, and its row below expects neither mark.
                // The cells after it must still be right: type 2 lights hardGroup, type 3 lights
                // veryHardGroup and type 1 lights neither.
                Supply(2, "{ not a level");
                Supply(3, LevelOfType(2));
                Supply(4, LevelOfType(3));
                Supply(5, LevelOfType(1));

                void Supply(int level, string text) =>
                    app.Runtime.Assets.Add(LevelLocalDataController.GetLevelPath(level), () => text);
            },
        });

        Assert.Equal(
            [
                ("1", false, false, false), ("2", true, false, false), ("3", true, true, false),
                ("4", true, false, true), ("5", true, false, false),
            ],
            app.All<LevelBlock>().Select(cell =>
                (cell.levelNumberTextShadow.GetText(), cell.lockIcon.Active, cell.hardGroup.Active, cell.veryHardGroup.Active)));

        // Takes the first .json level in the content listing and overwrites just its levelType, so
        // the rest of the level keeps the shape of a real one.
        static string LevelOfType(int type)
        {
            var level = JsonNode.Parse(Content.Read(Content.List("levels").First(path => path.EndsWith(".json"))))!;
            level["levelType"] = type;
            return level.ToJsonString();
        }
    }

    [Theory]
    [InlineData("Spin", 16, "The lucky wheel opens after level 16")]
    [InlineData("SpinTab", 16, "The lucky wheel opens after level 16")]
    [InlineData("Season", 31, "The season opens after level 31")]
    public void A_feature_that_is_still_locked_says_when_it_opens(string button, int level, string notice)
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(level));
        app.Wait(0.5);
        // A block introduction may have opened on arrival and would lie over the button, so it is
        // closed before the tap. The wait above gives it time to appear.
        if (app.Find<UnlockBlockPopup>() != null)
            app.GoBack();
        app.Tap(button);
        Assert.Equal(notice, app.WaitFor<CommonMessagePopup>().titleText.Text);
    }

    /// <summary>
    /// Version 1 points the reward out by opening a popup, version 2 by a "NEW" tag. When the
    /// reward is disabled, the button, the popup and the tag are all absent.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, false)]
    [InlineData(2, true, false, true)]
    [InlineData(1, false, false, false)]
    public void The_daily_reward_is_pointed_out_on_the_first_visit_only(
        int version, bool isEnabled, bool opensCalendar, bool isTagged)
    {
        var config = new JsonObject { ["daily_rewarded_version"] = version, ["is_enable_daily_rewarded"] = isEnabled };
        using var app = TestApp.Start(new Launch(StartScene.Home) { Config = config.ToJsonString() });
        Assert.Equal((isEnabled, opensCalendar, isTagged),
            (app.Shows("Daily"), app.Popups.Count > 0, app.Texts().Contains("NEW")));
        // A whole day passes while the app is closed, which shows that the pointer belongs to the
        // first visit and does not come back with each new day.
        app.Restart(whileClosed: () => app.Clock.Advance(TimeSpan.FromDays(1)));
        Assert.Empty(app.Popups);
        Assert.DoesNotContain("NEW", app.Texts());
    }

    [Fact]
    public void A_special_block_is_introduced_once_per_launch()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(7));
        Assert.Equal("Arrow Block", app.WaitFor<UnlockBlockPopup>().blockText.GetText());
        // Loading the scene again stays within the launch, so no popup may follow. The restart at
        // the end begins a new launch, and waiting for the popup there is itself the check.
        app.Runtime.Scenes.Load(SceneIndex.CurrentHome);
        app.Wait(1);
        Assert.Empty(app.Popups);
        app.Restart().WaitFor<UnlockBlockPopup>();
    }

    [Fact]
    public void The_offer_is_made_once_a_day_to_a_player_out_of_lives()
    {
        // The offer needs a player without hearts, also after the day skipped below, hence the
        // very long reload time.
        using var app = TestApp.Start(HomePlayer.AtLevel(1, """{ "life_reload_time": 999999 }"""));
        Assert.False(app.Shows("Offer"));
        while (HeartManager.Instance.HeartCount > 0)
            HeartManager.Instance.UseHeart();

        // The first restart of the day opens the popup and the second opens none, though the
        // button stays. A day later the button goes without a restart, and the next launch makes
        // the offer again.
        Assert.Equal([GameConstants.POPUP_INFINITE_LIVES_NAME], app.Restart().Popups);
        Assert.Empty(app.Restart().Popups);
        Assert.True(app.Shows("Offer"));
        app.LeaveFor(TimeSpan.FromDays(1));
        app.Step(2);
        Assert.False(app.Shows("Offer"));
        Assert.Equal([GameConstants.POPUP_INFINITE_LIVES_NAME], app.Restart().Popups);
    }

    [Fact]
    public void A_newer_version_brings_the_update_button()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1, stored:
            [(VersionChecker.LATEST_VERSION_KEY, "99.0"), (VersionChecker.LAST_CHECK_DATE_KEY, "2999-01-01")]));
        // The order matters: the configuration is cached before the check is requested, and the
        // scene is loaded afterwards so that it is set up with the outcome already known.
        VersionChecker.Instance.CacheRemoteConfig(isShowUpdatePopup: true, popupIntervalMinutes: 0);
        VersionChecker.Instance.RequestCheckVersion();
        app.Runtime.Scenes.Load(SceneIndex.CurrentHome);
        app.Wait(1);
        Assert.True(app.Shows("Update"));
    }

    [Fact]
    public void Removing_adverts_lowers_the_tab_bar_and_takes_the_offer_away()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1));
        // The node is taken before the purchase and read again after it, so the drop from 150 to
        // 75 must happen in the scene that is already open.
        var bar = app.Find<TabHomeManager>()!.Node;
        Assert.Equal((150, true), (bar.At.Y, app.Shows("No Ads")));
        Shell.Resolve<IapService>().BuyProduct(ShopProductNames.remove_ads);
        app.ConfirmPurchase();
        Assert.Equal((75, false), (bar.At.Y, app.Shows("No Ads")));
    }
}
