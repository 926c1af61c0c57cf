/*
 * Learns the store's latest version and decides whether to offer an update, with the version and
 * the moments of the last check and popup held in the key-value store. RequestCheckVersion either
 * starts a lookup or, within the check interval, uses the stored version; both ways end in
 * CompareWithLatest, which raises IsNewVersionAvailable. TryToShowUpdatePopup needs that flag, the
 * switch set by CacheRemoteConfig and an elapsed popup interval, so it returns false until the
 * config is in and a comparison has found a newer version.
 */
using System.Globalization;
using System.Text.Json;

namespace TovikSdk;

/// <summary>Finds out whether the store has a newer version, remembers the answer, and offers the update now and then.</summary>
public sealed class VersionChecker : PersistentSingleton<VersionChecker>
{
    public const string LATEST_VERSION_KEY = "LatestAppVersion";
    public const string VERSION_BEFORE_UPDATE_KEY = "VersionBeforeUpdate";
    public const string LAST_CHECK_DATE_KEY = "LastVersionCheckDate";
    public const string LAST_POPUP_SHOWN_DATE_KEY = "LastUpdatePopupShownDate";

    public int checkIntervalHours = 12;

    /// <summary>
    /// One day, in force until CacheRemoteConfig is called; that method has its own fallback of 480
    /// minutes, eight hours, for zero or less.
    /// </summary>
    private int _popupIntervalMinutes = 1440;

    public bool IsNewVersionAvailable { get; private set; }
    public bool IsShowUpdatePopup { get; private set; }
    public bool IsShowingUpdatePopup { get; private set; }

    private static string AppStoreURL =>
        $"{AppAddresses.Current.VersionLookupHost}/lookup?bundleId={AppAddresses.Current.PackageId}";
    private static string Latest => KeyValueStore.GetString(LATEST_VERSION_KEY);

    /// <summary>Part by part, as numbers where both are; with all else equal, more parts are newer.</summary>
    public static bool IsNewerVersion(string version1, string version2)
    {
        var (parts1, parts2) = (version1.Split('.'), version2.Split('.'));
        // The first unequal part decides: 1.10.0 beats 1.9.5 because 10 > 9 as numbers, whatever
        // follows. Zip stops at the shorter version, so 1.2 and 1.2.0 show no difference here and
        // the count of parts settles it.
        var difference = parts1.Zip(parts2, Compare).FirstOrDefault(order => order != 0);
        return difference == 0 ? parts1.Length > parts2.Length : difference > 0;

        static int Compare(string a, string b) =>
            int.TryParse(a, out var x) && int.TryParse(b, out var y) ? x.CompareTo(y) : string.CompareOrdinal(a, b);
    }

    /// <summary>
    /// True for equal versions too: it says only that versionNew does not beat VersionCur.
    /// </summary>
    public static bool CheckIsNewestVersion(string versionNew, string VersionCur) => !IsNewerVersion(versionNew, VersionCur);

    /// <summary>Notes the running version if the store is known to have a newer one.</summary>
    public static void RememberVersionIfOutdated()
    {
        if (!CheckIsNewestVersion(Latest, AppAddresses.Version))
            KeyValueStoreUtils.SetString(VERSION_BEFORE_UPDATE_KEY, AppAddresses.Version);
    }

    public void CacheRemoteConfig(bool isShowUpdatePopup, int popupIntervalMinutes) =>
        (IsShowUpdatePopup, _popupIntervalMinutes) = (isShowUpdatePopup, popupIntervalMinutes > 0 ? popupIntervalMinutes : 480);

    public void RequestCheckVersion()
    {
        // The lookup is not awaited, so IsNewVersionAvailable may still be unchanged when this
        // method returns.
        if (ShouldCheckForUpdate())
            LookUp().Forget();
        else
            CompareWithLatest("Using cached version info - Current: {0} / Latest: {1}");
    }

