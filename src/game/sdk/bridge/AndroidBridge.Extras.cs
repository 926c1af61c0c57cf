/*
 * Adds calls for login, campaigns, referral codes and partner adverts to the bridge. They share
 * one piece of state, the cached referral code: DeepLinkHandle takes it from a link and
 * OpenLoginScene passes it to Java, so the link has to be handled before the login scene opens.
 */
namespace TovikSdk;

// What the SDK offers beyond the interface: login, referrals and partner adverts.
public sealed partial class AndroidBridge
{
    /// <summary>
    /// Held in memory only, and replaced by each later referral link.
    /// </summary>
    private string _cacheRefCode = "";

    public void ShowInterAds() => CallUnlessAdsOff("ShowInterAds");
    public int GetGameplayAdType() => Ask<int>("GetGameplayAdType");
    public int GetRectAdType() => Ask<int>("GetRectAdType");
    public void SetDebugMode(bool isDebug) => Call("SetDebug", isDebug);
    public void GetUserInfo(string accessToken) => Call("GetUserInfo", accessToken);
    public void JoinCampaign(string accessToken) => Call("JoinCampaign", accessToken);
    public string GetRefCodeCached() => _cacheRefCode;
    public string GetCurrentAccessToken() => Ask<string>("GetCurrentAccessToken");
    public void ShowAppSetting() => Call("ShowAppSetting");
    public void LoadPartnerNative() => Call("LoadPartnerNative");
    public void ShowPartnerNative() => Call("ShowPartnerNative");
    public void HidePartnerNative() => Call("HidePartnerNative");
    public bool IsShowReloadAd() => Ask<bool>("IsShowReloadAd");
    public bool IsShowSettingAd() => Ask<bool>("IsShowSettingAd");

    public void OpenLoginScene()
    {
        Call(TovikConstants.OPEN_LOGIN_SCENE_FUNC_NAME);
        // The code follows the call that opens the scene. It is not cleared afterwards, so later
        // logins send it again.
        if (_cacheRefCode != "")
            Call("SetRefCodeCached", _cacheRefCode);
    }

    public void RefCheckIn(string accessToken, string refCode)
    {
        Log.Info("RefCheckIn");
        Call("RefCheckIn", accessToken, refCode);
    }

    /// <summary>
    /// Remembers the code of a link that ends in "referral/code". Other links may carry tokens, and are not logged.
    /// </summary>
    public bool DeepLinkHandle(string url)
    {
        // The path is what lies between the first colon and the next, if any. For
        // x:a/referral/AB12 it is a/referral/AB12, whose last two pieces become kind and code. A
        // link with no colon, or no slash in that path, fails the match.
        if (url.Split(':') is not [_, var path, ..] || path.Split('/') is not [.., var kind, var code])
        {
            Log.Warning("DeepLinkHandle: ignored a malformed link");
            return false;
        }

        if (kind != "referral")
            return false;

        Log.Info($"DeepLinkHandle --> referral --> refCode: {code.Split('?')[0]}");
        _cacheRefCode = code;
        return true;
    }
}
