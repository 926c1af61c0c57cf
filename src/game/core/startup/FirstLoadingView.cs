/*
 * Runs the launch sequence as one async flow, begun when the component starts. It waits for
 * consent and remote values, loads the saved data and catalogues, may show an opening advert, then
 * passes the bar's value and the next-scene action to the overlay. The phases are awaited in turn
 * because later ones use earlier results: the advert check, for one, reads remote flags and the
 * open count. Bus events keep the flag that holds the flow while an advert is up.
 */
using Plumora.Home;

namespace Plumora.Core;

/// <summary>Takes the app from launch to its first scene: consent, remote values, records, perhaps an advert.</summary>
public sealed class FirstLoadingView : Component
{
    private const float PhaseProgress = 0.08f;
    private const float PollProgress = 0.01f;
    /// <summary>
    /// The six phase steps alone reach 6 × 0.08 = 0.48. A full advert wait would add 50 × 0.01 =
    /// 0.5, so this cap stops the bar at 0.8 and leaves the rest to the overlay.
    /// </summary>
    private const float MostProgress = 0.8f;
    private const float RemoteConfigPatience = 3;
    /// <summary>
    /// With a delay of 0.1 s after each poll, the flow waits about 5 seconds for an advert before
    /// going on without one.
    /// </summary>
    private const int OpenAdsPolls = 50;

    public required ProgressBar loadingProgressor;
    public required Action loadNextScene;

    private bool _isOpenAdsShowing;
    private float _loadingProgress;
    private double _stopwatchStart;

    protected override void WhenStarted() => LoadGameFlow().Forget();

    private async Task LoadGameFlow()
    {
        // Comes first because it installs the scene's bus; the advert subscriptions must be made
        // on that bus to hear its events.
        SetUpMessageSub();
        _stopwatchStart = Time.UnscaledElapsed;
        DisplayNextLoadingPhase(PhaseProgress);
        await WaitConsentFlow();
        EndPhase("WaitConsentFlow");
        await WaitLoadRemoteConfigReady();
        // Restarts the clock so that the wait for remote values is not counted in the "LoadDatas"
        // time.
        _stopwatchStart = Time.UnscaledElapsed;
        await LoadData();
        DisplayNextLoadingPhase(PhaseProgress);
        EndPhase("LoadDatas");
        await WaitOpenAdsLoaded();
        EndPhase("WaitOpenAdsLoaded");
        Shell.Analytics.OpenViewEvent(GameConstants.FIRST_VIEW_NAME);
        DisplayNextLoadingPhase(PhaseProgress);
        await WaitOpenAdsClosed();
        LogElapsed("6");
    }

    private void SetUpMessageSub()
    {
        Shell.Resolve<GlobalMessageHelper>().SetupMessageServiceLoadingScene();
        WhileEnabled.Subscribe<ShowOpenAdsEvent>(_ => _isOpenAdsShowing = true);
        WhileEnabled.Subscribe<HideOpenAdsEvent>(_ => _isOpenAdsShowing = false);
    }

    private async Task WaitConsentFlow()
    {
        Shell.Bridge.StartConsentFlow();
        await this.WaitUntil(Shell.Bridge.IsConsentFlowFinish);
    }

    private async Task WaitLoadRemoteConfigReady()
    {
        // Goes on when the values are ready or after 3 seconds, whichever is first, so a slow
        // network cannot hold up the launch. The caching below runs in both cases.
        var deadline = Time.Elapsed + RemoteConfigPatience;
        await this.WaitUntil(() => Shell.Bridge.IsRemoteConfigReady() || Time.Elapsed >= deadline);
        Shell.Ads.CacheRemoteConfigValues();
        Shell.Cache.Fill();
    }