    public bool TryToShowUpdatePopup()
    {
        // Cleared first, so that every refusal below leaves it false.
        IsShowingUpdatePopup = false;
        if (!IsShowUpdatePopup || !IsNewVersionAvailable)
            return false;

        if (!ShouldShowPopup())
        {
            TDebug.Log(DebugModule.Network, "Not showing update popup: Time interval not met");
            return false;
        }

        // The interval counts from the opening of the popup, not from its closing.
        SaveLastPopupShownDate();
        IsShowingUpdatePopup = true;
        UIPopup.Open(GameConstants.POPUP_UPDATE).HideStarted += () => IsShowingUpdatePopup = false;
        return true;
    }

    protected override void WhenStarted() => TestLoopLevelForAndroid();

    private static void TestLoopLevelForAndroid()
    {
        // This may write the key, so it comes first; the running version then fills the key only
        // if it is still empty, and a version noted earlier is kept.
        RememberVersionIfOutdated();
        if (KeyValueStore.GetString(VERSION_BEFORE_UPDATE_KEY) == "")
            KeyValueStoreUtils.SetString(VERSION_BEFORE_UPDATE_KEY, AppAddresses.Version);
    }

    // An interval is real time, which summer time and journeys leave alone. The stored moment carries its offset from UTC,
    // as one stored on the local clock did; an unreadable one counts as none.
    private static bool HasPassed(string key, TimeSpan interval) =>
        !DateTimeOffset.TryParse(KeyValueStore.GetString(key), CultureInfo.InvariantCulture, out var then)
        || Runtime.Current.Clock.UtcNow - then.UtcDateTime >= interval;

    /// <summary>
    /// The round-trip format does not vary with culture and keeps the UTC mark, so HasPassed reads
    /// back the same moment.
    /// </summary>
    private static void Stamp(string key) => KeyValueStoreUtils.SetString(key, Runtime.Current.Clock.UtcNow.ToString("o"));

    private static void SaveLastCheckDate() => Stamp(LAST_CHECK_DATE_KEY);

    private static void SaveLastPopupShownDate() => Stamp(LAST_POPUP_SHOWN_DATE_KEY);

    private bool ShouldCheckForUpdate() => HasPassed(LAST_CHECK_DATE_KEY, TimeSpan.FromHours(checkIntervalHours));

    /// <summary>
    /// The interval is read at each call, so a new config also applies to a popup already stamped:
    /// after a change from 1440 to 480, one shown nine hours ago no longer holds back the next.
    /// </summary>
    private bool ShouldShowPopup() => HasPassed(LAST_POPUP_SHOWN_DATE_KEY, TimeSpan.FromMinutes(_popupIntervalMinutes));

    private async Task LookUp()
    {
        try
        {
            var text = await Runtime.Current.Device.Get<IWeb>().GetText(AppStoreURL);
            TDebug.Log(DebugModule.Network, "Appstore Data: {0}", text);
            var answer = JsonSerializer.Deserialize<AppStoreResponseWrapper>(text);
            // A JSON null, an empty list, a null first result or a missing version all end here.
            // Nothing has been stored by then, so the next request looks up again.
            if (answer is not { resultCount: >= 1, results: [{ version: { } latest }, ..] })
                return;

            // Must come before CompareWithLatest, which reads the version back from the store
            // instead of taking it as an argument.
            KeyValueStore.SetString(LATEST_VERSION_KEY, latest);
            SaveLastCheckDate();
            CompareWithLatest("Current:{0} / Latest: {1}");
        }
        catch (HttpRequestException failure)
        {
            TDebug.Log(DebugModule.Network, "Failed to check for updates: {0}", failure.Message);
        }
        catch (JsonException failure)
        {
            TDebug.Log(DebugModule.Network, "Error checking for updates: {0}", failure.Message);
        }
    }

    private void CompareWithLatest(string trace)
    {
        TDebug.Log(DebugModule.Network, trace, AppAddresses.Version, Latest);
        // Once true it stays true for the life of this object; a later comparison can raise the
        // flag but not lower it.
        IsNewVersionAvailable |= IsNewerVersion(Latest, AppAddresses.Version);
    }

    /// <summary>
    /// The parameter names are the JSON keys, matched case-sensitively by default, so renaming one
    /// would leave its value unread.
    /// </summary>
    private sealed record AppStoreResponseWrapper(int resultCount, AppStoreResult?[]? results);

    private sealed record AppStoreResult(string? version);
}
