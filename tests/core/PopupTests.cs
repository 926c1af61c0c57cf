/*
 * Drives the popup stack, the loading overlay and the curtain in a running app, and checks order,
 * the back key and what is left after closing. Each test has its own TestApp, disposed after it.
 * Popups and overlays take time to come and go: a hidden popup leaves the Popups list at once,
 * while HasPopupBeingShown stays true until its exit has ended, which is why the tests wait
 * between steps.
 */
using TovikSdk.Models;

namespace Plumora.Tests.Core;

public sealed class PopupTests : IDisposable
{
    private readonly TestApp _app = TestApp.Start();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Popups_stack_in_order_and_the_top_one_takes_the_slot_of_one_that_leaves()
    {
        var (a, b, c) = (UIPopup.Open("RatePopup"), UIPopup.Open("PolicyPopup"), UIPopup.Open("NoAdsPopup"));
        _app.Wait(0.5);
        Assert.Equal([3277, 3278, 3279], new[] { a, b, c }.Select(popup => popup.SortingOrder));

        a.Hide();
        // The list runs from bottom to top. RatePopup leaves slot 0 and the last one, NoAdsPopup,
        // moves into it, so PolicyPopup is now last and is the one the back key closes.
        Assert.Equal(["NoAdsPopup", "PolicyPopup"], _app.Popups);
        _app.Press(Key.Back);
        Assert.Equal(["NoAdsPopup"], _app.Popups);

        // HideCurrent takes NoAdsPopup away as the alert comes, so OK empties the stack while
        // exits are still running.
        UIPopup.AddPopupToStack(UIPopup.Get("AlertPopup"), new HideCurrent(), 3276, "None");
        _app.Tap("OK");
        Assert.True(UIPopup.HasPopupBeingShown());
        _app.Wait(0.5);
        Assert.False(UIPopup.HasPopupBeingShown() || a.IsAlive || b.IsAlive || c.IsAlive);
    }

    [Fact]
    public void A_popup_names_its_pictures_in_the_frame_it_opens_at_the_size_they_come_to()
    {
        UIPopup.Open("RatePopup");
        // The opening frame must already name the magnification that pictures reach a second
        // later. A sprite can be drawn at several sizes, so the largest of each is compared.
        var foreseen = Largest(_app.Paint().Foreseen.ToArray().Select(picture => (picture.Sprite, picture.Magnification)));
        _app.Wait(1);
        var shown = Largest(_app.Paint().Commands.ToArray()
            .Where(command => command.Sprite is { } sprite && foreseen.ContainsKey(sprite))
            .Select(command => (command.Sprite!, command.Magnification)));

        // Only an idle motion, such as the star's pulse, may draw a picture larger than it was named.
        Assert.NotEmpty(foreseen);
        Assert.All(shown, drawn => Assert.InRange(drawn.Value / foreseen[drawn.Key], 0.99f, 1.1f));

        static Dictionary<Sprite, float> Largest(IEnumerable<(Sprite Sprite, float Magnification)> pictures) => pictures
            .GroupBy(picture => picture.Sprite)
            .ToDictionary(group => group.Key, group => group.Max(picture => picture.Magnification));
    }

    [Fact]
    public void A_scene_change_empties_the_stack_its_count_and_the_bus()
    {
        var heard = 0;
        _app.Runtime.Subscribe<VideoAdsOpened>(_ => heard++);
        UIPopup.Open("RatePopup");
        _app.Runtime.Scenes.Load(SceneIndex.MergeBallPath);
        _app.Step(3);
        // The subscription belonged to the scene that was left, so this event must reach nobody
        // and the count stays 0.
        Bus.Publish(new VideoAdsOpened());

        Assert.Equal((0, 0, false), (heard, _app.Popups.Count, UIPopup.HasPopupBeingShown()));
        Assert.Contains("String", Assert.Throws<InvalidOperationException>(() => Bus.Publish("unregistered")).Message);
    }

