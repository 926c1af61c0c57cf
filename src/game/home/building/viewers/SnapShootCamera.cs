namespace Plumora.Home;

/// <summary>Renders what a camera sees on request, and keeps a cut-out of it as a sprite.</summary>
public sealed class SnapShootCamera : Component
{
    public required Camera snapCam;
    public required int resWidth;
    public required int resHeight;
    public required Vector2 imageSize;

    /// <summary>Of the cut-out, in pixels from the bottom.</summary>
    public int offsetY;

    private Bitmap? _currentSnapShootTexture2D;

    public Sprite? SnapShootSprite => _currentSnapShootTexture2D is { } snapshot ? new Sprite(snapshot) : null;

    public static string SnapShootFileName() => $"snap_plumora_{Runtime.Current.Clock.Now:yyyy-MM-dd_HH-mm-ss}.png";

    public async Task TakeScreenShoot()
    {
        await this.NextFrame();

        // The camera is on only for this moment, so that it never takes the screen over.
        snapCam.Active = true;
        var whole = Runtime.Current.Device.Get<ISnapshots>().Take(snapCam, resWidth, resHeight);
        snapCam.Active = false;
        _currentSnapShootTexture2D = CutOut(whole);
    }

    public void Clean() => _currentSnapShootTexture2D = null;

    public void SaveCurrentSnapShoot() { }

    protected override void WhenStarted() => snapCam.Active = false;

    private Bitmap CutOut(Bitmap whole)
    {
        var part = new Bitmap((int)imageSize.X, (int)imageSize.Y);
        var top = whole.Height - offsetY - part.Height;
        for (var row = Math.Max(-top, 0); row < part.Height && top + row < whole.Height; row++)
            whole.Row(top + row)[..(4 * Math.Min(whole.Width, part.Width))].CopyTo(part.Row(row));

        return part;
    }
}
