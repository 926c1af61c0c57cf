/*
 * Opens popups straight from the stack or the shell, leaves them by a button or the back key, and
 * checks the effect and what stays behind. The effects are read from the recorded SDK calls, the
 * analytics events and the texts on screen. Each test starts a fresh app, and those about adverts
 * switch all adverts on, since otherwise their absence would prove nothing.
 */
using Plumora.Device;
using TovikSdk;

namespace Plumora.Tests.Core;

/// <summary>The shell's popups that lie off the usual ways through the app.</summary>
public class SparePopupTests
{
    /// <remarks>No button means the back key. The effect is a method of the SDK or an analytics event.</remarks>
    [Theory]
    [InlineData("RatePopup", "Rate", "OpenRate", true)]
    [InlineData("RatePopup", "Not now", "OpenRate", false)]
    [InlineData("RatePopup", null, "OpenRate", false)]
    [InlineData("LanguagePopup", null, "ShowMRECT", true)]
    [InlineData("BrokenScreenPopup", "OK", "ShowMRECT", false)]
    [InlineData("BrokenScreenPopup", null, "ShowMRECT", false)]
    [InlineData("UpdateGamePopup", "Update", "popup_update_click_yes", true)]
    [InlineData("UpdateGamePopup", null, "popup_update_click_no", true)]
    public void Each_way_out_closes_it_and_leaves_no_rectangle_advert(string name, string? button, string effect, bool happens)
    {
        using var app = TestApp.Start(new Launch { Config = Launch.AllAdverts });
        var popup = UIPopup.Open(name);
        // The way out is taken once the view is visible, so it is the finished popup that answers.
        app.WaitUntil(popup.IsViewVisible);
        if (button == null)
            app.Press(Key.Back);
        else
            app.Tap(button);

        app.Wait(1);
        Assert.False(popup.IsAlive || UIPopup.HasPopupBeingShown());
        // SDK calls and events are searched as one list, so a row can name either. A false row
        // demands that the effect did not happen.
        Assert.Equal(happens, app.SdkCalls.Concat(app.Events).Contains(effect));
        // LanguagePopup does show a rectangle advert, so closing it has to take the advert down
        // again.
        Assert.DoesNotContain(app.Texts(), text => text.EndsWith("Rectangle"));
    }

    [Theory]
    [InlineData("OK", 1)]
    [InlineData("Cancel", 0)]
    public void An_alert_acts_only_when_it_is_confirmed(string button, int expected)
    {
        using var app = TestApp.Start();
        var actions = 0;
        UIPopup.Open<AlertPopup>("AlertPopup", alert => alert.SetConfirmButton(() => actions++));
        app.Tap(button);

        // Both buttons close the alert, and the counter tells whether the action ran.
        Assert.Equal((expected, 0), (actions, app.Popups.Count));
    }

    [Fact]
    public void The_settings_of_the_home_lead_to_the_privacy_statement_and_back()
    {
        using var app = TestApp.Start(Home.HomePlayer.AtLevel(1));
        app.Tap("icons/gear");
        app.Tap("Privacy policy");
        Assert.Equal(["PlumoraSettingPopup", "PolicyPopup"], app.Popups);

        // OK closes just the privacy statement. The settings are still open beneath it and need
        // the back key.
        app.Tap("OK");
        app.Press(Key.Back);
        Assert.Empty(app.Popups);
    }

    [Fact]
    public void The_current_language_cannot_be_switched_off()
    {
        using var app = TestApp.Start();
        UIPopup.Open("LanguagePopup");
        var english = app.WaitFor<LocalizationPopup>().toggles.Single(toggle => toggle.Name == "English");
        // English is already on, so this tap would switch it off if the toggle were free to change
        // alone.
        app.Tap(english);

        Assert.True(english.IsOn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_warning_of_an_interstitial_asks_for_it_unless_it_is_hidden_first(bool isHiddenEarly)
    {
        using var app = TestApp.Start(new Launch { Config = Launch.AllAdverts });
        Shell.Bridge.EnableAdsInter();
        Shell.Ads.ShowPreInterAdsPopup(7);
        app.WaitFor<PreInterAdsPopup>();
        // The banner gives way as soon as the warning is up, before any interstitial is shown.
        Assert.DoesNotContain(app.Texts(), text => text.EndsWith("banner"));
        if (isHiddenEarly)
            UIPopup.HideTopPopupOfStack();

        app.Wait(1);
        // Hiding the warning early must cancel the request and not just bring it forward.
        Assert.Equal(!isHiddenEarly, app.Texts().Contains("Interstitial"));

        // Lets the interstitial run out. The banner has to return in both cases, even where no
        // interstitial was shown.
        app.Wait(SdkAdverts.InterstitialSeconds);
        Assert.Empty(app.Popups);
        Assert.Contains(app.Texts(), text => text.EndsWith("banner"));
    }
}
