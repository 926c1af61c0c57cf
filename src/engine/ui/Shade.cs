namespace Plumora.Engine.UI;

/// <summary>A wash of one colour, over its whole parent unless anchored otherwise.</summary>
public sealed class Shade : Widget, IDrawable
{
    public Shade(Color color) => (Color, Anchor) = (color, Anchor.Fill);

    public Color Color { get; set; }

    /// <summary>
    /// A second wash over the first, faded with it. Both are drawn as the one colour they blend into, so that a darker
    /// shade costs no second pass over every pixel it covers.
    /// </summary>
    public Color? Over { get; set; }

    public void Draw(DrawList list, float alpha)
    {
        var color = Color.Faded(alpha);
        list.BeginPictures(null, WorldMatrix, 1);
        list.AddQuad(Bounds, Rect.Unit, Over is { } over ? over.Faded(alpha).Over(color) : color);
    }
}
