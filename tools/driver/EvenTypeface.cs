namespace Plumora.Driver;

/// <summary>Every letter is as wide as the real typeface's average.</summary>
internal sealed class EvenTypeface : ITypeface
{
    public Glyph this[char letter] => new(0.56f, new Rect(Vector2.Zero, new Vector2(0.56f, ITypeface.CapHeight)), Rect.Unit);
}
