namespace Plumora.Engine.UI;

/// <summary>
/// Shows a sprite over its rectangle, as a nine-slice if the sprite has borders. It starts at the sprite's size.
/// </summary>
public class Picture : Widget, IDrawable
{
    public Picture(Sprite? sprite = null) => (Sprite, Size) = (sprite, sprite?.Size ?? default);

    /// <summary>Nothing is drawn without one.</summary>
    public Sprite? Sprite { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0, in colour, to 1, grey.</summary>
    public float Greyness { get; set; }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsShape { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>Sets the size by its width, keeping the sprite's shape.</summary>
    public float Width
    {
        set => Size = Sprite!.Size * (value / Sprite.Size.X);
    }

    public void Draw(DrawList list, float alpha)
    {
        if (Sprite is not { } sprite || Bounds.IsEmpty || Fill <= 0)
            return;

        var (area, scale) = Place(sprite);
        var (left, top, right, bottom) = sprite.Slices;
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + left * scale, area.Max.X - right * scale, area.Max.X];
        ReadOnlySpan<float> ys = [area.Min.Y, area.Min.Y + bottom * scale, area.Max.Y - top * scale, area.Max.Y];
        ReadOnlySpan<float> us = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, bottom / sprite.Size.Y, 1 - top / sprite.Size.Y, 1];
        var edge = area.At(new Vector2(Fill)).X;

        list.BeginPictures(sprite, WorldMatrix, scale, IsAdditive);
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var piece = new Rect(new(xs[column], ys[row]), new(Math.Min(xs[column + 1], edge), ys[row + 1]));
            if (piece.IsEmpty)
                continue;

            var endU = float.Lerp(us[column], us[column + 1], Maths.Progress(xs[column], xs[column + 1], edge));
            list.AddQuad(piece, new Rect(new(us[column], vs[row]), new(endU, vs[row + 1])), Tint.Faded(alpha), Greyness);
        }
    }

    /// <summary>Tells the list of the sprite, at the size at which it would be drawn, without drawing it.</summary>
    internal void Foresee(DrawList list)
    {
        if (Sprite is { } sprite && !Bounds.IsEmpty && Fill > 0)
            list.Foresee(sprite, WorldMatrix, Place(sprite).Scale);
    }

    /// <summary>Where the sprite is drawn, and the scale of its borders.</summary>
    private (Rect Area, float Scale) Place(Sprite sprite)
    {
        var area = Bounds;
        var stretch = area.Size / sprite.Size;
        if (KeepsShape)
        {
            stretch = new Vector2(Math.Min(stretch.X, stretch.Y));
            area = Rect.Around(area.Centre, sprite.Size * stretch);
        }

        var (left, top, right, bottom) = sprite.Slices;
        return (area, ScaleOfBorders(new Vector2(left + right, top + bottom), area.Size, stretch));
    }

    // Borders keep their natural size, follow the other axis when only one is sliced, and shrink when they do not fit.
    private static float ScaleOfBorders(Vector2 borders, Vector2 room, Vector2 stretch)
    {
        var wanted = (borders.X > 0, borders.Y > 0) switch
        {
            (true, true) => 1,
            (true, false) => stretch.Y,
            (false, true) => stretch.X,
            _ => Math.Min(stretch.X, stretch.Y),
        };
        var fitting = room / borders;
        return Math.Min(wanted, Math.Min(fitting.X, fitting.Y));
    }
}
