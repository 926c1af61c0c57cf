namespace Plumora.Engine.UI;

/// <summary>A wash of one colour, over its whole parent unless anchored otherwise.</summary>
public sealed class Shade : Widget, IDrawable
{
    public Shade(Color color) => (Color, Anchor) = (color, Anchor.Fill);

    public Color Color { get; set; }

    public void Draw(DrawList list, float alpha)
    {
        list.BeginPictures(null, WorldMatrix, 1);
        list.AddQuad(Bounds, Rect.Unit, Color.Faded(alpha));
    }
}
