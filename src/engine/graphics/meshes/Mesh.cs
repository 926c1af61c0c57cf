namespace Plumora.Engine.Graphics;

/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Color">Multiplies the material's.</param>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>Triangles, made with a <see cref="MeshBuilder"/> and shared between nodes.</summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public MeshVertex[] Vertices => vertices;
    public int[] Indices => indices;

    /// <summary>Each holds the position of every vertex at full weight.</summary>
    public IReadOnlyList<Vector3[]> BlendShapes { get; private init; } = [];

    /// <summary>Raise it after changing the vertices, so that they are drawn anew.</summary>
    public int Version { get; set; }

    /// <summary>A point of the mesh as it is seen along z, each as likely as any other.</summary>
    public Vector2 RandomPoint(Random random)
    {
        var (point, areaSoFar) = (Vector2.Zero, 0f);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position.XY();
            var (u, v) = (vertices[indices[i + 1]].Position.XY() - corner, vertices[indices[i + 2]].Position.XY() - corner);
            var area = Math.Abs(Vector2.Cross(u, v));
            areaSoFar += area;
            if (random.NextSingle() * areaSoFar < area)
                point = corner + MathF.Sqrt(random.NextSingle()) * Vector2.Lerp(u, v, random.NextSingle());
        }

        return point;
    }

    /// <summary>A copy with one more blend shape, given as where it takes each position.</summary>
    public Mesh WithBlendShape(Func<Vector3, Vector3> deform) =>
        new(vertices, indices) { BlendShapes = [.. BlendShapes, Array.ConvertAll(vertices, vertex => deform(vertex.Position))] };

    /// <summary>A copy with one more blend shape, given as the same mesh built in another pose.</summary>
    public Mesh WithBlendShape(Mesh posed) =>
        new(vertices, indices) { BlendShapes = [.. BlendShapes, Array.ConvertAll(posed.Vertices, vertex => vertex.Position)] };
}
