/*
 * Separates the game from the advert, analytics and remote-value SDK, so that EditorBridge can
 * take its place. Queries return their value directly, while the outcome of a request comes back
 * through TovikSdkHelper, which turns it into a message. Where a request takes a requestCode, the
 * answer carries the same number, and that is how a caller knows its own advert.
 */
namespace TovikSdk;

/// <summary>
/// The only way to the SDK. Calls return at once; whatever happens later arrives at <see cref="TovikSdkHelper"/>.
/// </summary>
public interface ITovikBridge
{
    void WarmUp();
    bool IsVideoRewardAvailable();
    bool IsOnline();
    void ShowAds(string placementName);
    bool IsInterAdsAvailable();
    void ShowInterAds(int requestCode);
    void ShowVideoAds(string? placement, int requestCode);
    void LogEvent(string eventName, Dictionary<string, string> eventData);
    void ActiveFlashLight();
    void Vibrate(long durationInMs);
    void OpenInternetSetting();
    void ShowBanner();
    void HideBanner();
    void ShowNativeRectAd();
    void HideNativeRectAd();
    void ShowNativeBannerAd();
    void HideNativeBannerAd();
    void ShowRECTAds();
    void HideRECTAds();
    void OpenRatePopup();
    bool IsCameraPermissionGranted();
    void RequestCameraPermission();
    int GetRemoteConfigIntValue(string key);
    string GetRemoteConfigStringValue(string key);
    bool GetRemoteConfigBoolValue(string key);
    void HideAllBannerAds();
    void HideAllRectAds();
    void LoadOpenAppAds();
    void ShowOpenAppAds();
    void ShowResumeAdsAOA();
    /// <summary>
    /// Ask this after LoadOpenAppAds, since loading goes on after that call has returned.
    /// </summary>
    bool IsOpenAppAdsAvailable();
    void DisableAdsInter();
    void EnableAdsInter();
    void DisableResumeAds();
    void EnableResumeAds();
    /// <summary>
    /// Not a pure query: EditorBridge also announces the end of advert set-up from here.
    /// </summary>
    bool IsConsentFlowFinish();
    bool CanRequestAds();
    void LoadCollapsibleBanner();
    void ShowFreeMrec(string position, int offsetY);
    void HideFreeMrec();
    void ShowBannerIgnoreRemote(bool isCollap);
    void HideBannerIgnoreRemote();
    void OnNativeAdsPaid(string adUnitId, long value);
    void OnAdClicked();
    bool IsRemoteConfigReady();
    void RequestNotification();
    void StartConsentFlow();
    void ShowResumeAds();
    bool CanShowResumeAds();
    string GetAdRevenue();
}
