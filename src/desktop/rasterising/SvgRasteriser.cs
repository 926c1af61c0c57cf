using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Plumora.Desktop;

internal static class SvgRasteriser
{
    private static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 4).ConcurrentScheduler);

    /// <summary>
    /// What each document draws, read once: reading one costs many times what drawing it does. Only the recorded drawing is
    /// kept, which lives outside the managed heap; the document read into objects is left to go at once. Kept for the whole
    /// run, those objects were the greater part of the heap, and a collection that met them young copied them while play went
    /// on, a hitch of tens of milliseconds.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Drawings = new();

    /// <summary>
    /// Reads every picture that ships, on one worker, while the window opens and the first scene loads; the first documents
    /// also cost a third of a second of compiling. A picture's first sight, such as a popup's first opening, then costs
    /// only its drawing.
    /// </summary>
    public static void WarmUp() => Workers.StartNew(() =>
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Host.ShippedContent, "art"), "*.svg", SearchOption.AllDirectories))
            _ = Drawing(File.ReadAllText(file));
    });

    /// <param name="then">What else the worker makes of the picture, off the main thread.</param>
    public static Task<T> Start<T>(Sprite sprite, float scale, Func<Bitmap, T> then) =>
        Workers.StartNew(() => then(Draw(sprite.Layers, sprite.Size, scale)));

    private static unsafe Bitmap Draw(IReadOnlyList<string> layers, Vector2 size, float scale)
    {
        var bitmap = new Bitmap((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        fixed (byte* pixels = bitmap.Pixels)
        {
            var format = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels);
            surface.Canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
            foreach (var layer in layers)
                surface.Canvas.DrawPicture(Drawing(layer));
        }

        return bitmap;
    }

    /// <summary>The document's drawing, which outlives the document: only disposing the document would free it.</summary>
    private static SKPicture Drawing(string text) => Drawings.GetOrAdd(text, static text => new Lazy<SKPicture>(() =>
    {
        var document = new SKSvg();
        return document.FromSvg(text)!;
    })).Value;
}
