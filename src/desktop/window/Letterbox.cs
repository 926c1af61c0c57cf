namespace Plumora.Desktop;

/// <summary>The game's screen, scaled and centred in a window of some size.</summary>
internal readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>Window units to one canvas unit.</summary>
    public float Scale => Math.Min(Width / Screen.CanvasSize.X, Height / Screen.CanvasSize.Y);

    private Vector2 Middle => new(Width / 2f, Height / 2f);

    /// <summary>From a window point whose y runs down.</summary>
    public Vector2 ToCanvas(float x, float y) => new Vector2(x - Middle.X, Middle.Y - y) / Scale;

    /// <summary>To whole pixels from the bottom left, as OpenGL counts them.</summary>
    public System.Drawing.Rectangle ToPixels(Rect canvas)
    {
        var (min, max) = (Vector2.Round(Middle + canvas.Min * Scale), Vector2.Round(Middle + canvas.Max * Scale));
        var size = Vector2.Max(max - min, Vector2.Zero);
        return new((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
