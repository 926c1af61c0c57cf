using SkiaSharp;

namespace Plumora.Desktop;

/// <summary>
/// Draws letters as distances from their edges, in ems of <see cref="GlyphAtlas.Em"/> pixels. Each instance has a font of
/// its own, so two threads can draw at once.
/// </summary>
internal sealed class LetterShapes(SKTypeface typeface)
{
    private const int Margin = (int)(ITypeface.Reach * GlyphAtlas.Em);
    private const int Oversampling = 3;

    private readonly SKFont _font =
        new(typeface, GlyphAtlas.Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public LetterShape Draw(char letter)
    {
        var id = _font.GetGlyph(letter);
        var advance = _font.GetGlyphWidths([id])[0] / GlyphAtlas.Em;
        using var outline = _font.GetGlyphPath(id);
        if (outline == null || outline.IsEmpty)
            return new LetterShape(advance, default, []);

        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), Margin, Margin);
        return new LetterShape(advance, box, Field(outline, box));
    }

    private static byte[] Field(SKPath outline, SKRectI box)
    {
        using var mask =
            new SKBitmap(box.Width * Oversampling, box.Height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Scale(Oversampling);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);

        var distances = DistanceField.Of(mask.GetPixelSpan(), mask.RowBytes);
        var field = new byte[box.Width * box.Height];
        for (var y = 0; y < box.Height; y++)
        {
            for (var x = 0; x < box.Width; x++)
            {
                var inside = distances[(y * Oversampling + 1) * mask.RowBytes + x * Oversampling + 1] / Oversampling;
                field[y * box.Width + x] = (byte)Math.Clamp(MathF.Round(127.5f * (1 + inside / Margin)), 0, 255);
            }
        }

        return field;
    }
}

/// <summary>A letter's advance in ems, its box in pixels from its origin, and the distances in that box, row by row.</summary>
internal sealed record LetterShape(float Advance, SKRectI Box, byte[] Field)
{
    public bool IsBlank => Field.Length == 0;
}
