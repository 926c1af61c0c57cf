namespace Plumora.Device;

/// <param name="DataFolder">Where the analytics events are written.</param>
/// <param name="RemoteValues">What the SDK's servers would have sent.</param>
public sealed record DeviceSettings(string DataFolder, RemoteValues RemoteValues);

/// <summary>A phone's services, stood in for on a desktop. Nothing leaves the machine.</summary>
public static class StandInDevice
{
    public static void Install(Runtime runtime, DeviceSettings settings)
    {
        var sdk = new StandInSdk(settings);
        runtime.Device.Provide(sdk);
        runtime.Device.Provide<INativeRuntime>(sdk);
        runtime.Device.Provide<IAppStore>(new SandboxStore());
        runtime.Device.Provide<IDeviceCameras>(new StandInCameras());
        runtime.Device.Provide<IVibrator>(new LoggedVibrator());
        runtime.Device.Provide<ILinks>(new LoggedLinks());
        runtime.Device.Provide<IWeb>(new HttpWeb());
        runtime.Device.Provide<INotificationCentre>(new StandInNotifications());
    }
}
