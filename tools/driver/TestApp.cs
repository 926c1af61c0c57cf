using Plumora.App;
using Plumora.Core;
using Plumora.Device;
using Plumora.Home;

namespace Plumora.Driver;

/// <summary>How a <see cref="TestApp"/> is launched.</summary>
public sealed record Launch(StartScene Start = StartScene.MergeBall)
{
    public bool IsOffline { get; init; }
    public bool IsDeveloper { get; init; }
    public int Seed { get; init; } = 1;
    public (int Width, int Height) Screen { get; init; } = (540, 960);

    /// <summary>A window's own, if the app is to be drawn in it.</summary>
    public ITypeface? Typeface { get; init; }

    /// <summary>Remote values laid over the defaults, as a JSON object.</summary>
    public string? Config { get; init; }

    /// <summary>The puzzle level that the player has reached, at the first launch.</summary>
    public int? LevelNumber { get; init; }

    /// <summary>The text of a level file, to be played in place of that level.</summary>
    public string? Level { get; init; }

    /// <summary>Files that are in the data folder before the first launch, by name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Runs before the first frame of every launch: the place to set the device up or to replace an asset.</summary>
    public Action<TestApp>? Prepare { get; init; }

    /// <summary>Leaves the start-up to be stepped by the caller.</summary>
    public bool StopsAtLoading { get; init; }

    /// <summary>Stands between the app and its data folder, for every launch.</summary>
    public Func<IDisk, IDisk> Disk { get; init; } = folder => folder;

    public static string AllAdverts =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "config", "all-adverts.json"));
}

/// <summary>The whole app on the stand-in device, headless, in a data folder of its own.</summary>
public sealed class TestApp : HeadlessHost
{
    private Launch _launch;

    private TestApp(Launch launch, string folder)
        : base(launch.Disk(new FolderDisk(folder)), launch.Screen, launch.Seed, launch.Typeface) =>
        (_launch, DataFolder) = (launch, folder);

    public string DataFolder { get; }
    public StandInSdk Sdk => Runtime.Device.Get<StandInSdk>();
    public SandboxStore Store => (SandboxStore)Runtime.Device.Get<IAppStore>();
    public LevelLocalDataController Progress => Shell.Progress;

    /// <summary>The popups that are up, bottom first.</summary>
    public List<string> Popups => [.. UIPopup.GetStack().Popups.Select(popup => popup.Name)];

    /// <summary>
    /// The analytics events that reached the SDK, the sounds heard and the SDK's methods called, since the first launch.
    /// </summary>
    public List<string> Events { get; } = [];

    /// <inheritdoc cref="Events"/>
    public List<string> Sounds { get; } = [];

    /// <inheritdoc cref="Events"/>
    public List<string> SdkCalls { get; } = [];

    public static TestApp Start(StartScene scene = StartScene.MergeBall) => Start(new Launch(scene));

    public static TestApp Start(StartScene scene, string level) => Start(new Launch(scene) { Level = level });

    public static TestApp Start(Launch launch)
    {
        var folder = Directory.CreateTempSubdirectory("plumora-").FullName;
        foreach (var (name, text) in launch.Files)
            File.WriteAllText(Path.Combine(folder, name), text);

        var app = new TestApp(launch, folder);
        try
        {
            if (launch.LevelNumber is { } level)
                app.ReachAfterLoading(level);

            return app.Boot();
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    /// <summary>Quits and launches again on the same folder.</summary>
    public TestApp Restart(Launch? launch = null, Action? whileClosed = null)
    {
        _launch = launch ?? _launch;
        Reboot(whileClosed);
        return Boot();
    }

    /// <summary>Waits until a scene other than the loading screen is up and uncovered.</summary>
    public void WaitForScene() =>
        WaitUntil(() => Runtime.Scenes.Current is { BuildIndex: not SceneIndex.Loading } && !SceneTrasition_V3Controller.Instance.container.Active);

    /// <summary>Lets the advert that is about to show run to its end.</summary>
    public void WatchAdvert()
    {
        var advert = WaitFor<AdvertPlayer>(5);
        WaitUntil(() => !advert.IsAlive);
        Step(2);
    }

    /// <summary>Closes the advert that is about to show before its end.</summary>
    public void SkipAdvert()
    {
        Tap(WaitFor<AdvertPlayer>(5).closeButton);
        Step(2);
    }

    /// <summary>Agrees on the store's sheet that is about to show, and waits for the store's answer.</summary>
    public void ConfirmPurchase()
    {
        Tap(WaitFor<PurchaseSheet>(5).buyButton);
        WaitUntil(() => !Shell.Resolve<IapService>().IsPurchasing.CurrentValue);
    }

    public string PathOf(string fileName) => Path.Combine(DataFolder, fileName);

    public override void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        base.Dispose();
    }

    private TestApp Boot()
    {
        StandInDevice.Install(Runtime, new DeviceSettings(DataFolder, RemoteValues.Read(_launch.Config)));
        Runtime.Mixer.Played += playback => Sounds.Add(playback.Clip.Name);
        Sdk.Called += Record;
        PlumoraApp.Start(Runtime, new LaunchSettings(_launch.Start, _launch.IsOffline, _launch.IsDeveloper));
        if (_launch.Level is { } level)
            Runtime.Assets.Add(LevelLocalDataController.GetLevelPath(_launch.LevelNumber ?? 1), () => level);

        _launch.Prepare?.Invoke(this);
        if (!_launch.StopsAtLoading)
            WaitForScene();

        return this;
    }

    private void ReachAfterLoading(int level)
    {
        Runtime.Scenes.Unloaded += SetLevel;

        void SetLevel()
        {
            if (Runtime.Scenes.Current!.BuildIndex == SceneIndex.Loading)
                return;

            Runtime.Scenes.Unloaded -= SetLevel;
            Progress.SetLevel(level);
        }
    }

    private void Record(string method, object?[] arguments)
    {
        SdkCalls.Add(method);
        if (method == "LogEvent")
            Events.Add((string)arguments[0]!);
    }
}
