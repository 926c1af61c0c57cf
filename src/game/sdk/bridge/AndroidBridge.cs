/*
 * Carries the game's requests to Android by naming a static Java method and passing its arguments.
 * Plain commands use Call, and questions use Ask, which casts the answer. Advert requests that
 * ADS_OFF must silence use CallUnlessAdsOff, or HideThenShow when the competing slot has to go
 * first. The Java names are plain text that the C# compiler cannot check, so a mismatch shows only
 * at run time.
 */
namespace TovikSdk;

/// <summary>Turns each operation into a call, by name, of a static method of the SDK's Java class.</summary>
public sealed partial class AndroidBridge : ITovikBridge
{
    public void WarmUp() => Call("WarmUp");
    /// <summary>
    /// The Java name differs from the C# one here, as it does for ShowAds, ShowRECTAds, HideRECTAds
    /// and OpenRatePopup, so look for the quoted text when tracing a call.
    /// </summary>
    public bool IsVideoRewardAvailable() => Ask<bool>("IsRewardedVideoAvailable");
    public bool IsOnline() => Ask<bool>("IsOnline");
    public void ShowAds(string placementName) => CallUnlessAdsOff("ShowVideoReward");
    public bool IsInterAdsAvailable() => Ask<bool>("IsInterAdsAvailable");
    public void ShowInterAds(int requestCode) => CallUnlessAdsOff("ShowInterAds", requestCode);
    public void ShowVideoAds(string? placement, int requestCode) => CallUnlessAdsOff("ShowVideoAds", placement, requestCode);
    public void ActiveFlashLight() => Call("ActiveFlashLight");
    public void Vibrate(long durationInMs) => Call("Vibrate", durationInMs);
    public void OpenInternetSetting() => Call("OpenInternetSetting");
    /// <summary>
    /// Banners and rectangles exclude each other: both banner kinds clear the rectangles first, and
    /// ShowNativeRectAd and ShowRECTAds clear the banners.
    /// </summary>
    public void ShowBanner() => HideThenShow(HideAllRectAds, "ShowBanner");
    public void HideBanner() => CallUnlessAdsOff("HideBanner");
    public void ShowNativeRectAd() => HideThenShow(HideAllBannerAds, "ShowNativeRectAd");
    public void HideNativeRectAd() => Call("HideNativeRectAd");
    public void ShowNativeBannerAd() => HideThenShow(HideAllRectAds, "ShowNativeBannerAd");
    public void HideNativeBannerAd() => Call("HideNativeBannerAd");
    public void ShowRECTAds() => HideThenShow(HideAllBannerAds, "ShowMRECT");
    public void HideRECTAds() => CallUnlessAdsOff("HideMRECT");
    public void OpenRatePopup() => Call("OpenRate");
    public bool IsCameraPermissionGranted() => Ask<bool>("IsCameraPermissionGranted");
    public void RequestCameraPermission() => Call("RequestCameraPermission");
    public int GetRemoteConfigIntValue(string key) => Ask<int>("GetRemoteConfigIntValue", key);
    public string GetRemoteConfigStringValue(string key) => Ask<string>("GetRemoteConfigStringValue", key);
    public bool GetRemoteConfigBoolValue(string key) => Ask<bool>("GetRemoteConfigBoolValue", key);
    public void HideAllBannerAds() => Call("HideAllBannerAds");
    public void HideAllRectAds() => Call("HideAllRectAds");
    public void LoadOpenAppAds() => Call("LoadOpenAppAds");
    public void ShowOpenAppAds() => Call("ShowOpenAppAds");
    public void ShowResumeAdsAOA() => Call("ShowResumeAdsAOA");
    public bool IsOpenAppAdsAvailable() => Ask<bool>("IsOpenAppAdsAvailable");
    /// <summary>
    /// AnalyticDataController calls this while no game has been played, and AdsHelper once adverts
    /// have been removed.
    /// </summary>
    public void DisableAdsInter() => Call("DisableAdsInter");
    public void EnableAdsInter() => Call("EnableAdsInter");
    public void DisableResumeAds() => Call("DisableResumeAds");
    public void EnableResumeAds() => Call("EnableResumeAds");
    public bool IsConsentFlowFinish() => Ask<bool>("IsConsentFlowFinish");
    public bool CanRequestAds() => Ask<bool>("CanRequestAds");
    public void LoadCollapsibleBanner() => Call("LoadCollapsibleBanner");
    public void ShowFreeMrec(string position, int offsetY) => Call("ShowFreeMrec", position, offsetY);
    public void HideFreeMrec() => Call("HideFreeMrec");
    public void ShowBannerIgnoreRemote(bool isCollap) => Call("ShowBannerIgnoreRemote", isCollap);
    public void HideBannerIgnoreRemote() => Call("HideBannerIgnoreRemote");
    public void OnNativeAdsPaid(string adUnitId, long value) => Call("OnNativeAdsPaid", adUnitId, value);
    public void OnAdClicked() => Call("OnAdClicked");
    public bool IsRemoteConfigReady() => Ask<bool>("IsRemoteConfigReady");
    public void RequestNotification() => Call("RequestNotification");
    public void StartConsentFlow() => Call("StartConsentFlow");
    public void ShowResumeAds() => Call("ShowResumeAds");
    public bool CanShowResumeAds() => Ask<bool>("CanShowResumeAds");
    /// <summary>
    /// Comes as text, which AnalyticHelper parses with the invariant culture, so it needs a point
    /// as its decimal mark.
    /// </summary>
    public string GetAdRevenue() => Ask<string>("GetAdRevenue");

    public void LogEvent(string eventName, Dictionary<string, string> eventData)
    {
        // Java receives two strings, the name and the parameters packed as JSON, so no dictionary
        // has to cross over. An event without parameters comes with an empty dictionary, not null.
        var json = EventJson.Of(eventData);
        Log.Info($"AndroidBridge log event: {json}");
        Call("LogEvent", eventName, json);
    }

    /// <summary>
    /// Looks up the native runtime on every call instead of keeping it, and returns the answer
    /// untyped; plain commands ignore it.
    /// </summary>
    private static object? Call(string method, params object?[] arguments) =>
        Runtime.Current.Device.Get<INativeRuntime>().CallStatic(TovikConstants.ANDROID_BRIDGE_CLASS, method, arguments);

    /// <summary>
    /// The cast needs the exact boxed type: a boxed long asked for as int throws. A null answer
    /// also throws for int and bool, but passes through as null for string, since the exclamation
    /// mark only quiets the compiler.
    /// </summary>
    private static T Ask<T>(string method, params object?[] arguments) => (T)Call(method, arguments)!;

    /// <summary>
    /// With ADS_OFF set, the call is dropped without a word to the caller, so no callback follows
    /// from it. AdsHelper tests the constant itself before it registers an action to wait.
    /// </summary>
    private static void CallUnlessAdsOff(string method, params object?[] arguments)
    {
        if (!GameConstants.ADS_OFF)
            Call(method, arguments);
    }

    private static void HideThenShow(Action hideOthers, string method)
    {
        // Checked before hideOthers runs, because HideAllBannerAds and HideAllRectAds do not test
        // the constant themselves.
        if (GameConstants.ADS_OFF)
            return;

        // Hiding comes first so that the new advert is not requested while the competing slot is
        // still up.
        hideOthers();
        Call(method);
    }
}
