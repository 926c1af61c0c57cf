namespace Plumora.Device;

/// <summary>Consent, network and permissions. The properties are the circumstances, which tests change.</summary>
public sealed class SdkPhone
{
    /// <summary>An SDK that the app never started, as with the offline bridge, reports nothing.</summary>
    private bool _isStarted;

    public SdkPhone() => Runtime.Current.BackgroundChanged += isAway =>
    {
        if (!isAway && _isStarted)
            StandInSdk.Answer("OnAppResume");
    };

    public bool HasNetwork
    {
        get;
        set
        {
            if (field != value && _isStarted && ReportsNetworkChanges)
                StandInSdk.Answer(value ? "OnNetworkAvailable" : "OnNetworkLost");

            field = value;
        }
    } = true;

    /// <summary>A phone may lose its network without a word to the SDK; the app then learns of it only by asking.</summary>
    public bool ReportsNetworkChanges { get; set; } = true;

    public bool HasAnsweredConsent { get; set; } = true;
    public bool ConsentsToAdverts { get; set; } = true;
    public bool HasRemoteValues { get; set; } = true;
    public bool AllowsCamera { get; set; } = true;

    public void StartConsentFlow()
    {
        _isStarted = true;
        StandInSdk.Answer("StartInitAdsService");
        Runtime.Current.WaitUntil(IsConsentFlowFinish).Then(() => StandInSdk.Answer("FinishInitAdsService"));
    }

    public bool IsConsentFlowFinish() => _isStarted && HasAnsweredConsent;

    public bool CanRequestAds() => ConsentsToAdverts;

    public bool IsRemoteConfigReady() => HasRemoteValues;

    public bool IsOnline() => HasNetwork;

    public bool IsCameraPermissionGranted() => AllowsCamera;

    public void RequestCameraPermission() =>
        StandInSdk.Answer(AllowsCamera ? "OnCameraPermissionGranted" : "OnCameraPermissionDenied");

    public void RequestNotification() => StandInSdk.Answer("OnNotificationPermissionGranted");

    public void OpenInternetSetting() => Log.Info("[Device] Would open the network settings");

    public void ShowAppSetting() => Log.Info("[Device] Would open the app's settings");

    public void OpenRate() => Log.Info("[Device] Would open the store's rating flow");

    public void ActiveFlashLight() => Log.Info("[Device] Would switch on the torch");

    public void Vibrate(long milliseconds) => Log.Info($"[Device] Would vibrate for {milliseconds} ms");

    public void WarmUp() { }

    public void SetDebug(bool isDebug) { }
}
