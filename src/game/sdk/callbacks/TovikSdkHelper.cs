/*
 * Turns incoming SDK calls into typed messages for the rest of the game. Advert, network, resume
 * and permission events mostly go out over Bus, while answers that carry a request code or a text
 * go through the messenger hub with this object as sender. Request codes arrive as text and pass
 * through ReadCode, which drops those that are no number. EditorBridge calls the same methods, so
 * both ways of running share this path.
 */
using System.Text.Json;

namespace TovikSdk;

/// <summary>Receives the SDK's calls, which come by method name with one text, and passes each on as a message.</summary>
public sealed class TovikSdkHelper : PersistentSingleton<TovikSdkHelper>
{
    /// <summary>
    /// Reported by OnAppResume when the SDK's text is no number.
    /// </summary>
    private const int DefaultResumeCode = 17637;

    public ITovikBridge NativeBridge { get; } = new AndroidBridge();

    private static IMessengerHub Hub => Shell.Resolve<IMessengerHub>();

    public void OnShowInterAds(string code)
    {
        Log.Info($"OnShowInterAds {code}");
        if (ReadCode(code) is { } number)
            Hub.Publish(new InterAdsCallback(this, number));
    }

    public void OnInterAdsDisplay(string code) => LogAndPublish<InterAdsDisplayedEvent>($"OnInterAdsDisplay {code}");

    // Even with a garbled code the advert is gone, and whoever halted for it must go on.
    public void OnCloseInterAds(string code)
    {
        // A readable code is announced before the general hidden event, so the requester hears of
        // it first.
        if (ReadCode(code) is { } number)
            Hub.Publish(new InterAdsCallback(this, number));

        LogAndPublish<InterAdsHiddenEvent>($"OnCloseInterAds {code}");
    }

    public void OnVideoRewardedWithCode(string code)
    {
        // Without a readable code nobody can be matched to the reward, so nothing is published.
        if (ReadCode(code) is { } number)
            Hub.Publish(new VideoAdsCallback(this, number));
    }

    public void OnVideoAdsOpened(string data) => Bus.Publish(new VideoAdsOpened());

    public void OnVideoAdsClosed(string data) => Bus.Publish(new VideoAdsClosed());

    public void OnVideoAdFailed(string description) => Log.Info($"OnVideoAdFailed {description}");

    public void OnVideoAdRewarded(string placement) => Log.Info($"OnVideoAdRewarded {placement}");

    public void StartInitAdsService(string data) => LogAndPublish<StartAdsServiceEvents>("StartInitAdsService");

    public void FinishInitAdsService(string data) => LogAndPublish<FinishAdsServiceEvents>("FinishInitAdsService");

    public void OnShowOpenAds(string data) => Bus.Publish(new ShowOpenAdsEvent());

    public void OnHideOpenAds(string data) => Bus.Publish(new HideOpenAdsEvent());

    public void OnAppResume(string data)
    {
        DLog.Log("The app resumed");
        // "5" gives code 5, while empty or garbled text gives 17637, so a resume is announced in
        // either case.
        Bus.Publish(new AppResumeEvent(int.TryParse(data, out var code) ? code : DefaultResumeCode));
    }

    public void OnNetworkAvailable(string data) => Bus.Publish(new NetworkStateEvent(IsOnline: true));

    public void OnNetworkLost(string data) => Bus.Publish(new NetworkStateEvent(IsOnline: false));

    public void OnNotificationPermissionGranted(string data)
    {
        Log.Info("OnNotificationPermissionGranted");
        Bus.Publish(new NotificationPermissionEvent(IsGranted: true));
    }

    public void OnCameraPermissionGranted() { }

    public void OnCameraPermissionDenied(string sym) { }

    public void OnDeviceShake() => Hub.Publish(new ShakeDeviceEvent(this));

    public void OnLoginInComplete(string data) => Relay("Login complete", data);

    public void OnGetUserInfo(string data) => Relay("Got the user's information", data);

    public void OnGetRefDataFail(string message) => Relay("Getting the referral data failed", message);

    public void OnGetUserInfoFailed(string message) => Relay("Getting the user's information failed", message);

    public void OnRefCheckInFail(string message) => OnGetUserInfoFailed(message);

    public void OnRefCheckInSuccess() => Relay("Referral checked in", "OnRefCheckInSuccess");

    public void OnGetRefDataSuccess(string data)
    {
        try
        {
            // Parsing comes before relaying, so text that is no JSON never reaches subscribers.
            using var document = JsonDocument.Parse(data);
            // GetProperty throws when the root is no object or has no "code", which leads to the
            // warning below. Only the code is logged, but subscribers receive the whole text.
            Relay($"Got the referral data, code {document.RootElement.GetProperty("code")}", data);
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning("Ignored referral data that is no JSON object with a code.");
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // Calls from the SDK come by name, so the node must bear exactly the name in the
        // constants.
        Node.Name = TovikConstants.SDK_OBJECT_NAME;
    }

    /// <summary>
    /// Null means unreadable, which keeps 0 usable as a real code. "12" gives 12, while "", "abc"
    /// and "3000000000", which overflows an int, give null and a warning.
    /// </summary>
    private static int? ReadCode(string text)
    {
        if (int.TryParse(text, out var code))
            return code;

        Log.Warning($"Ignored the request code '{text}', which is no number.");
        return null;
    }

    /// <summary>
    /// For events without data: the struct constraint lets new T() build the message, so only the
    /// type and the log line differ between callers.
    /// </summary>
    private static void LogAndPublish<T>(string line) where T : struct
    {
        Log.Info(line);
        Bus.Publish(new T());
    }

    // The text may hold login data or tokens, so only its role is logged.
    private void Relay(string role, string text)
    {
        Log.Info(role);
        // The message does not say which call it came from, as the role goes only to the log.
        Hub.Publish(new TovikSdkCallbackMessage(this, text));
    }
}
