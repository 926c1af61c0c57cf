using R3;

namespace TovikSdk;

/// <summary>
/// The one place to ask for adverts. This file has the full-screen ones; AdsHelper.Slots.cs has banners and rectangles.
/// </summary>
public sealed partial class AdsHelper
{
    /// <summary>Some networks report the reward just after the close.</summary>
    private const float LateRewardSeconds = 2;

    private const float QuietAfterPurchaseSeconds = 3;
    private const float PreAdsSeconds = 0.5f;

    private readonly ITovikBridge _bridge;
    private readonly AdCompletions _interstitials = new();
    private readonly AdCompletions _videos = new();

    /// <summary>Videos that have closed and whose reward may still come, for <see cref="LateRewardSeconds"/>.</summary>
    private readonly AdCompletions _closedVideos = new();
    private readonly Lifetime _hubSubscriptions = new();
    private readonly Lifetime _storeSubscriptions = new();
    private Lifetime _sceneSubscriptions = new();
    private Job? _videoExpiry;
    private Job? _purchaseCooldown;
    private bool _turnOffAllAds;
    private bool _isShowInterAds;
    private bool _isShowResumeAds;
    private bool _isAOAInterrupted;
    private bool _isPurchasingIAP;

    public AdsHelper(ITovikBridge bridge)
    {
        _bridge = bridge;
        var hub = Shell.Resolve<IMessengerHub>();
        hub.Subscribe<VideoAdsCallback>(OnVideoAdsCallback).Until(_hubSubscriptions);
        hub.Subscribe<InterAdsCallback>(OnInterAdsCallback).Until(_hubSubscriptions);

        // The screen that a reward was meant for has gone with its scene.
        Runtime.Current.Scenes.Unloaded += () =>
        {
            _videos.DropSceneBound();
            _closedVideos.DropSceneBound();
        };
    }

    public enum AdPosition { CENTER, TOP_CENTER, BOT_CENTER }

    /// <summary>The player has bought the removal of adverts. Rewarded videos stay.</summary>
    public bool IsAdFree { get; private set; }

    public bool CanShowAds => !_turnOffAllAds;
    public bool CanShowInterAds => _isShowInterAds && !_turnOffAllAds && !IsAdFree;

    /// <summary>"AOA" would select the app-open kind of resume advert.</summary>
    public string ResumeAdsType { get; set; } = "INTER";

    public void CacheRemoteConfigValues()
    {
        _turnOffAllAds = _bridge.GetRemoteConfigBoolValue("disable_all_ads");
        _mrecType = _bridge.GetRemoteConfigIntValue(GameConstants.RK_MREC_TYPE);
        _isShowInterAds = _bridge.GetRemoteConfigBoolValue("show_inter_ads");
        _isOffBanner = _bridge.GetRemoteConfigBoolValue("is_off_banner");
        _isShowResumeAds = _bridge.GetRemoteConfigBoolValue("resume_ads");
    }

    public void SetupEvents()
    {
        _sceneSubscriptions.End();
        _sceneSubscriptions = new Lifetime();
        _sceneSubscriptions.Subscribe<AppResumeEvent>(_ => OnAppResume());
        _sceneSubscriptions.Subscribe<ShowOpenAdsEvent>(_ => NoteOpenAds(isShown: true));
        _sceneSubscriptions.Subscribe<HideOpenAdsEvent>(_ => NoteOpenAds(isShown: false));
        _sceneSubscriptions.Subscribe<VideoAdsClosed>(_ => OnVideoClosed());
    }

    public void ProcessNoAds()
    {
        var store = Shell.Resolve<IStoreState>();
        store.IsPursNoAds.Subscribe(OnAdFreeChanged).Until(_storeSubscriptions);
        store.IsPurchasing.Subscribe(OnPurchasingChanged).Until(_storeSubscriptions);
    }

    public void CleanEvents()
    {
        _sceneSubscriptions.End();
        _storeSubscriptions.End();
    }

    public void OnDestroy() => _hubSubscriptions.End();

    /// <summary>The action runs when the advert shows or closes, or at once if there is none.</summary>
    public void ShowInterAds(int requestCode, Action? onFinishAction = null)
    {
        if (GameConstants.ADS_OFF || _isAOAInterrupted)
        {
            SkipInterAds(GameConstants.ADS_OFF ? "CONSTANT ADS_OFF" : "_isAOAInterrupted", requestCode, onFinishAction);
            return;
        }

        _bridge.LogEvent(GameConstants.EVENT_INTER_AD_ELIGIBLE, []);
        if (!_bridge.IsInterAdsAvailable())
        {
            SkipInterAds("Not Available", requestCode, onFinishAction);
            return;
        }

        _interstitials.Expect(requestCode, onFinishAction);
        TmpDisableResumeAds().Forget();
        _bridge.ShowInterAds(requestCode);
    }

