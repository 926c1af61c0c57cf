namespace Plumora.Home;

/// <summary>The root of a home with a tab bar.</summary>
public sealed class HomeSceneManager : HomeSceneRoot<HomeSceneManager>
{
    public required TabHomeManager tabHomeManager;
    public required Node updateButton;
    public MetaGameController? metaGameController;

    /// <summary>Asks for the panel of the video rewards.</summary>
    public Action? ActiveDailyRewardAdsEvent { get; set; }

    /// <summary>A day of the calendar was claimed.</summary>
    public Action? ActiveDailyRewardEvent { get; set; }

    protected override void StartAsync()
    {
        base.StartAsync();
        updateButton.Active = VersionChecker.Instance is { IsShowUpdatePopup: true, IsNewVersionAvailable: true };
    }

    protected override async Task Prepare()
    {
        await (metaGameController?.Init() ?? this.NextFrame().AsTask());
        tabHomeManager.Init(Runtime.Current.Scenes.Current!.BuildIndex!.Value);
    }
}
