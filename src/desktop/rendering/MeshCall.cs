namespace Plumora.Desktop;

/// <summary>All that decides how a mesh comes out, so that an equal call draws the same pixels.</summary>
internal readonly record struct MeshCall(
    Mesh Mesh, int Version, Color Color, float Gloss, bool IsLit, bool IsTiled, Plane? Cut, Matrix4x4 World,
    Matrix4x4 ViewProjection, float Alpha, Outline? Outline, Rect? Clip)
{
    public MeshCall(in DrawCommand command)
        : this(command.Mesh!, command.Mesh!.Version, command.Material!.Color, command.Material.Gloss,
            command.Material.IsLit, command.Material.IsTiled, command.Material.Cut, command.World, command.ViewProjection,
            command.Alpha, command.Outline, command.Clip)
    {
    }
}
