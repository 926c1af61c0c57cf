using SkiaSharp;
using Svg.Skia;

namespace Plumora.Desktop;

internal static class SvgRasteriser
{
    private static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 4).ConcurrentScheduler);

    /// <summary>The first document costs a third of a second; this spends it while the window opens.</summary>
    public static void WarmUp() => Workers.StartNew(() => Draw(
        ["""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0h8v8z" stroke="red"/></svg>"""], new Vector2(8), 1));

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
