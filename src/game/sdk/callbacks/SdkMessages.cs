/*
 * Defines what TovikSdkHelper announces. The plain records travel over Bus, and those derived from
 * HubMessage go through the messenger hub with their sender.
 */
namespace TovikSdk.Models;

public readonly record struct ShowOpenAdsEvent;

public readonly record struct HideOpenAdsEvent;

public readonly record struct InterAdsDisplayedEvent;

public readonly record struct InterAdsHiddenEvent;

public readonly record struct StartAdsServiceEvents;

public readonly record struct FinishAdsServiceEvents;

public readonly record struct AppResumeEvent(int ResumeAdsCode);

public readonly record struct VideoAdsOpened;

public readonly record struct VideoAdsClosed;

public readonly record struct NetworkStateEvent(bool IsOnline);

public sealed record NotificationPermissionEvent(bool IsGranted);

/// <summary>
/// Published both when an advert shows and when it closes, with the same code.
/// </summary>
public sealed record InterAdsCallback(object Sender, int code) : HubMessage(Sender);

public sealed record VideoAdsCallback(object Sender, int requestCode) : HubMessage(Sender);
