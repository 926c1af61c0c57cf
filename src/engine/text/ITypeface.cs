namespace Plumora.Engine.Text;

/// <summary>
/// A letter's measures in ems, from its origin on the baseline, and its place in the typeface's distance field.
/// </summary>
public readonly record struct Glyph(float Advance, Rect Bounds, Rect Uv);

public interface ITypeface
{
    /// <summary>How far, in ems, the distance field reaches beyond a letter's edge: the limit for outlines.</summary>
    const float Reach = 0.25f;

    /// <summary>The height of a capital, in ems.</summary>
    const float CapHeight = 0.727f;

    Glyph this[char letter] { get; }
}