    [Fact]
    public void The_lost_internet_popup_ignores_the_back_key_and_leaves_with_the_outage_each_time()
    {
        // The second round shows that the popup can come back after it has closed once.
        for (var outage = 0; outage < 2; outage++)
        {
            _app.Sdk.Phone.HasNetwork = false;
            _app.Tap(_app.WaitFor<LostInternetPopup>().settingsButton);
            _app.Press(Key.Back);
            Assert.Equal(["LostInternetPopup"], _app.Popups);

            _app.Sdk.Phone.HasNetwork = true;
            _app.Step(2);
            Assert.Empty(_app.Popups);
        }

        Assert.Equal(2, _app.SdkCalls.Count(call => call == "OpenInternetSetting"));
    }

    [Fact]
    public void The_offline_bridge_is_always_online_so_a_reported_outage_clears_itself()
    {
        _app.Restart(new Launch { IsOffline = true }).Sdk.Phone.HasNetwork = false;
        // The outage is reported by hand because the offline bridge does not follow HasNetwork.
        // The popup then closes although HasNetwork is still false.
        Plumora.Device.StandInSdk.Answer("OnNetworkLost");
        _app.WaitFor<LostInternetPopup>();
        _app.Wait(0.6);

        Assert.Empty(_app.Popups);
    }

    [Fact]
    public void A_loading_popup_dismissed_while_it_comes_in_leaves_once_it_has_arrived()
    {
        Shell.Views.ShowLoadingPopup("Purchasing Pack");
        // Hidden in the middle of its entrance, the popup is still on screen here. The hide has to
        // be remembered until the entrance ends, or the popup would stay for good.
        Shell.Views.HideLoadingPopup();
        Assert.Contains("Purchasing Pack", _app.Texts());

        _app.Wait(0.6);
        Assert.False(UIPopup.HasPopupBeingShown());
    }

    [Fact]
    public void The_overlay_runs_only_the_first_of_two_loads_and_keeps_every_touch_until_hidden()
    {
        var (overlay, loads) = (SceneTrasition_V3Controller.Instance, "");
        overlay.OnShow(() => loads += "first", 0.7f);
        overlay.OnShow(() => loads += "second", 0);
        _app.Wait(0.15);
        // The bar takes its starting value at once, while the load waits a little longer.
        Assert.Equal(("", 0.7f), (loads, overlay.loadingProgressor.Value));

        _app.Wait(3);
        // The bar stops at 0.95 until OnHide is called, and the overlay goes on catching touches
        // until then.
        Assert.Equal(("first", 0.95f), (loads, overlay.loadingProgressor.Value));
        Assert.NotNull(Layers.HitTest(default));

        overlay.OnHide();
        _app.Wait(0.5);
        Assert.Null(Layers.HitTest(default));
    }

    [Fact]
    public void A_hide_that_comes_before_the_bar_starts_still_lifts_the_overlay()
    {
        var overlay = SceneTrasition_V3Controller.Instance;
        overlay.OnShow(() => { }, 0.5f);
        _app.Wait(0.1);
        // The hide arrives before there is a running bar to finish. It must still take the bar to
        // 1 and free the touches.
        overlay.OnHide();
        _app.Wait(2);
        Assert.Equal((false, 1f), (overlay.IsShowing, overlay.loadingProgressor.Value));
        Assert.Null(Layers.HitTest(default));
    }

    [Fact]
    public void The_curtain_and_the_timed_loading_screen_lead_on()
    {
        var (root, menu) = (_app.Runtime.Scenes.Root, new BaseCustomUIView());
        var curtain = root.Add(SceneOverlayTemplate.Curtain()).Get<SceneTransition_V1Controller>();
        // The timed screen is put in place before the curtain lifts, so nothing shows in between.
        // At six seconds the curtain is gone but the menu is not yet up; a second later it is.
        curtain.OnShow(() =>
        {
            root.Add(SceneOverlayTemplate.Timed(menu));
            curtain.OnHide();
        });

        _app.Wait(6);
        Assert.False(menu.IsUp || curtain.container.Active);
        _app.Wait(1);
        Assert.True(menu.CanBack());
    }
}
