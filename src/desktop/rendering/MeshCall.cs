namespace Plumora.Desktop;

/// <summary>
/// All that decides how a mesh comes out, so that an equal call draws the same pixels: a mesh is drawn from its call alone.
/// </summary>
internal readonly record struct MeshCall(
    Mesh Mesh, int Version, Color Color, float Gloss, bool IsLit, bool IsTiled, bool HasFadingVertices, Plane? Cut,
    Matrix4x4 World, Matrix4x4 ViewProjection, float Alpha, Outline? Outline, Rect? Clip, bool TestsDepth)
{
    public MeshCall(in DrawCommand command)
        : this(command.Mesh!, command.Mesh!.Version, command.Material!.Color, command.Material.Gloss,
            command.Material.IsLit, command.Material.IsTiled, command.Material.HasFadingVertices, command.Material.Cut,
            command.World, command.ViewProjection, command.Alpha, command.Outline, command.Clip, command.TestsDepth)
    {
    }

    /// <summary>Whether the mesh hides what is behind it, writes depth and blends with nothing.</summary>
    public bool IsSolid => Hides(HasFadingVertices, Color, Alpha);

    /// <summary>Whether a mesh of such vertices and colour, drawn so opaque, is solid.</summary>
    public static bool Hides(bool hasFadingVertices, Color color, float alpha) =>
        !hasFadingVertices && color.Faded(alpha).A >= 1;
}
