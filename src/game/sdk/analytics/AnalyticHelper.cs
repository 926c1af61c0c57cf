/*
 * Passes analytics events to the bridge by two routes: Send goes at once, and Queue adds to a
 * first-in, first-out line from which a timer takes one event per tick. Both turn parameters into
 * text straight away, so a queued event keeps the values it had when it was raised. Clean stops
 * the timer and leaves waiting events in the line.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace TovikSdk;

/// <summary>The one source of analytics events. Most wait in a queue that lets one go every half second.</summary>
public sealed partial class AnalyticHelper
{
    private readonly Queue<PendingEvent> _pendingEvents = new();
    private readonly Job _pacing;

    public AnalyticHelper() => _pacing = Runtime.Current.Every(0.5f, SendOldest).Unscaled();

    public void Clean() => _pacing.Cancel();

    /// <summary>
    /// A loss queues two events and a win five, so with one leaving each half second a win's last
    /// event goes about two seconds after its first.
    /// </summary>
    public void EndLevel(int level, bool isWin, float timePassed)
    {
        Queue($"end_level_{level}");
        Queue(isWin ? $"win_level_{level}" : $"lose_level_{level}");
        if (!isWin)
            return;

        Queue(GameConstants.EVENT_COMPLETE_EVENT + level, ("time", timePassed));
        Queue("af_achieved_level", ("complete_level", level));
        Queue(
            "level_end",
            (GameConstants.PARAM_LEVEL, level),
            ("play_duration", timePassed),
            ("result", "win"),
            ("accumulate_revenue_iaa", AdRevenue()),
            ("accumulate_revenue_iap", KeyValueStore.GetFloat("IAP_rev")),
            ("iap_currency", CurrencyCode()));
    }

    /// <summary>
    /// The bridge gives the revenue as text. The invariant culture reads 0.25 alike in every
    /// locale, and null or unreadable text counts as 0.
    /// </summary>
    private static float AdRevenue() =>
        float.TryParse(Shell.Bridge.GetAdRevenue(), NumberStyles.Float, CultureInfo.InvariantCulture, out var revenue)
            ? revenue
            : 0;

    private static string CurrencyCode()
    {
        const string key = "currency_code";
        // The store is asked only while no code is saved; from then on the saved one is used, even
        // if the store's currency changes.
        if (!KeyValueStore.HasKey(key))
            KeyValueStoreUtils.SetString(key, Shell.Resolve<IStoreState>().CurrencyCode);

        return KeyValueStore.GetString(key);
    }

    /// <summary>
    /// The invariant culture writes 1.5 with a point whatever the device's language. ToDictionary
    /// throws on a repeated key, so parameter names must differ within an event.
    /// </summary>
    private static Dictionary<string, string> AsTexts((string Key, object Value)[] parameters) =>
        parameters.ToDictionary(parameter => parameter.Key, parameter => Convert.ToString(parameter.Value, CultureInfo.InvariantCulture)!);

    private static void Send(string name, params (string, object)[] parameters) =>
        Shell.Bridge.LogEvent(name, AsTexts(parameters));

    private static void LogAndSend(string name, string suffix = "", [CallerMemberName] string method = "")
    {
        DLog.Log(method + suffix);
        Send(name);
    }

    private void Queue(string name, params (string, object)[] parameters) =>
        _pendingEvents.Enqueue(new PendingEvent(name, AsTexts(parameters)));

    private void LogAndQueue(string name, [CallerMemberName] string method = "")
    {
        Log.Info($"{method} {name}");
        Queue(name);
    }

    /// <summary>
    /// A tick with nothing queued does nothing and saves up no turn: the next event still waits for
    /// the following tick.
    /// </summary>
    private void SendOldest()
    {
        if (_pendingEvents.TryDequeue(out var oldest))
            Shell.Bridge.LogEvent(oldest.EventName, oldest.EventData);
    }

    private readonly record struct PendingEvent(string EventName, Dictionary<string, string> EventData);
}
