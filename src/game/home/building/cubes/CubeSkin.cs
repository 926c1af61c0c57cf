namespace Plumora.Home;

/// <summary>The outside of some cubes as one mesh of tiles. Laying a cube only changes its colour, from a ghost's.</summary>
public sealed class CubeSkin
{
    private static readonly Color Mist = Color.Hex(0xf6f0ff);
    private static readonly Color Lilac = Color.Hex(0xb7a4f8);
    private static readonly Color Nook = new(0.6f, 0.52f, 0.74f);
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>One for each vertex.</summary>
    private readonly List<(int Cube, Color Laid, Color Ghost)> _paints = [];

    public CubeSkin(IReadOnlyList<Cube> cubes, Predicate<Vector3> isFilled)
    {
        var mesh = new MeshBuilder();
        foreach (var (index, cube) in cubes.Index())
        {
            foreach (var side in Cube.Sides.Where(side => !isFilled(cube.Centre + side)))
                AddFace(mesh, index, cube, side, isFilled);
        }

        Mesh = mesh.Build();
    }

    public Mesh Mesh { get; }

    public static Material Paint(Color color) => new(color) { Gloss = 0.1f, IsTiled = true };

    /// <summary>Gives the first so many cubes their own colours, and the rest the ghost's.</summary>
    public void Lay(int count)
    {
        for (var i = 0; i < _paints.Count; i++)
            Mesh.Vertices[i].Color = _paints[i].Cube < count ? _paints[i].Laid : _paints[i].Ghost;

        Mesh.Version++;
    }

    // Paling would not tell a white cube from its ghost, so the whitest turn lilac instead.
    private static Color GhostOf(Color color)
    {
        var whiteness = Math.Min(color.R, Math.Min(color.G, color.B));
        return Color.Lerp(color, Color.Lerp(Mist, Lilac, whiteness * whiteness * whiteness), 0.57f);
    }

    private void AddFace(MeshBuilder mesh, int index, Cube cube, Vector3 side, Predicate<Vector3> isFilled)
    {
        var laid = Color.Lerp(cube.Color, Color.White, side.Y > 0 ? 0.14f : 0);
        var ghost = Color.Lerp(GhostOf(cube.Color), Color.White, side.Y > 0 ? 0.3f : 0);
        var (first, air) = (_paints.Count, cube.Centre + side);
        foreach (var corner in Corners)
        {
            var across = new Vector3(side.Y, side.Z, side.X) * corner.X;
            var along = new Vector3(side.Z, side.X, side.Y) * corner.Y;

            // A corner lies in shade where other cubes stand round it.
            var crowding = Count(air + across) + Count(air + along) + Count(air + across + along);
            var shade = Color.Lerp(Color.White, Nook, crowding / 5f);
            mesh.AddVertex(cube.Centre + (side + across + along) / 2, side, laid * shade);
            _paints.Add((index, laid * shade, ghost * Color.Lerp(shade, Color.White, 0.3f)));
        }

        mesh.AddQuad(first, first + 1, first + 2, first + 3);

        int Count(Vector3 centre) => isFilled(centre) ? 1 : 0;
    }
}
