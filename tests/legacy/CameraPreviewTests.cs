/*
 * Checks the camera preview inside a level, with fake cameras that record only whether they are
 * on. The first test walks through opening, flipping, closing and reopening, and after each tap
 * compares the running camera with the picture on the screen. The others cover a refused
 * permission and a change of scene. FakeCamera hands out one and the same bitmap while it is on,
 * which lets the tests compare by identity.
 */
using GameS.Scripts.GameUI;

namespace Plumora.Tests.Legacy;

public class CameraPreviewTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_preview_is_shown_flipped_and_hidden_with_whatever_cameras_there_are(bool hasFront, bool hasBack)
    {
        var front = hasFront ? new FakeCamera(facesUser: true) : null;
        var back = hasBack ? new FakeCamera(facesUser: false) : null;
        // Missing cameras are dropped here, so the level gets two, one or none.
        FakeCamera[] cameras = [.. new[] { front, back }.OfType<FakeCamera>()];
        using var app = LegacyPlayer.InLevel(cameras);
        AssertOnly(null);

        app.Tap("Camera");
        AssertOnly(front);
        Assert.Equal(!hasFront, app.Texts().Contains("No camera on this side"));
        app.Tap("icons/camera_flip");
        AssertOnly(back);
        app.Tap("icons/close");
        AssertOnly(null);
        app.Tap("Camera");
        AssertOnly(front);

        void AssertOnly(FakeCamera? expected)
        {
            app.Step();
            // Two pictures with a bitmap, or two cameras that are on, would make SingleOrDefault
            // throw, so this also proves that there is never more than one.
            var view = app.All<Picture>().SingleOrDefault(picture => picture.Sprite?.Bitmap != null);
            Assert.Same(expected, cameras.SingleOrDefault(camera => camera.IsOn));
            Assert.Same(expected?.LatestFrame(), view?.Sprite!.Bitmap);
            if (view == null)
                return;

            // A step along the picture's own x axis shows the flip: the user's side must come out
            // at -1, as in a mirror, and the other side at 1. The top edge must reach half the
            // canvas height, which is the top of the screen.
            var (right, top) = (view.ToWorld(Vector3.UnitX), view.ToWorld(new Vector3(0, view.Bounds.Max.Y, 0)));
            Assert.Equal(expected!.FacesUser ? -1 : 1, right.X, 0.01);
            Assert.Equal(Screen.CanvasSize.Y / 2, top.Y, 0.1);
        }
    }

    [Fact]
    public void Without_permission_it_is_asked_for_and_the_camera_stays_off()
    {
        var camera = new FakeCamera(facesUser: true);
        using var app = LegacyPlayer.InLevel(camera);
        app.Sdk.Phone.AllowsCamera = false;

        app.Tap("Camera");
        Assert.Contains("RequestCameraPermission", app.SdkCalls);
        Assert.False(camera.IsOn);

        // The refusal must not stick: the same button works as soon as the phone allows it.
        app.Sdk.Phone.AllowsCamera = true;
        app.Tap("Camera");
        Assert.True(camera.IsOn);
    }

    [Fact]
    public void The_camera_is_off_at_home_and_on_again_in_the_next_level_even_after_time_ran_out_behind_a_hidden_interface()
    {
        var back = new FakeCamera(facesUser: false);
        using var app = LegacyPlayer.InLevel(back);
        app.Tap("Camera");
        // There is no front camera, so only this flip turns the back one on.
        app.Tap("icons/camera_flip");
        app.Tap("icons/eye");
        Assert.Single(app.All<Button>());

        // The interface is still hidden at this point, so the message and the back button have to
        // return by themselves.
        app.WaitUntil(() => app.Texts().Contains("Time is up"));
        app.Tap("icons/back");
        app.WaitFor<HomeUIController>();
        Assert.False(back.IsOn);

        app.Tap("Play");
        // Camera is not tapped again, so both the open preview and the chosen side must outlive
        // the visit to the home.
        app.WaitUntil(() => back.IsOn);
    }

    private sealed class FakeCamera(bool facesUser) : IDeviceCamera
    {
        private readonly Bitmap _frame = new(16, 9);

        public bool FacesUser => facesUser;
        public bool IsOn { get; private set; }

        public void Start(int width, int height, int framesPerSecond) => IsOn = true;

        public void Stop() => IsOn = false;

        public Bitmap? LatestFrame() => IsOn ? _frame : null;
    }
}
