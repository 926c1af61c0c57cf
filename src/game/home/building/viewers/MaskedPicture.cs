namespace Plumora.Home;

/// <summary>A sprite cut into a square grid of tiles, of which only those set in the mask are drawn.</summary>
public sealed class MaskedPicture : Widget, IDrawable
{
    private readonly Sprite _sprite;

    public MaskedPicture(Sprite sprite) => (_sprite, Size) = (sprite, sprite.Size);

    /// <summary>Row by row from the bottom left.</summary>
    public bool[] Mask { get; set; } = [];

    public void Draw(DrawList list, float alpha)
    {
        var (area, side) = (Bounds, (int)MathF.Sqrt(Mask.Length));
        list.BeginPictures(_sprite, WorldMatrix, area.Size.X / _sprite.Size.X);
        for (var i = 0; i < Mask.Length; i++)
        {
            if (!Mask[i])
                continue;

            var corner = new Vector2(i % side, i / side);
            var tile = new Rect(corner / side, (corner + Vector2.One) / side);
            list.AddQuad(new Rect(area.At(tile.Min), area.At(tile.Max)), tile, Color.White.Faded(alpha));
        }
    }
}
