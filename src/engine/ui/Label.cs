namespace Plumora.Engine.UI;

/// <summary>
/// Text, with <see cref="Markup"/>. Give it a size and the text shrinks until it fits; a zero side sets no limit.
/// </summary>
public class Label(TextStyle style, string text = "") : Widget, IDrawable
{
    private readonly TextLayout _layout = new();
    private (string? Text, float Size, Vector2 Box) _laidOut;
    private (string Term, string Language)? _translation;
    private string _text = text;

    public string Text
    {
        get
        {
            if (_translation is var (term, language) && language != Localization.Language)
                Term = term;

            return _text;
        }
        set => (_text, _translation) = (value, null);
    }

    /// <summary>Shows a term's translation, and follows later changes of language.</summary>
    public string Term
    {
        set => (_text, _translation) = (Localization.Translate(value), (value, Localization.Language));
    }

    public TextStyle Style { get; set; } = style;
    /// <summary>The letters' face, where it differs from the style's. Changing it allocates nothing.</summary>
    public Color? Color { get; set; }

    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>Breaks lines at the width before shrinking.</summary>
    public bool Wraps { get; init; }

    /// <summary>The room that the text takes up.</summary>
    public Vector2 Extent => Layout.Extent;

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style.Size, Bounds.Size);
            if (_laidOut != wanted)
                _layout.Set(Text, Style.Size, Bounds.Size, Wraps, Align);

            _laidOut = wanted;
            return _layout;
        }
    }

    public void Draw(DrawList list, float alpha)
    {
        list.BeginLetters(WorldMatrix);
        if (Style.Outline.A > 0)
        {
            // Outlines overlap, so they fade faster than the faces to look even.
            var outline = Style.Outline.Faded(alpha * alpha);
            DrawLetters(list, outline, Style.Weight + Style.OutlineWidth, Style.Drop, isFace: false);
            DrawLetters(list, outline, Style.Weight + Style.OutlineWidth, 0, isFace: false);
        }

        DrawLetters(list, (Color ?? Style.Color).Faded(alpha), Style.Weight, 0, isFace: true);
    }

    private void DrawLetters(DrawList list, Color color, float spread, float drop, bool isFace)
    {
        var layout = Layout;
        var origin = Bounds.At(new Vector2((int)Align / 2f, 0.5f));
        var trim = Trim(list, layout.Size, spread);
        foreach (ref readonly var letter in layout.Letters)
        {
            var glyph = letter.Glyph;
            if (glyph.Bounds.IsEmpty)
                continue;

            var wave = letter.Waves ? 0.1f * (float)Math.Sin(6 * Time.UnscaledElapsed - 1.2f * letter.Origin.X) : 0;
            var at = origin + (letter.Origin + new Vector2(0, wave - drop)) * layout.Size;
            var share = new Vector2(trim) / glyph.Bounds.Size;
            var (from, to) = (glyph.Bounds.At(share), glyph.Bounds.At(Vector2.One - share));
            var area = new Rect(at + from * layout.Size, at + to * layout.Size);
            var uv = new Rect(glyph.Uv.At(share), glyph.Uv.At(Vector2.One - share));
            list.AddQuad(area, uv, isFace && letter.Color is { } own ? own.Faded(color.A) : color, spread);
        }
    }

    /// <summary>
    /// How far, in ems, each letter's quad can be drawn in from the reach of the distance field: past its spread and the
    /// half pixel of smoothing beyond, the letter colours nothing, and those pixels would cost as much as the others.
    /// </summary>
    private static float Trim(DrawList list, float size, float spread)
    {
        // Two pixels, and a little for the field's rounding, leave room for the filtering and for a window shrunk by half.
        var pixel = Screen.CanvasSize.X / Screen.Width / Math.Max(list.CanvasUnits * size, 1e-3f);
        return Math.Max(ITypeface.Reach - spread - 2 * pixel - 0.02f, 0);
    }
}
