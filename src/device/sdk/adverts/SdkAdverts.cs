/*
 * Answers the app's questions about adverts and shows placeholders in their place. Each kind of
 * advert goes through Show, which puts an AdvertPlayer on the persistent scene, and the player's
 * end is turned into the callbacks that the app listens for. The switches, the stock and the
 * network affect the availability answers; when showing, only the interstitial and resume switches
 * are looked at, so the app is expected to ask first.
 */
namespace Plumora.Device;

/// <summary>The full-screen adverts, one at a time.</summary>
public sealed class SdkAdverts(RemoteValues remote, SdkPhone phone)
{
    public const float VideoSeconds = 3;
    public const float InterstitialSeconds = 2;

    private bool _areInterstitialsEnabled = true;
    private bool _areResumeAdvertsEnabled = true;
    private bool _isOpenAdvertLoaded;

    /// <summary>Whether the advert network has anything to show.</summary>
    public bool HasStock { get; set; } = true;

    /// <summary>Reports a video's reward after its close, as some networks do.</summary>
    public bool RewardsLate { get; set; }

    /// <summary>
    /// A player whose node is gone reads as null, so nobody has to clear this after a close.
    /// </summary>
    public AdvertPlayer? Showing { get => field is { IsAlive: true } ? field : null; private set; }

    private bool CanServe => HasStock && phone.HasNetwork;

    public bool IsRewardedVideoAvailable() => CanServe;

    public bool IsInterAdsAvailable() =>
        CanServe && Showing == null && _areInterstitialsEnabled && remote.GetRemoteConfigBoolValue("show_inter_ads");

    /// <summary>
    /// True only between LoadOpenAppAds and the next ShowOpenAppAds, which uses the loaded advert
    /// up.
    /// </summary>
    public bool IsOpenAppAdsAvailable() => CanServe && _isOpenAdvertLoaded;

    public bool CanShowResumeAds() => CanServe && Showing == null && _areResumeAdvertsEnabled;

    public void EnableAdsInter() => _areInterstitialsEnabled = true;

    public void DisableAdsInter() => _areInterstitialsEnabled = false;

    public void EnableResumeAds() => _areResumeAdvertsEnabled = true;

    public void DisableResumeAds() => _areResumeAdvertsEnabled = false;

    public void LoadOpenAppAds() => _isOpenAdvertLoaded = true;

    public void ShowVideoReward() => ShowVideo(() => StandInSdk.Answer("OnVideoAdRewarded"));

    /// <summary>
    /// The code comes back only with the reward: code 7 is answered as "7", and the close callback
    /// carries none.
    /// </summary>
    public void ShowVideoAds(string? placement, int code) =>
        ShowVideo(() => StandInSdk.Answer("OnVideoRewardedWithCode", $"{code}"));

    /// <summary>
    /// StandInSdk finds a method by its name and number of arguments, so the call without a code
    /// needs an overload of its own; a default value would not be found.
    /// </summary>
    public void ShowInterAds() => ShowInterAds(0);

    public void ShowInterAds(int code) => ShowInterstitial("Interstitial", code, _areInterstitialsEnabled);

    public void ShowResumeAds() => ShowInterstitial("Resume advert", 0, _areResumeAdvertsEnabled);

    public void ShowResumeAdsAOA() => ShowOpenAppAds();

    public void ShowOpenAppAds()
    {
        _isOpenAdvertLoaded = false;
        Show("App-open advert", InterstitialSeconds, _ => StandInSdk.Answer("OnHideOpenAds"));
        StandInSdk.Answer("OnShowOpenAds");
    }

    public string GetAdRevenue() => "0";

    public void OnNativeAdsPaid(string adUnitId, long value) { }

    public void OnAdClicked() { }

    private void ShowInterstitial(string kind, int code, bool isEnabled)
    {
        // A disabled advert still reports its close with the caller's code, so that a caller
        // waiting for it can go on.
        if (!isEnabled)
        {
            StandInSdk.Answer("OnCloseInterAds", $"{code}");
            return;
        }

        Show(kind, InterstitialSeconds, _ => StandInSdk.Answer("OnCloseInterAds", $"{code}"));
        StandInSdk.Answer("OnShowInterAds", $"{code}");
        StandInSdk.Answer("OnInterAdsDisplay", $"{code}");
    }

    private void ShowVideo(Action reward)
    {
        Show("Rewarded video", VideoSeconds, ranToEnd =>
        {
            // Only a video that ran to its end earns the reward. It is sent before the close, or
            // with RewardsLate 0.3 seconds after it, so the app has to cope with both orders.
            if (ranToEnd && !RewardsLate)
                reward();

            StandInSdk.Answer("OnVideoAdsClosed");
            if (ranToEnd && RewardsLate)
                Runtime.Current.After(0.3f, reward).Unscaled();
        }, "Close it early and there is no reward.");
        StandInSdk.Answer("OnVideoAdsOpened");
    }

    // Whatever was asked for must report its close, or its caller would wait for ever: a newcomer ends the one before.
    private void Show(string kind, float seconds, Action<bool> onClosed, string note = "")
    {
        // The old player's callback runs here, so its close is sent before the newcomer's opening
        // callbacks; a video cut short this way earns nothing.
        Showing?.Close();
        Showing =
            Runtime.Current.Scenes.Persistent.Add(AdvertTemplates.FullScreen(kind, note, seconds, onClosed)).Get<AdvertPlayer>();
    }
}
