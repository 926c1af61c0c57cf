/*
 * Loads the saved usage record, counts this launch in it, and lets other code read and change the
 * counters. The load has to come first, since the new open count builds on the saved one and
 * decides whether the first-open event is sent. The number of games played then switches
 * interstitials on or off.
 */
namespace TovikSdk;

/// <summary>Owns "analytic.data": how the app has been used, above all how often it was opened.</summary>
public sealed class AnalyticDataController : IDataLoader
{
    private readonly SavedRecord<AnalyticData> _record = new(GameConstants.ANALYTIC_DATA_FILE_PATH, () => new AnalyticData());

    public int OpenCount => Data.openCount;
    public int CountCall { get => Data.countCall; set => _record.Store(ref Data.countCall, value); }
    public int CountCallEnded { get => Data.countCallEnded; set => _record.Store(ref Data.countCallEnded, value); }
    public int CountMessage { get => Data.countMessage; set => _record.Store(ref Data.countMessage, value); }
    public int CountHomeReturn { get => Data.countHomeReturn; set => _record.Store(ref Data.countHomeReturn, value); }
    public int CountGame { get => Data.countGame; set => _record.Store(ref Data.countGame, value); }
    public int CountGameWin { get => Data.countGameWin; set => _record.Store(ref Data.countGameWin, value); }
    public bool IsOpenPopupList { get => Data.isOpenPopupList; set => _record.Store(ref Data.isOpenPopupList, value); }
    public bool isOpenFirstHome { get => Data.isOpenFirstHome; set => _record.Store(ref Data.isOpenFirstHome, value); }
    public bool isBoughtInfiniteLives
    {
        get => Data.isBoughtInfiniteLives;
        set => _record.Store(ref Data.isBoughtInfiniteLives, value);
    }

    private AnalyticData Data => _record.Value;

    public Task Start() => LoadLocalData();

    public Task LoadLocalData()
    {
        DLog.Log("LoadLocalData");
        _record.Load();
        // A loaded record may hold null in place of the field's empty dictionary, and the count
        // methods below do not check for it.
        Data.countCallxxx ??= [];
        Data.countMessagexxx ??= [];
        ProcessAfterLoadData();
        return Task.CompletedTask;
    }

    public void SaveData() => _record.Save();

    public void Destroy() => SaveData();

    public void OnShowCallingView(int id) => CountUp(Data.countCallxxx, id);

    public int GetCharacterCallCount(int id) => Data.countCallxxx.GetValueOrDefault(id);

    public void OnShowMessageView(int id) => CountUp(Data.countMessagexxx, id);

    public int GetCharaterMessageCount(int id) => Data.countMessagexxx.GetValueOrDefault(id);

    private void ProcessAfterLoadData()
    {
        // Cleared at each load, so it speaks only of the present run.
        Data.isOpenPopupList = false;
        // 1L widens the sum to long and CreateSaturating clamps it: 4 becomes 5, while
        // int.MaxValue stays as it is instead of turning negative.
        _record.Store(ref Data.openCount, int.CreateSaturating(OpenCount + 1L));
        // Tested after the increment, so a new record, going from 0 to 1, counts as the first
        // open.
        if (OpenCount == 1)
            Shell.Analytics.FirstOpenEvent();

        // Decided once per load: raising CountGame later in the run does not call the bridge from
        // here.
        if (CountGame <= 0)
            Shell.Bridge.DisableAdsInter();
        else
            Shell.Bridge.EnableAdsInter();
    }

    private void CountUp(Dictionary<int, int> counts, int id)
    {
        // An unseen id reads as 0, so its first view stores 1. The dictionary changes in place,
        // without Store, hence the explicit save.
        counts[id] = counts.GetValueOrDefault(id) + 1;
        SaveData();
    }
}
