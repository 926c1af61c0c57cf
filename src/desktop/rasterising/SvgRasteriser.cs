using SkiaSharp;
using Svg.Skia;

namespace Plumora.Desktop;

internal static class SvgRasteriser
{
    private const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop offset="0" stop-color="#fff" stop-opacity=".5"/></linearGradient>
            <radialGradient id="b" r=".5"><stop offset="1" stop-color="#000"/></radialGradient>
            <clipPath id="c"><circle id="d" cx="4" cy="4" r="4"/></clipPath>
          </defs>
          <g clip-path="url(#c)" transform="rotate(1)" opacity=".5" stroke="#f00" stroke-width="1" stroke-linejoin="round">
            <path d="M0 0h8Q8 4 4 8C2 8 1 7 0 6A1 1 0 0 0 0 4z" fill="url(#a)"/>
            <rect width="4" height="4" rx="1" fill="url(#b)"/><ellipse rx="2" ry="1"/><use href="#d"/>
          </g>
        </svg>
        """;

    private static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 4).ConcurrentScheduler);

    /// <summary>The first document costs a third of a second; this spends it while the window opens.</summary>
    public static void WarmUp() => Workers.StartNew(() => Draw([Sampler], new Vector2(8), 1));

    public static Task<Bitmap> Start(Sprite sprite, float scale) =>
        Workers.StartNew(() => Draw(sprite.Layers, sprite.Size, scale));

    private static unsafe Bitmap Draw(IReadOnlyList<string> layers, Vector2 size, float scale)
    {
        var bitmap = new Bitmap((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        fixed (byte* pixels = bitmap.Pixels)
        {
            var format = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels);
            surface.Canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
            foreach (var layer in layers)
            {
                using var document = new SKSvg();
                surface.Canvas.DrawPicture(document.FromSvg(layer));
            }
        }

        return bitmap;
    }
}