    private static async Task LoadData()
    {
        await Shell.Settings.Start();
        await Shell.Resolve<AnalyticDataController>().Start();
        await Shell.Progress.LoadData();
        await Shell.Resolve<HeartLocalDataController>().LoadData();
        // Follows the load of the heart data, just as the store service below starts only after
        // the catalogues are in.
        await HeartManager.Instance.Init();
        await Shell.Resolve<MetaGameDataController>().LoadData();
        await LoadCatalogues();
        Shell.Resolve<IapService>().Start();
        await Shell.Resolve<NotificationManager>().LoadLocalData();
        Shell.Resolve<NotificationManager>().Initialize();
        Shell.Ads.ProcessNoAds();
    }

    private static async Task LoadCatalogues()
    {
        try
        {
            await Shell.Resolve<ShopDataController>().Start();
            await Shell.Resolve<ItemDataController>().Start();
            await Shell.Resolve<DailyRewardDataController>().Start();
            await Shell.Resolve<GamePlayDataController>().Start();
        }
        catch (CatalogueException failure)
        {
            // Aborts with the catalogue's message, then throws to unwind LoadGameFlow, so that
            // neither the advert nor the next scene follows a failed load.
            Runtime.Current.Abort(failure.Message);
            throw new OperationCanceledException();
        }
    }

    private async Task WaitOpenAdsLoaded()
    {
        await this.NextFrame();
        if (!MayShowOpenAds())
        {
            await this.NextFrame();
            return;
        }

        Shell.Bridge.LoadOpenAppAds();
        for (var polls = OpenAdsPolls; polls > 0; polls--)
        {
            if (Shell.Bridge.IsOpenAppAdsAvailable())
            {
                // Set here without waiting for ShowOpenAdsEvent; otherwise WaitOpenAdsClosed could
                // find the flag still false and leave before the advert appears. HideOpenAdsEvent
                // clears it.
                _isOpenAdsShowing = true;
                Shell.Bridge.ShowOpenAppAds();
                return;
            }

            await this.Delay(0.1f);
            DisplayNextLoadingPhase(PollProgress);
        }
    }

    /// <summary>
    /// All the general conditions must hold, and when OpenCount is 1 a second remote flag must also
    /// allow the advert.
    /// </summary>
    private static bool MayShowOpenAds() =>
        Shell.Bridge.CanRequestAds() && Remote.Bool(GameConstants.RK_SHOW_OPEN_ADS) && Shell.Ads is { CanShowAds: true, IsAdFree: false }
        && (Shell.Resolve<AnalyticDataController>().OpenCount != 1 || Remote.Bool(GameConstants.RK_SHOW_OPEN_ADS_FIRST_OPEN));

    private async Task WaitOpenAdsClosed()
    {
        // Passes without an advert too, since the flag is then false.
        await this.WaitUntil(() => !_isOpenAdsShowing);
        // Stops the bar first, so the value read next is the one on screen and the overlay's bar
        // can start from the same place.
        loadingProgressor.StopAnimation();
        OpenNextScene(loadingProgressor.Value);
    }

    private void OpenNextScene(float currentValue) => SceneTrasition_V3Controller.Instance.OnShow(loadNextScene, currentValue);

    private void DisplayNextLoadingPhase(float increaseProgress)
    {
        _loadingProgress = Math.Min(_loadingProgress + increaseProgress, MostProgress);
        loadingProgressor.AnimateTo(_loadingProgress);
    }

    private void EndPhase(string name)
    {
        LogElapsed(name);
        DisplayNextLoadingPhase(PhaseProgress);
    }

    /// <summary>
    /// Logs the time since the last restart of the stopwatch and restarts it, so 1.25 s is logged
    /// as 1250 ms.
    /// </summary>
    private void LogElapsed(string phase)
    {
        TDebug.Log(DebugModule.CheckLoadingTime, "Elapsed time {0}: {1} ms", phase, (int)(1000 * (Time.UnscaledElapsed - _stopwatchStart)));
        _stopwatchStart = Time.UnscaledElapsed;
    }
}
