/*
 * Sets up the app's shared services when the root object is created and cleans several of them
 * when it is destroyed. WhenCreated lets the base class settle which instance stands, then
 * InitServices sets the log switches, picks the bridge and fills the service locator. Both ends
 * check for a duplicate, which must neither register nor clean anything. Loading the data is left
 * to the loading scene, which resolves these services later.
 */
using Plumora.Home;

namespace Plumora.Core;

/// <summary>The root object: it makes the bridge and registers every app-wide service. It loads nothing.</summary>
public sealed class GameSingleton : PersistentSingleton<GameSingleton>
{
    public ITovikBridge nativeBridge = null!;

    /// <summary>The puzzle's leave-level popup is open, and must not open a second time.</summary>
    public bool isShowGameOverPopup;

    public bool isShowCam;
    public bool isFrontCam;

    /// <summary>The calendar's day before its last claim in this run, counted from 0.</summary>
    public int prevDay;

    /// <summary>
    /// Has to be given in the object initializer, because InitServices reads it once, at creation,
    /// to choose the bridge.
    /// </summary>
    public bool IsOffline { get; init; }
    public bool IsDeveloper { get; init; }
    public ITovikBridge NativeBridge => nativeBridge;
    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }
    /// <summary>
    /// The cast avoids integer division: 1080 by 1920 gives 0.5625, not 0. Until WhenCreated has
    /// stored the size, 0 / 0 gives NaN.
    /// </summary>
    public float ScreenRatio => (float)ScreenWidth / ScreenHeight;

    /// <summary>The owner of routines that outlive their callers.</summary>
    public IOwner GameTiming => this;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // The base class destroys the node of a duplicate; stopping here keeps it from registering
        // a second set of services over the first.
        if (!IsAlive)
            return;

        InitServices();
        (ScreenWidth, ScreenHeight, isFrontCam) = (Screen.Width, Screen.Height, true);
    }

    protected override void WhenDestroyed()
    {
        // A duplicate that goes away must not clean the services that the standing instance still
        // uses.
        if (Instance != this)
            return;

        Shell.Ads.CleanEvents();
        Shell.Resolve<AssetLoader>().CleanAll();
        Shell.Analytics.Clean();
        Shell.Progress.Clean();
        Shell.Resolve<MetaGameDataController>().Clean();
    }

    private void InitServices()
    {
        TDebug.EnableLog = GameConstants.SHOW_LOG;
        TDebug.EnableAllModules();
        DLog.enableLogInfo = DLog.enableLogWarning = DLog.enableLogError = GameConstants.SHOW_LOG;
        // Chosen before the registrations, since AdsHelper takes the bridge in its constructor.
        nativeBridge = IsOffline ? new EditorBridge() : new AndroidBridge();

        var services = ServiceLocator.Instance;
        services.Register<IMessengerHub>(new MessengerHub());
        services.Register(new GlobalMessageHelper());
        services.Register(new AnalyticHelper());
        services.Register(new RunTimeCache());
        services.Register(new NotificationManager());
        services.Register<IRandomService>(new CustomRandom());
        services.Register(new SettingController());
        services.Register(new AnalyticDataController());
        services.Register(new LevelLocalDataController());
        services.Register(new HeartLocalDataController());
        services.Register(new GamePlayDataController());
        services.Register(new ShopDataController());
        services.Register(new ItemDataController());
        services.Register(new DailyRewardDataController());
        services.Register(new MetaGameDataController());
        services.Register(new SimpleViewController());
        services.Register(new AdsHelper(nativeBridge));
        services.Register(new AssetLoader());
        services.Register(new Random(Runtime.Current.Seed));
        services.Register(new IapService());
        // Registers the same IapService under its interface as well, so it has to follow the line
        // that registers the service itself.
        services.Register<IStoreState>(services.Resolve<IapService>());
    }
}
