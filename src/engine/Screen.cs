namespace Plumora.Engine;

/// <summary>
/// The screen, in pixels and as the canvas that the interface and the pointer share: origin in the middle, y up.
/// </summary>
public static class Screen
{
    private static readonly Vector2 Reference = new(1080, 1920);

    public static int Width => Runtime.Current.Host.Screen.Width;
    public static int Height => Runtime.Current.Host.Screen.Height;
    public static float Aspect => (float)Width / Height;

    /// <summary>At least 1080 by 1920: a screen of another shape gains width or height.</summary>
    public static Vector2 CanvasSize => new Vector2(Width, Height) / Math.Min(Width / Reference.X, Height / Reference.Y);
}
