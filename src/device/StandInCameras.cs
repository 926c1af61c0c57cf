namespace Plumora.Device;

/// <summary>The cameras of a run without a window: none, unless some are put in.</summary>
public sealed class StandInCameras(params IDeviceCamera[] cameras) : IDeviceCameras
{
    public IReadOnlyList<IDeviceCamera> List() => cameras;
}
