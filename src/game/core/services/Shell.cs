namespace Plumora.Core;

/// <summary>Short names for the services that nearly every screen resolves.</summary>
public static class Shell
{
    public static ITovikBridge Bridge => GameSingleton.Instance.nativeBridge;
    public static AdsHelper Ads => Resolve<AdsHelper>();
    public static AnalyticHelper Analytics => Resolve<AnalyticHelper>();
    public static LevelLocalDataController Progress => Resolve<LevelLocalDataController>();
    public static SettingController Settings => Resolve<SettingController>();
    public static SimpleViewController Views => Resolve<SimpleViewController>();
    public static IRandomService Random => Resolve<IRandomService>();
    public static RunTimeCache Cache => Resolve<RunTimeCache>();

    /// <summary>Launched with the developer option.</summary>
    public static bool IsDeveloper => GameSingleton.Instance.IsDeveloper;

    public static T Resolve<T>() where T : class => ServiceLocator.Instance.Resolve<T>();

    /// <summary>Brings up the lost-internet popup if the device has no network.</summary>
    public static void ReportIfOffline()
    {
        if (!Bridge.IsOnline())
            Bus.Publish(new NetworkStateEvent(IsOnline: false));
    }
}
