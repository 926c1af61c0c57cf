/*
 * Completes EditorBridge with members that ITovikBridge does not declare. Queries answer 0, empty
 * text or false, and commands do nothing, except that ShowRECTAds(int) writes a log line. Nothing
 * here calls TovikSdkHelper, so code that waits for a login, user or referral message gets none.
 */
namespace TovikSdk;

// The counterparts of what AndroidBridge has beyond the interface.
public sealed partial class EditorBridge
{
    public int GetGameplayAdType() => 0;
    public int GetRectAdType() => 0;
    public string GetRefCodeCached() => "";
    public string GetCurrentAccessToken() => "";
    public bool DeepLinkHandle(string url) => false;
    public bool IsShowReloadAd() => false;
    public bool IsShowSettingAd() => false;
    public void ShowRECTAds(int position) => DLog.Log("Show RECT Ads");

    public void ShowInterAds() { }
    public void SetDebugMode(bool isDebug) { }
    public void OpenLoginScene() { }
    public void GetUserInfo(string accessToken) { }
    public void JoinCampaign(string accessToken) { }
    public void RefCheckIn(string accessToken, string refCode) { }
    public void ShowAppSetting() { }
    public void LoadPartnerNative() { }
    public void ShowPartnerNative() { }
    public void HidePartnerNative() { }
}
