namespace Plumora.Engine.Graphics;

/// <summary>
/// How a mesh is painted. Light comes from the top left: a face that looks at the camera has exactly this colour, one turned
/// to the light is lighter, one turned away shades towards purple. Copy with <c>with</c> before changing a shared one.
/// </summary>
public sealed record Material(Color Color)
{
    public Color Color { get; set; } = Color;

    /// <summary>The strength of the highlight, 0 to 1.</summary>
    public float Gloss { get; init; } = 0.25f;

    public bool IsLit { get; init; } = true;

    /// <summary>For meshes whose vertex colours fade, such as soft shadows.</summary>
    public bool HasFadingVertices { get; set; }

    /// <summary>For meshes in which every four vertices go round a square: each square gets a groove along its edge.</summary>
    public bool IsTiled { get; init; }

    /// <summary>Only what lies on the positive side of this world plane is drawn.</summary>
    public Plane? Cut { get; set; }
}
