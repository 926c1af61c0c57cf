/*
 * Asks a web service for the time once at the start and stores the first check of each day made at
 * or after the mark hour. GetDailyRewardTime runs the sequence: FetchTime returns UTC or null, and
 * CheckDailyReward judges the local time. The result goes only to the log and the key-value store.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillmere.DailyRewards;

/// <summary>Notes, by a clock on the web, the first time each day that the daily mark has passed.</summary>
public sealed class DailyRewardTimeManager : SceneSingleton<DailyRewardTimeManager>
{
    private const string LastRewardTimeKey = "LastRewardTime";
    private const int MarkHour = 11;

    /// <summary>Empty when the deployment names no time service; then nothing is asked.</summary>
    public string timeAPIUrl = AppAddresses.Current.WorldTimeHost is { Length: > 0 } host ? $"{host}/api/timezone/Etc/UTC" : "";

    /// <summary>
    /// Expects local time. A check at 10:59 notes nothing, one at 11:00 stores the time, and one at
    /// 15:00 that day finds the date already noted. A missing or unreadable note counts as none.
    /// </summary>
    public static void CheckDailyReward(DateTime now)
    {
        var isNoted = DateTime.TryParse(KeyValueStoreUtils.GetString(LastRewardTimeKey), out var last) && last.Date == now.Date;
        var opens = now.Hour >= MarkHour && !isNoted;
        Log.Info(opens ? "Mở Daily Reward!" : "Chưa đến giờ mở Daily Reward!");
        if (opens)
            KeyValueStoreUtils.SetString(LastRewardTimeKey, $"{now}");
    }

    public async Task GetDailyRewardTime()
    {
        if (timeAPIUrl == "")
            return;
        var utc = await FetchTime();
        // The component may have been destroyed while the request was under way.
        if (!IsAlive)
            return;
        if (utc is { } time)
            CheckDailyReward(Runtime.Current.Clock.ToLocal(time));
        else
            Log.Error("Lỗi khi lấy thời gian từ server!");
    }

    protected override void WhenStarted() => GetDailyRewardTime().Forget();

    private async Task<DateTime?> FetchTime()
    {
        try
        {
            var answer = JsonSerializer.Deserialize<Answer>(await Runtime.Current.Device.Get<IWeb>().GetText(timeAPIUrl));
            // Text without an offset is read as UTC and text with one is converted, so the result
            // is UTC either way, as ToLocal needs.
            const DateTimeStyles InUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
            return DateTime.TryParse(answer?.utc_datetime, CultureInfo.InvariantCulture, InUtc, out var time) ? time : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or JsonException)
        {
            // A failed request or malformed JSON ends as null, just like a missing or unreadable
            // time, so the caller has one failure to handle.
            return null;
        }
    }

    /// <summary>
    /// The name must match the JSON key, or the time would stay null.
    /// </summary>
    private sealed record Answer(string? utc_datetime);
}
