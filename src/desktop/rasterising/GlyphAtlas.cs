using System.Collections.Concurrent;
using SkiaSharp;

namespace Plumora.Desktop;

/// <summary>The letters used so far, as distances from their edges: one image serves every size, weight and outline.</summary>
internal sealed class GlyphAtlas : ITypeface
{
    public const int Side = 2048;

    /// <summary>The letter shader counts on a thirty-second of <see cref="Side"/>.</summary>
    public const int Em = Side / 32;

    /// <summary>
    /// Letters a screen may show first at any time, such as a score's digits or a badge's "×". Each takes a few milliseconds
    /// to draw, too long for a frame, so they are drawn on a spare core and only copied in when they are first used.
    /// </summary>
    private const string LikelyLetters =
        "123456789ABCEFGHIJKMNOQRSUVWXYZ×!?.,:;'\"%+-/()&#*<=>@[]_|~$^{}\\`…’—";

    private readonly LetterShapes _shapes;
    private readonly ConcurrentDictionary<char, LetterShape> _drawnAhead = [];
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private int _x, _y, _rowHeight;

    private GlyphAtlas(SKTypeface typeface) => _shapes = new LetterShapes(typeface);

    public byte[] Field { get; } = new byte[Side * Side];
    public int Version { get; private set; }

    public Glyph this[char letter] => _glyphs.TryGetValue(letter, out var glyph) ? glyph : _glyphs[letter] = Add(letter);

    /// <summary>Made off the main thread, it comes with the letters that the first screens are sure to need.</summary>
    public static GlyphAtlas WithCommonLetters(SKTypeface typeface)
    {
        var atlas = new GlyphAtlas(typeface);
        atlas.DrawAhead(typeface);
        foreach (var letter in "abcdefghijklmnopqrstuvwxyz0DLPT")
            _ = atlas[letter];

        return atlas;
    }

    private void DrawAhead(SKTypeface typeface)
    {
        var shapes = new LetterShapes(typeface);
        var drawing = new Thread(() =>
        {
            foreach (var letter in LikelyLetters)
                _drawnAhead.TryAdd(letter, shapes.Draw(letter));
        });
        drawing.IsBackground = true;
        drawing.Start();
    }

    private Glyph Add(char letter)
    {
        var shape = _drawnAhead.TryGetValue(letter, out var drawn) ? drawn : _shapes.Draw(letter);
        if (shape.IsBlank)
            return new Glyph(shape.Advance, default, default);

        var box = shape.Box;
        if (_x + box.Width > Side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);

        if (_y + box.Height > Side)
        {
            Log.Warning($"There is no room left for the letter '{letter}'.");
            return new Glyph(shape.Advance, default, default);
        }

        for (var y = 0; y < box.Height; y++)
            shape.Field.AsSpan(y * box.Width, box.Width).CopyTo(Field.AsSpan((_y + y) * Side + _x));

        var uv = new Rect(new Vector2(_x, Side - _y - box.Height) / Side, new Vector2(_x + box.Width, Side - _y) / Side);
        (_x, _rowHeight) = (_x + box.Width, Math.Max(_rowHeight, box.Height));
        Version++;
        return new Glyph(shape.Advance, new Rect(new Vector2(box.Left, -box.Bottom) / Em, new Vector2(box.Right, -box.Top) / Em), uv);
    }
}
