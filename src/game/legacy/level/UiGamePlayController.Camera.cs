/*
 * Handles the camera buttons of the level screen. The preview itself is reached through three
 * callbacks that GamePlayController fills in, and the buttons change to match what those report.
 */
namespace GameS.Scripts.GameUI;

public sealed partial class UiGamePlayController
{
    public required Button showCamButton;
    public required Button hideCamButton;

    /// <summary>On while the interface is shown.</summary>
    public required Toggle hideUiButton;

    /// <summary>On for the back camera.</summary>
    public required Toggle flipCamButton;

    public required Node cameraControls;
    public Func<bool>? ShowCamPreview;
    public Action? HideCamPreview;
    public Action? FlipCamPreview;

    private void WireCameraControls()
    {
        // This comes before the handlers are attached, so setting the flip toggle here does not
        // call Flip.
        ShowCameraControls(false);
        showCamButton.Clicked += ShowCamera;
        hideCamButton.Clicked += HideCamera;
        hideUiButton.Toggled += ShowInterface;
        flipCamButton.Toggled += Flip;
    }

    private void ShowCameraControls(bool areShown)
    {
        cameraControls.Active = areShown;
        showCamButton.Active = !areShown;
        flipCamButton.IsOn = !GameSingleton.Instance.isFrontCam;
    }

    private void ShowCamera()
    {
        // A missing callback counts as a refusal, and so does a permission request still open; the
        // camera button then stays for another try.
        if (ShowCamPreview?.Invoke() != true)
            return;

        Shell.Analytics.ClickCamera();
        Shell.Analytics.ClickBackCam();
        ShowCameraControls(true);
    }

    private void HideCamera()
    {
        // The preview goes first: hiding it resets the side to front, which ShowCameraControls
        // then reads for the flip toggle.
        HideCamPreview?.Invoke();
        ShowCameraControls(false);
    }

    private void ShowInterface(bool isShown)
    {
        DLog.Log(isShown ? "Show UI!" : "Hide UI!");
        // The eye button is left out, since it is the way to bring the rest back.
        topBar.Active = flipCamButton.Active = hideCamButton.Active = isShown;
        if (!isShown)
            Shell.Analytics.ClickHideUi();
    }

    private void Flip(bool isOn)
    {
        DLog.Log(isOn ? "Flip on Camera!" : "Flip off Camera!");
        FlipCamPreview?.Invoke();
        if (isOn)
            Shell.Analytics.ClickBackCam();
        else
            Shell.Analytics.ClickFrontCam();
    }
}
