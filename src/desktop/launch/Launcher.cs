/*
 * Play reads the config values and claims the data folder before it creates the window, so a
 * failure in either opens none. It then starts the app on the runtime and stays in the window's
 * loop, which is handed the check for a quit request. The using declarations are disposed in
 * reverse order, so the folder's claim outlasts the sound, the runtime and the window.
 */
using Plumora.App;
using Plumora.Device;

namespace Plumora.Desktop;

/// <summary>
/// Puts the app, the device and the window together. Whatever can be refused is refused before the window opens.
/// </summary>
public static class Launcher
{
    public static int Play(Options options)
    {
        var remoteValues = ReadRemoteValues(options.ConfigFile);
        using var quit = new QuitSignals();
        using var claim = DataFolder.Claim(options.DataFolder);
        CompileProfile.Start(options.DataFolder);
        using var window = new GameWindow(options.Size);
        using var runtime = new Runtime(window.CreateHost(options.DataFolder, options.Seed ?? Environment.TickCount));
        using var sound = new SoundOutput(runtime.Mixer);
        StandInDevice.Install(runtime, new DeviceSettings(options.DataFolder, remoteValues));
        runtime.Device.Provide<ILinks>(new BrowserLinks(runtime.Device.Get<ILinks>()));
        runtime.Device.Provide(window.Snapshots);
        runtime.Device.Provide<IDeviceCameras>(new DesktopCameras());
        PlumoraApp.Start(runtime, options.App);
        window.Run(runtime, () => quit.IsRequested);
        return runtime.AbortReason is { } reason ? throw new LaunchException(reason) : 0;
    }

    private static RemoteValues ReadRemoteValues(string? configFile)
    {
        try
        {
            return RemoteValues.Read(configFile == null ? null : File.ReadAllText(configFile));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            throw new LaunchException($"Cannot use the --config file '{configFile}': {failure.Message} Correct it or leave it out.");
        }
    }
}
