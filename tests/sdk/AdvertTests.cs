using Plumora.Device;
using Plumora.Home;
using Plumora.Tests.BlockPuzzle.Presentation;
using Plumora.Tests.Economy;
using Plumora.Tests.Home;
using TovikSdk;

namespace Plumora.Tests.Sdk;

public class AdvertTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _ran = [];

    [Fact]
    public void The_action_of_an_advert_that_gave_nothing_is_never_run_by_a_later_one()
    {
        using var app = TestApp.Start();
        // Interstitials have not been enabled yet, but what was to follow the advert still has to
        // happen, so this is the one action expected at the end.
        Shell.Ads.ShowInterAds(9999, () => _ran.Add("skipped interstitial"));
        Shell.Ads.ShowVideoAds(9999, () => _ran.Add("video closed early"));
        app.SkipAdvert();
        app.Sdk.Adverts.HasStock = false;
        Shell.Ads.ShowVideoAds(9999, () => _ran.Add("unavailable video"));
        Assert.Equal(["NoAdsPopup"], app.Popups);

        app.Sdk.Adverts.HasStock = true;
        // These two adverts bring no action of their own, so anything more in _ran would be left
        // over from the earlier requests.
        Shell.Bridge.EnableAdsInter();
        Shell.Bridge.ShowInterAds(9999);
        app.WatchAdvert();
        Shell.Bridge.ShowVideoAds(null, 9999);
        app.WatchAdvert();

        Assert.Equal(["skipped interstitial"], _ran);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_action_runs_once_with_either_bridge(bool isOffline)
    {
        using var app = TestApp.Start(new Launch { IsOffline = isOffline, Config = Launch.AllAdverts });
        Shell.Bridge.EnableAdsInter();
        Shell.Ads.ShowInterAds(1, () => _ran.Add("interstitial"));
        app.Wait(6);
        Shell.Ads.ShowVideoAds(1, () => _ran.Add("video"));
        // After 1.5 seconds the video is still under way and its action must not have run. The 6
        // seconds that follow let it finish.
        app.Wait(1.5);
        Assert.Equal(["interstitial"], _ran);

        app.Wait(6);
        Assert.Equal(["interstitial", "video"], _ran);
    }

    /// <summary>
    /// The next video has the code of the first in one case and a different one in the other, so
    /// rewards cannot be told apart by code alone.
    /// </summary>
    [Theory]
    [InlineData(9999)]
    [InlineData(199)]
    public void A_late_reward_is_paid_even_when_the_next_video_has_begun(int nextCode)
    {
        using var app = TestApp.Start();
        app.Sdk.Adverts.RewardsLate = true;
        Shell.Ads.ShowVideoAds(9999, () => _ran.Add("first"));
        app.WatchAdvert();
        // The video has been watched, but its reward is still on the way when the next one is
        // asked for.
        Assert.Empty(_ran);

        Shell.Ads.ShowVideoAds(nextCode, () => _ran.Add("next"));
        app.WatchAdvert();
        app.Wait(1);
        Assert.Equal(["first", "next"], _ran);
    }

    [Theory]
    [InlineData(true, new[] { "first" })]
    [InlineData(false, new string[0])]
    public void A_late_reward_crosses_a_scene_change_as_its_own_video_asked_whatever_the_next_video_asked(
        bool firstOutlivesScene, string[] paid)
    {
        using var app = TestApp.Start();
        app.Sdk.Adverts.RewardsLate = true;
        // The second video asks for the opposite, so if its wish were applied to the first one's
        // reward, both cases would come out reversed. Being skipped, it never pays anything
        // itself.
        Shell.Ads.ShowVideoAds(9999, () => _ran.Add("first"), outlivesScene: firstOutlivesScene);
        app.WatchAdvert();

        // Within the first video's late reward, a second one is begun and closed early, and the scene changes.
        Shell.Ads.ShowVideoAds(199, () => _ran.Add("second"), outlivesScene: !firstOutlivesScene);
        app.SkipAdvert();
        app.Runtime.Scenes.Load(SceneIndex.Puzzle);
        app.Wait(3);

        Assert.Equal(paid, _ran);
    }

    [Fact]
    public void The_default_values_offer_every_rewarded_video_of_the_home()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1));
        Assert.True(AvatarAndFrameItemController.LocksApply);
        Assert.True(app.Open<RefillHeartPopup>(GameConstants.POPUP_REFILL_HEART).getHeartButton.Active);

        UIPopup.Open<ItemPurchasePopup>(GameConstants.POPUP_PURCHASE_BOOSTER_NAME, popup => popup.Init(EBoosterItemType.HAMMER));
        Assert.True(app.WaitFor<ItemPurchasePopup>().rewardButton.Active);
    }

    [Fact]
    public void The_default_values_offer_to_continue_out_of_time_by_video()
    {
        using var app = TestApp.Start(HudPlayer.Arrive()).Playing();
        Assert.True(app.Lose(Loss.Time).continueByRewardAdsButton.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Banner_and_resume_advert_come_only_when_they_are_switched_on(bool isOn)
    {
        using var app = TestApp.Start(new Launch { Config = isOn ? Launch.AllAdverts : null });
        app.LeaveFor(TimeSpan.FromMinutes(5));
        app.Wait(1.5);
        Assert.Equal(isOn, app.Texts().Contains("Resume advert"));

        // By now the resume advert must have gone without leaving a popup, while the banner stays.
        app.Wait(3);
        Assert.Empty(app.Popups);
        Assert.Equal(isOn, app.Texts().Any(text => text.EndsWith("banner")));
    }

    [Fact]
    public void Every_operation_of_the_bridge_has_its_method_in_the_sdk()
    {
        using var app = TestApp.Start();
        // The filter leaves out what AndroidBridge inherits, such as ToString. A new operation is
        // covered without a change here, provided that Sample can make its parameters.
        foreach (var operation in typeof(AndroidBridge).GetMethods().Where(method => method.DeclaringType == typeof(AndroidBridge)))
        {
            if (!operation.Name.StartsWith("GetRemoteConfig"))
                operation.Invoke(Shell.Bridge, [.. operation.GetParameters().Select(parameter => Sample(parameter.ParameterType))]);

            app.Step();
        }

        // A call without a matching method shows up only as this line in the log, which is why
        // each operation is followed by a step.
        Assert.False(app.Log.Has("Nothing receives"));

        // Strings get a fixed text and other types their default value, so a parameter type
        // without a parameterless constructor would throw here.
        static object Sample(Type type) => type == typeof(string) ? "text" : Activator.CreateInstance(type)!;
    }

    [Fact]
    public void Malformed_callbacks_are_ignored_and_secrets_are_never_logged()
    {
        using var app = TestApp.Start();
        var bridge = (AndroidBridge)Shell.Bridge;
        // This leaves a reward waiting, so that a malformed callback would have something to pay
        // out by mistake.
        Shell.Ads.ShowVideoAds(0, () => _ran.Add("reward"));
        foreach (var callback in new[] { "OnVideoRewardedWithCode", "OnShowInterAds", "OnCloseInterAds", "OnAppResume" })
            StandInSdk.Answer(callback, "nonsense");

        // These answers are well-formed and carry a token, which must not turn up in the log
        // however they are handled.
        foreach (var callback in new[] { "OnLoginInComplete", "OnGetUserInfo", "OnGetRefDataSuccess" })
            StandInSdk.Answer(callback, """{"token": "s3cret"}""");

        bridge.RefCheckIn("s3cret", "friend");
        app.Step();

        string[] links = ["nonsense", "app://login/s3cret", "app://referral/friend"];
        // Select is lazy, so the links are handled while Assert.Equal walks through them, before
        // the cached code is read.
        Assert.Equal([false, false, true], links.Select(bridge.DeepLinkHandle));
        Assert.Equal("friend", bridge.GetRefCodeCached());
        Assert.Empty(_ran);
        Assert.False(app.Log.Has("s3cret"));
    }
}
