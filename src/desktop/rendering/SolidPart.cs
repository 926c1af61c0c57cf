namespace Plumora.Desktop;

/// <summary>What of a texture lets nothing through.</summary>
/// <param name="Uv">A rectangle in which every pixel is opaque, in texture coordinates from the top left.</param>
/// <param name="Texels">The size of the texture's largest level.</param>
/// <param name="HasSmallerCopies">Whether smaller levels are sampled where it is drawn small.</param>
internal readonly record struct SolidPart(Rect Uv, Vector2 Texels, bool HasSmallerCopies)
{
    /// <summary>Plain colour, or a texture that is opaque in every pixel.</summary>
    public static readonly SolidPart Whole = new(Rect.Unit, Vector2.One, false);

    public bool IsWhole => Uv == Rect.Unit;
}
