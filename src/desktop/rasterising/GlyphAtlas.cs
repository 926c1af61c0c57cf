using SkiaSharp;

namespace Plumora.Desktop;

/// <summary>The letters used so far, as distances from their edges: one image serves every size, weight and outline.</summary>
internal sealed class GlyphAtlas(SKTypeface typeface) : ITypeface
{
    public const int Side = 2048;

    /// <summary>The letter shader counts on a thirty-second of <see cref="Side"/>.</summary>
    private const int Em = Side / 32;

    private const int Margin = (int)(ITypeface.Reach * Em);
    private const int Oversampling = 3;

    private readonly SKFont _font = new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private int _x, _y, _rowHeight;

    public byte[] Field { get; } = new byte[Side * Side];
    public int Version { get; private set; }

    public Glyph this[char letter] => _glyphs.TryGetValue(letter, out var glyph) ? glyph : _glyphs[letter] = Add(letter);

    /// <summary>Made off the main thread, it comes with the letters that the first screens are sure to need.</summary>
    public static GlyphAtlas WithCommonLetters(SKTypeface typeface)
    {
        var atlas = new GlyphAtlas(typeface);
        foreach (var letter in "abcdefghijklmnopqrstuvwxyz0DLPT")
            _ = atlas[letter];

        return atlas;
    }

    private Glyph Add(char letter)
    {
        var id = _font.GetGlyph(letter);
        var advance = _font.GetGlyphWidths([id])[0] / Em;
        using var outline = _font.GetGlyphPath(id);
        if (outline == null || outline.IsEmpty)
            return new Glyph(advance, default, default);

        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), Margin, Margin);
        if (_x + box.Width > Side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);

        if (_y + box.Height > Side)
        {
            Log.Warning($"There is no room left for the letter '{letter}'.");
            return new Glyph(advance, default, default);
        }

        Store(outline, box);
        var uv = new Rect(new Vector2(_x, Side - _y - box.Height) / Side, new Vector2(_x + box.Width, Side - _y) / Side);
        (_x, _rowHeight) = (_x + box.Width, Math.Max(_rowHeight, box.Height));
        Version++;
        return new Glyph(advance, new Rect(new Vector2(box.Left, -box.Bottom) / Em, new Vector2(box.Right, -box.Top) / Em), uv);
    }

    private void Store(SKPath outline, SKRectI box)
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
        for (var y = 0; y < box.Height; y++)
        {
            for (var x = 0; x < box.Width; x++)
            {
                var inside = distances[(y * Oversampling + 1) * mask.RowBytes + x * Oversampling + 1] / Oversampling;
                Field[(_y + y) * Side + _x + x] = (byte)Math.Clamp(MathF.Round(127.5f * (1 + inside / Margin)), 0, 255);
            }
        }
    }
}
