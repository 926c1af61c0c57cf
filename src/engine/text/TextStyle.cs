namespace Plumora.Engine.Text;

/// <param name="Size">The em, in the units of the label's node.</param>
/// <param name="Color">The letters' face.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>No outline is drawn while this is clear.</summary>
    public Color Outline { get; init; }

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; init; } = 0.11f;

    /// <summary>How far, in ems, the outline is repeated below the letters.</summary>
    public float Drop { get; init; } = 0.06f;

    /// <summary>How much, in ems, the letters are thickened all round.</summary>
    public float Weight { get; init; } = 0.016f;

    public TextStyle Sized(float size) => this with { Size = size };
}