    /// <summary>The action runs when the reward arrives, and never otherwise.</summary>
    /// <param name="requestCode">Comes back with the reward.</param>
    /// <param name="onFinishAction">Pays the reward.</param>
    /// <param name="outlivesScene">The action needs nothing of the present scene, so it is still run in the next.</param>
    public void ShowVideoAds(int requestCode, Action? onFinishAction, bool outlivesScene = false)
    {
        if (GameConstants.ADS_OFF)
            return;

        _bridge.LogEvent(GameConstants.EVENT_REWARD_AD_ELIGIBLE, []);
        if (!_bridge.IsVideoRewardAvailable())
        {
            UIPopup.Open(GameConstants.POPUP_NOADS_NAME);
            return;
        }

        _videos.DropAll();
        _videos.Expect(requestCode, onFinishAction, outlivesScene);
        _bridge.ShowVideoAds(null, requestCode);
    }

    public void ShowPreInterAdsPopup(int requestCode) => UIPopup.Open<PreInterAdsPopup>(
        GameConstants.POPUP_PRE_INTER_ADS_NAME, popup => popup.Init(PreAdsSeconds, requestCode), UIPopup.PreAdsSortingOrder);

    public void ShowPreResumeAdsPopup(int requestCode)
    {
        if (!_bridge.CanShowResumeAds())
            return;

        if (ResumeAdsType != "AOA")
        {
            UIPopup.Open<PreResumeAdsPopup>(
                GameConstants.POPUP_PRE_RESUME_ADS_NAME, popup =>
                    popup.Init(PreAdsSeconds, requestCode, false), UIPopup.PreAdsSortingOrder);
        }
        else if (_bridge.IsOpenAppAdsAvailable())
        {
            _bridge.ShowResumeAdsAOA();
        }
    }

    public async Task TmpDisableResumeAds()
    {
        if (!_bridge.CanShowResumeAds())
            return;

        _bridge.DisableResumeAds();
        await Runtime.Current.Delay(0.2f);
        _bridge.EnableAdsInter();
    }

    public void OnInterAdsCallback(InterAdsCallback data) => _interstitials.Complete(data.code);

    /// <summary>A reward pays the video that closed last, if it still waits, before the one that is on.</summary>
    public void OnVideoAdsCallback(VideoAdsCallback data)
    {
        if (!_closedVideos.Complete(data.requestCode))
            _videos.Complete(data.requestCode);
    }

    private void SkipInterAds(string reason, int requestCode, Action? onFinishAction)
    {
        DLog.Log($"Skip inter ads, reason: {reason}");
        _interstitials.Drop(requestCode);
        onFinishAction?.Invoke();
    }

    private void OnVideoClosed()
    {
        _videos.MoveAllTo(_closedVideos);
        _videoExpiry?.Cancel();
        _videoExpiry = Runtime.Current.After(LateRewardSeconds, _closedVideos.DropAll).Unscaled();
    }

    private void NoteOpenAds(bool isShown)
    {
        DLog.Log(isShown ? "The app-open advert is shown" : "The app-open advert is hidden");
        _isAOAInterrupted = isShown;
    }

    private void OnAppResume()
    {
        DLog.Log($"[AppResume]Show event: {_isShowResumeAds}");
        if (_isPurchasingIAP || IsAdFree)
            DLog.Log(_isPurchasingIAP ? "No resume advert: a purchase is in progress" : "No resume advert: adverts were removed");
        else if (_isShowResumeAds)
            ShowPreResumeAdsPopup(GameConstants.RESUME_INTER_CODE);
    }

    private void OnAdFreeChanged(bool isAdFree)
    {
        IsAdFree = isAdFree;
        if (!isAdFree)
            return;

        _bridge.DisableAdsInter();
        HideBanner();
        HideRectAds();
    }

    private void OnPurchasingChanged(bool isPurchasing)
    {
        _purchaseCooldown?.Cancel();
        if (_isPurchasingIAP && !isPurchasing)
            _purchaseCooldown = Runtime.Current.After(QuietAfterPurchaseSeconds, () => _isPurchasingIAP = false).Unscaled();
        else
            _isPurchasingIAP = isPurchasing;
    }
}
