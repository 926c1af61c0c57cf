namespace Plumora.Engine.Services;

/// <summary>The host's way to draw off the screen and read the pixels back.</summary>
public interface ISnapshots
{
    /// <summary>The camera's world alone, on a clear ground.</summary>
    Bitmap Take(Camera camera, int width, int height);
}
