namespace Plumora.Home;

/// <summary>Merges a run of a model's cubes into one mesh, without the faces that their neighbours hide.</summary>
public static class CubeMeshes
{
    private const float Bevel = 0.09f;
    private const float GhostTile = 0.46f;

    private static readonly Color Groove = new(0.8f, 0.75f, 0.86f);

    private static readonly Vector3[] Sides =
        [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];

    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>One white cube with all its faces.</summary>
    public static Mesh Single()
    {
        var mesh = new MeshBuilder();
        foreach (var side in Sides)
            AddBevelledFace(mesh, new Cube(default, Color.White), side);

        return mesh.Build();
    }

    /// <summary>Laid cubes. Every earlier cube is laid too.</summary>
    public static Mesh Solid(CubeModel model, int start, int end) => Merge(model, start, end, end, AddBevelledFace);

    /// <summary>Cubes still to come, as flat pale tiles. Only the whole model's skin shows.</summary>
    public static Mesh Ghost(CubeModel model, int start, int end) => Merge(model, start, end, model.Cubes.Count, AddGhostFace);

    // Only the first so many cubes, the hiders, cover a face.
    private static Mesh Merge(CubeModel model, int start, int end, int hiders, Action<MeshBuilder, Cube, Vector3> addFace)
    {
        var mesh = new MeshBuilder();
        for (var i = start; i < end; i++)
        {
            foreach (var side in Sides)
            {
                var neighbour = model.IndexAt(model.Cubes[i].Centre + side);
                if (neighbour < 0 || neighbour >= hiders)
                    addFace(mesh, model.Cubes[i], side);
            }
        }

        return mesh.Build();
    }

    // The flat middle stands proud of the cube, so neighbouring faces meet in a groove and outer edges look rounded.
    private static void AddBevelledFace(MeshBuilder mesh, Cube cube, Vector3 side)
    {
        var color = side.Y > 0 ? Color.Lerp(cube.Color, Color.White, 0.14f) : cube.Color;
        Span<int> inner = stackalloc int[4];
        Span<int> outer = stackalloc int[4];
        for (var i = 0; i < 4; i++)
        {
            var outwards = Towards(side, Corners[i]);
            inner[i] = mesh.AddVertex(cube.Centre + side * (0.5f + Bevel / 2) + outwards * (0.5f - Bevel), side, color);
            var slope = Vector3.Normalize(side + outwards * 0.3f);
            outer[i] = mesh.AddVertex(cube.Centre + (side + outwards) / 2, slope, color * Groove);
        }

        mesh.AddQuad(inner[0], inner[1], inner[2], inner[3]);
        for (var i = 0; i < 4; i++)
            mesh.AddQuad(inner[i], outer[i], outer[(i + 1) % 4], inner[(i + 1) % 4]);
    }

    private static void AddGhostFace(MeshBuilder mesh, Cube cube, Vector3 side)
    {
        var color = Color.Lerp(cube.Color, Color.White, side.Y > 0 ? 0.62f : 0.42f);
        mesh.AddQuad(Corner(0), Corner(1), Corner(2), Corner(3));

        int Corner(int i) => mesh.AddVertex(cube.Centre + side / 2 + Towards(side, Corners[i]) * GhostTile, side, color);
    }

    private static Vector3 Towards(Vector3 side, Vector2 corner) =>
        new Vector3(side.Y, side.Z, side.X) * corner.X + new Vector3(side.Z, side.X, side.Y) * corner.Y;
}
