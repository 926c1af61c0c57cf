namespace GameS.Scripts.GameCameraPreview;

/// <summary>Shows a camera of the device behind the level. Whether it is on, and which, carries over to the next level.</summary>
public sealed class GameCameraController : Component, IUpdatable
{
    /// <summary>For the front camera, then for the back one.</summary>
    public required Picture[] _rawImages;

    public required Node CanvasShowCam;

    /// <summary>Shown in place of a camera that the device does not have.</summary>
    public required Node absenceNote;

    private IDeviceCamera?[]? _cameras;
    private IDeviceCamera? _currentCamera;
    private Picture? _currentView;

    private static GameSingleton Root => GameSingleton.Instance;

    /// <returns>False if permission had to be asked for: the player tries again after granting it.</returns>
    public bool ShowCamPreview()
    {
        if (!Shell.Bridge.IsCameraPermissionGranted())
        {
            Shell.Bridge.RequestCameraPermission();
            return false;
        }

        StopCurrentCamera();
        PlayCamera();
        return Root.isShowCam = true;
    }

    public void FlipCamPreview()
    {
        StopCurrentCamera();
        Root.isFrontCam = !Root.isFrontCam;
        PlayCamera();
    }

    public void HideCamPreview()
    {
        StopCurrentCamera();
        (Root.isShowCam, Root.isFrontCam) = (false, true);
    }

    public void Update()
    {
        if (_currentCamera?.LatestFrame() is not { } frame || _currentView!.Sprite?.Bitmap == frame)
            return;

        var picture = _currentView.Sprite = new Sprite(frame);
        var stretch = Screen.CanvasSize / picture.Size;
        _currentView.Size = picture.Size * Math.Max(stretch.X, stretch.Y);
    }

    protected override void WhenStarted()
    {
        if (Root.isShowCam)
            ShowCamPreview();
    }

    protected override void WhenDisabled() => StopCurrentCamera();

    private static IDeviceCamera?[] InitCamPreview()
    {
        var cameras = Runtime.Current.Device.Get<IDeviceCameras>().List();
        return [cameras.LastOrDefault(camera => camera.FacesUser), cameras.LastOrDefault(camera => !camera.FacesUser)];
    }

    private void PlayCamera()
    {
        var slot = Root.isFrontCam ? 0 : 1;
        _cameras ??= InitCamPreview();
        (_currentCamera, _currentView) = (_cameras[slot], _rawImages[slot]);
        _currentCamera?.Start(width: Root.ScreenHeight, height: Root.ScreenWidth, framesPerSecond: 60);
        CanvasShowCam.Euler = Root.isFrontCam ? new Vector3(0, 180, 90) : new Vector3(0, 0, 270);
        _currentView.Active = true;
        absenceNote.Active = _currentCamera == null;
    }

    private void StopCurrentCamera()
    {
        _currentCamera?.Stop();
        _currentCamera = null;
        _currentView?.Sprite = null;
        _currentView?.Active = false;
        absenceNote.Active = false;
    }
}
