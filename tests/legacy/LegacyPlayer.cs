/*
 * Brings a test to the legacy home or into its first level, tapping through the same buttons as a
 * player.
 */
using GameS.Scripts.Controllers;
using Plumora.Device;

namespace Plumora.Tests.Legacy;

internal static class LegacyPlayer
{
    public static TestApp AtHome(string? config = null)
    {
        var app = TestApp.Start(new Launch(StartScene.Legacy) { Config = config });
        app.Tap("OK");
        return app;
    }

    public static TestApp InLevel(params IDeviceCamera[] cameras)
    {
        var app = AtHome();
        // The cameras must be in place before Play loads the level that uses them.
        app.Runtime.Device.Provide<IDeviceCameras>(new StandInCameras(cameras));
        app.Tap("Play");
        app.WaitFor<GamePlayController>();
        return app;
    }

    extension(TestApp app)
    {
        public string Scene => app.Runtime.Scenes.Current!.Path;
    }
}
