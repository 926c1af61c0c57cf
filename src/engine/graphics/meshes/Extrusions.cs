namespace Plumora.Engine.Graphics;

/// <summary>One step of a profile that is drawn along a border.</summary>
/// <param name="Inset">How far inside the border it lies.</param>
/// <param name="Z">Its depth.</param>
/// <param name="Slope">Where its surface looks, in degrees: 0 along negative z, 90 outwards.</param>
/// <param name="Color">Multiplies the material's.</param>
public readonly record struct Ring(float Inset, float Z, float Slope, Color Color)
{
    internal MeshVertex At(BorderPoint point) =>
        new(point.Position.WithZ(Z), (point.Outward * Maths.Sin(Slope)).WithZ(-Maths.Cos(Slope)), Color);
}

/// <summary>Raises flat figures into meshes that face negative z.</summary>
public static class Extrusions
{
    /// <summary>Sides that follow the profile, and a lid on its last ring.</summary>
    public static MeshBuilder AddSlab(this MeshBuilder mesh, Figure figure, params Ring[] profile)
    {
        var (lid, loops) = (new List<int>(), new List<Vector2[]>());
        foreach (var border in figure.Borders)
        {
            var rows = Array.ConvertAll(profile, ring => border.Inset(ring.Inset));
            lid.AddRange(mesh.AddRows(rows.Zip(profile, (row, ring) => row.Select(ring.At))));
            loops.Add([.. rows[^1].Select(point => point.Position)]);
        }

        foreach (var (a, b, c) in Triangulation.Fill(loops))
            mesh.AddTriangle(lid[a], lid[b], lid[c]);

        return mesh;
    }

    public static MeshBuilder AddFlat(this MeshBuilder mesh, Figure figure, float z, Color color, float inset = 0) =>
        mesh.AddSlab(figure, new Ring(inset, z, 0, color));

    /// <summary>A patch whose edge fades over <paramref name="blur"/> each way, for a material with fading vertices.</summary>
    public static MeshBuilder AddSoftShadow(this MeshBuilder mesh, Figure figure, float z, float blur, Color color) =>
        mesh.AddSlab(
            figure,
            new Ring(-blur, z, 0, color.Faded(0)),
            new Ring(-blur / 2, z, 0, color.Faded(0.16f)),
            new Ring(0.7f * blur, z, 0, color));

    /// <summary>Joins equally long closed rows of vertices, each to the one before, and returns the indices of the last.</summary>
    internal static int[] AddRows(this MeshBuilder mesh, IEnumerable<IEnumerable<MeshVertex>> rows)
    {
        int[] last = [];
        foreach (var vertices in rows)
        {
            int[] row = [.. vertices.Select(vertex => mesh.AddVertex(vertex.Position, vertex.Normal, vertex.Color))];
            for (var i = 0; i < last.Length; i++)
            {
                var before = (i + row.Length - 1) % row.Length;
                mesh.AddQuad(last[before], last[i], row[i], row[before]);
            }

            last = row;
        }

        return last;
    }
}
