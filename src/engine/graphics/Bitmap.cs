namespace Plumora.Engine.Graphics;

/// <summary>Pixels made at run time: premultiplied RGBA bytes, top row first.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Raise it after changing the pixels, so that they are drawn anew.</summary>
    public int Version { get; set; }

    public Span<byte> Row(int fromTop) => Pixels.AsSpan(4 * width * fromTop, 4 * width);
}
