namespace Plumora.Engine.Services;

/// <summary>The cameras that look at the real world.</summary>
public interface IDeviceCameras
{
    /// <summary>Listing them turns none of them on.</summary>
    IReadOnlyList<IDeviceCamera> List();
}

public interface IDeviceCamera
{
    bool FacesUser { get; }

    /// <summary>The size and the rate are wishes. A camera that is refused or busy simply sends no frames.</summary>
    void Start(int width, int height, int framesPerSecond);

    void Stop();

    /// <summary>The newest picture, upright and not mirrored; null until the first has come.</summary>
    Bitmap? LatestFrame();
}
