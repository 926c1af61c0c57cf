/*
 * Gathers vertices and index triples in two lists, which Build copies into a mesh. Vertices go in
 * first, because triangles name them by the index that AddVertex returned. Quads and whole meshes
 * pass through AddTriangle too, so its winding check covers them.
 */
namespace Plumora.Engine.Graphics;

/// <summary>Collects triangles. Each faces the way its normals point, so winding is nobody else's concern.</summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(new MeshVertex(position, normal, color));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        // Where the cross product opposes the summed normals, b and c swap: 0, 1, 2 is stored as
        // 0, 2, 1.
        var agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        _indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>
    /// Corners must go round the border, since the split runs from a to c.
    /// </summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a copy of another mesh, moved and tinted.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4? transform = null, Color? tint = null)
    {
        var (matrix, first) = (transform ?? Matrix4x4.Identity, _vertices.Count);
        Matrix4x4.Invert(matrix, out var inverse);
        // The inverse transpose keeps normals at right angles to the surface when the scale is
        // uneven.
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var (position, normal, color) in mesh.Vertices)
        {
            var turned = Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
            AddVertex(Vector3.Transform(position, matrix), turned, color * (tint ?? Color.White));
        }

        // Indices shift past the vertices already here: with 10 present, 2 becomes 12.
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);

        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);
}
