/*
 * Keeps the banner and the rectangle advert from sharing the screen, and passes each choice to the
 * bridge. _isBannerShowing records which slot is up: showing a rectangle hides a banner that is
 * on, and showing a banner that is not yet on hides the rectangle. The paths meet when _mrecType
 * is 2 or 3, as a rectangle request then ends in ShowBanner.
 */
namespace TovikSdk;

public sealed partial class AdsHelper
{
    private bool _isBannerShowing;
    /// <summary>
    /// HideBanner leaves this as it is, so it holds the kind last shown even while no banner is up.
    /// </summary>
    private int _currentBannerTypeShowing = -1;
    private bool _isOffBanner;
    private int _mrecType;
    private int _lastAdTypeShow;

    public int BannerType => GameConstants.BANNER_TYPE;

    public int GetBannerType(int screenCode) => BannerType;

    public void ShowBanner()
    {
        if (_turnOffAllAds || IsAdFree || _isOffBanner)
            return;

        if (!_isBannerShowing)
            HideRectAds();

        // HideBanner clears _isBannerShowing, so this has to come before the flag is set below.
        if (BannerType != _currentBannerTypeShowing)
            HideBanner();

        (_isBannerShowing, _currentBannerTypeShowing) = (true, BannerType);
        DLog.Log($"Show Banner ads of screen : {BannerType}");
        if (BannerType == GameConstants.BANNER_TYPE)
            _bridge.ShowBanner();
        else
            _bridge.ShowNativeBannerAd();

        ShowBannerCollapsible(_bridge.GetRemoteConfigBoolValue("show_collap_ad"));
    }

    public void HideBanner()
    {
        DLog.Log("Hide All Banner ads");
        _isBannerShowing = false;
        _bridge.HideAllBannerAds();
        _bridge.HideBannerIgnoreRemote();
    }

    public void ShowBannerCollapsible(bool value)
    {
        if (value)
            _bridge.LoadCollapsibleBanner();
    }

    public void ShowRectAds()
    {
        if (_turnOffAllAds || IsAdFree)
            return;

        if (_isBannerShowing)
            HideBanner();

        // For a value outside 0 to 3 nothing is shown, though a banner has already been hidden.
        if (_mrecType is 0 or 1)
            _bridge.ShowRECTAds();
        else if (_mrecType is 2 or 3)
            ShowBanner();
    }

    public void HideRectAds()
    {
        if (_mrecType is 0 or 1)
            _bridge.HideRECTAds();
        else if (_mrecType is 2 or 3)
            _bridge.HideBanner();
    }

    public void HideRectAndBanner()
    {
        _bridge.HideAllRectAds();
        _bridge.HideAllBannerAds();
        _isBannerShowing = false;
    }

    public void CacheLastAds()
    {
        // 1 means only that no banner was up, so after an empty screen ShowLastAds asks for a
        // rectangle.
        _lastAdTypeShow = _isBannerShowing ? 0 : 1;
        DLog.Log($"Cache Last Ads: {_lastAdTypeShow}");
    }

    public void ShowLastAds()
    {
        DLog.Log($"Show LastAds {_lastAdTypeShow}");
        if (_lastAdTypeShow == 1)
            ShowRectAds();
        else
            ShowBanner();
    }
}
