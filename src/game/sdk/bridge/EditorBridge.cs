/*
 * Lets the game run without an SDK by playing both sides of the exchange. Queries return fixed
 * values, the remote ones from OfflineValues. Requests that need an answer call the same
 * TovikSdkHelper methods that the SDK would call, at once, on the next frame or through Later, so
 * subscribers get the usual messages. The only state is the flag that tells whether an open-app
 * advert has been loaded.
 */
namespace TovikSdk;

/// <summary>The bridge without an SDK: fixed remote values, and timers in place of the SDK's answers.</summary>
public sealed partial class EditorBridge : ITovikBridge
{
    /// <summary>
    /// False until LoadOpenAppAds has been called and its second has passed. ShowOpenAppAds does
    /// not reset it.
    /// </summary>
    private bool _isOpenadsReady;

    private static TovikSdkHelper Receiver => TovikSdkHelper.Instance;

    public void ShowInterAds(int requestCode)
    {
        // The code goes out as text because the receiver parses it as it would the SDK's.
        // Subscribers get InterAdsCallback with it twice: now, and again five seconds later
        // together with InterAdsHiddenEvent.
        Receiver.OnShowInterAds($"{requestCode}");
        Later(5, () => Receiver.OnCloseInterAds($"{requestCode}"));
        DLog.Log("Show Inter");
    }

    public void ShowVideoAds(string? placement, int requestCode)
    {
        // The reward must come between opening and closing. With requestCode 7, VideoAdsOpened
        // comes after one second, VideoAdsCallback with 7 after two and VideoAdsClosed after
        // three.
        Later(1, () => Receiver.OnVideoAdsOpened(""));
        Later(2, () => Receiver.OnVideoRewardedWithCode($"{requestCode}"));
        Later(3, () => Receiver.OnVideoAdsClosed(""));
        DLog.Log($"Show video with code: {requestCode}");
    }

    public void LoadOpenAppAds()
    {
        // The flag drops first, so an advert counts as unavailable while it is being loaded again.
        _isOpenadsReady = false;
        Later(1, () => _isOpenadsReady = true);
    }

    public bool IsConsentFlowFinish()
    {
        // This query has a side effect: each call publishes FinishAdsServiceEvents before it
        // returns true.
        Receiver.FinishInitAdsService("");
        return true;
    }

    public bool IsVideoRewardAvailable() => true;
    public bool IsOnline() => true;
    public bool IsInterAdsAvailable() => true;
    public void LogEvent(string eventName, Dictionary<string, string> eventData) =>
        TDebug.Log(DebugModule.LogEvent, $"Log event: {eventName} Data: {EventJson.Of(eventData)}");
    public void OpenInternetSetting() => DLog.Log("OpenInternetSetting");
    public void ShowBanner() => DLog.Log("Show Banner");
    public void HideBanner() => DLog.Log("Hide Banner");
    public void ShowNativeRectAd() => DLog.Log("Show Gameplay Ad");
    public void OpenRatePopup() => DLog.Log("Show Rate Popup");
    public bool IsCameraPermissionGranted() => true;
    public void RequestCameraPermission() => _ = Receiver;
    public int GetRemoteConfigIntValue(string key) => OfflineValues.Int(key);
    public string GetRemoteConfigStringValue(string key) => OfflineValues.Text(key);
    public bool GetRemoteConfigBoolValue(string key) => OfflineValues.Bool(key);
    public void HideAllBannerAds() => DLog.Log("Hide All Banner");
    public void ShowOpenAppAds() => TDebug.Log(DebugModule.OpenAds, "Show Open App Ads");
    public bool IsOpenAppAdsAvailable() => _isOpenadsReady;
    public bool CanRequestAds() => true;
    public bool IsRemoteConfigReady() => true;
    /// <summary>
    /// The answer arrives inside this call, so subscribers run before it returns.
    /// </summary>
    public void RequestNotification() => Receiver.OnNotificationPermissionGranted("");
    /// <summary>
    /// Waiting a frame lets the caller finish before StartAdsServiceEvents goes out.
    /// </summary>
    public void StartConsentFlow() => Runtime.Current.NextFrame().Then(() => Receiver.StartInitAdsService(""));
    public bool CanShowResumeAds() => true;
    public string GetAdRevenue() => "1";

    public void WarmUp() { }
    public void ShowAds(string placementName) { }
    public void ActiveFlashLight() { }
    public void Vibrate(long durationInMs) { }
    public void HideNativeRectAd() { }
    public void ShowNativeBannerAd() { }
    public void HideNativeBannerAd() { }
    public void ShowRECTAds() { }
    public void HideRECTAds() { }
    public void HideAllRectAds() { }
    public void ShowResumeAdsAOA() { }
    public void DisableAdsInter() { }
    public void EnableAdsInter() { }
    public void DisableResumeAds() { }
    public void EnableResumeAds() { }
    public void LoadCollapsibleBanner() { }
    public void ShowFreeMrec(string position, int offsetY) { }
    public void HideFreeMrec() { }
    public void ShowBannerIgnoreRemote(bool isCollap) { }
    public void HideBannerIgnoreRemote() { }
    public void OnNativeAdsPaid(string adUnitId, long value) { }
    public void OnAdClicked() { }
    public void ShowResumeAds() { }

    /// <summary>
    /// The timed advert answers share this helper, so their delays are in seconds and on the same
    /// unscaled clock.
    /// </summary>
    private static void Later(float seconds, Action answer) => Runtime.Current.After(seconds, answer).Unscaled();
}
