/*
 * Describes local notifications as plain data, with the interface through which a device schedules
 * them. Send names a channel by its id and returns the number that StatusOf and Cancel take.
 */
namespace Plumora.Engine.Services;

public enum NotificationStatus { Unknown, Scheduled, Delivered }

public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public int Importance { get; init; }
    public int LockScreenVisibility { get; init; }
    public bool BypassesDoNotDisturb { get; init; }
    public bool ShowsBadge { get; init; }
    public bool UsesLights { get; init; }
    public bool Vibrates { get; init; }
}

/// <summary>Its fire time is local.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    /// <summary>
    /// Null unless set, so a notification has no repeat interval by default.
    /// </summary>
    public TimeSpan? RepeatInterval { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public int Number { get; init; }
    public bool CancelsWhenTapped { get; init; }
    /// <summary>
    /// The other flags start out false; this one has to be turned off.
    /// </summary>
    public bool ShowsInForeground { get; init; } = true;
}

/// <summary>The device's local notifications.</summary>
public interface INotificationCentre
{
    void Initialize(string defaultChannelId);

    /// <summary>
    /// The answer may be null, so check it before use.
    /// </summary>
    NotificationChannel? FindChannel(string id);

    void RegisterChannel(NotificationChannel channel);

    /// <returns>The id by which it can be asked after or cancelled.</returns>
    int Send(Notification notification, string channelId);

    NotificationStatus StatusOf(int id);

    void Cancel(int id);

    void CancelAllScheduled();
}
