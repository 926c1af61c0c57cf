namespace TovikSdk;

/// <summary>Once started, reloads the collapsible banner at the remote interval for the rest of the run.</summary>
public sealed class AutoLoadCollapsibleBanner : PersistentSingleton<AutoLoadCollapsibleBanner>
{
    private Job? _cycle;

    public void LoadBanner() => _cycle = this.After(Remote.Int("time_reload_collap_ad"), () =>
    {
        Shell.Bridge.LoadCollapsibleBanner();
        LoadBanner();
    });

    public void ResetAutoLoad()
    {
        _cycle?.Cancel();
        LoadBanner();
    }
}
