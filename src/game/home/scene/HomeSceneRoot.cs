using static Plumora.Core.GameConstants;

namespace Plumora.Home;

/// <summary>What both roots of the home do: prepare the scene as it is entered, and open the season.</summary>
public abstract class HomeSceneRoot<T> : Component where T : HomeSceneRoot<T>
{
    private const string FirstOpeningKey = "firstTimeOpenBp";

    /// <summary>The parent of the calendar.</summary>
    public required Node canvasDailyReward;

    public static T? GetInstance() => PerRun<Slot>.Value.Instance is { IsAlive: true } instance ? instance : null;

    public void ShowBattlePassPopup()
    {
        if (!Season.IsOpen)
            FeatureLock.Explain("unlock_battle_pass_toast", Shell.Cache.UnlockBattlePassAfterLevel);
        else if (KeyValueStoreUtils.GetBool(Season.TutorialKey, true))
            ShowPopupBattlePassTutorial();
        else
            UIPopup.Open(Season.PanelName);
    }

    public void ShowPopupBattlePassTutorial() => UIPopup.Open(POPUP_BATTLE_PASS_TUTORIAL);

    public void CheckNetw() => Shell.ReportIfOffline();

    public Task OnDelayReload() => this.Delay(0.01f).AsTask();

    // The scene's widgets subscribe as soon as they are enabled, so their bus cannot wait for the rest of the start.
    protected override void WhenCreated()
    {
        if (GetInstance() != null)
        {
            Remove();
            return;
        }

        PerRun<Slot>.Value.Instance = (T)this;
        var messages = Shell.Resolve<GlobalMessageHelper>();
        messages.SetupMessageServiceInHomeScene();
        messages.ResubscribeServices();
    }

    protected override void WhenStarted() => StartAsync();

    protected virtual void StartAsync()
    {
        Time.Scale = 1;
        Sound.Mixer.PlayMusic(SoundClip.Named("music/home"));
        Shell.Bridge.EnableAdsInter();
        OnAsyncStart().Forget();
        if (Season.IsOpen && KeyValueStoreUtils.GetBool(FirstOpeningKey, true))
            KeyValueStoreUtils.SetBool(FirstOpeningKey, false);
    }

    /// <summary>What has to be ready before the scene is uncovered.</summary>
    protected abstract Task Prepare();

    private async Task OnAsyncStart()
    {
        await Prepare();
        SceneTrasition_V3Controller.Instance.OnHide();
        var counters = Shell.Resolve<AnalyticDataController>();
        counters.isOpenFirstHome = true;
        Shell.Ads.ShowBanner();
        CheckNetw();
        if (counters.OpenCount <= 1 || !Shell.Ads.CanShowAds)
            return;
        Shell.Bridge.EnableAdsInter();
        Shell.Bridge.EnableResumeAds();
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
