namespace Plumora.Engine.Graphics;

/// <summary>Smooth solids of round section, whose middle line lies in a plane of constant z.</summary>
public static class RoundSolids
{
    /// <summary>With open ends; a path that returns to its start makes a torus.</summary>
    public static MeshBuilder AddTube(this MeshBuilder mesh, Vector2[] path, float z, float radius, Color color, int sides = 10)
    {
        var rows = path.Select((point, i) =>
            Hoop(point.WithZ(z), Vector2.Normalize(Heading(path, i)), radius, Vector2.UnitY, color, sides));
        mesh.AddRows(rows);
        return mesh;
    }

    /// <summary>Turns an outline about an axis. Its x rises along the axis from the origin; its y is the radius.</summary>
    public static MeshBuilder AddLathed(this MeshBuilder mesh, Vector3 origin, Vector2 axis, Vector2[] outline, Color color)
    {
        var rows = outline.Select((point, i) =>
        {
            var heading = Vector2.Normalize(Heading(outline, i));
            return Hoop(origin + axis.WithZ() * point.X, axis, point.Y, new Vector2(-heading.Y, heading.X), color, sides: 20);
        });
        mesh.AddRows(rows);
        return mesh;
    }

    public static MeshBuilder AddSphere(this MeshBuilder mesh, Vector3 centre, float radius, Color color) =>
        mesh.AddLathed(centre, Vector2.UnitY, [.. Figure.Arc(radius, 180, 0, 12)], color);

    /// <summary>A closed cylinder whose edges are rounded by <paramref name="bevel"/>.</summary>
    public static MeshBuilder AddCylinder(this MeshBuilder mesh, Vector2 from, Vector2 to, float radius, float bevel, Color color)
    {
        var length = Vector2.Distance(from, to);
        Vector2[] outline =
        [
            Vector2.Zero,
            .. Figure.Arc(bevel, 180, 90, 4).Select(point => point + new Vector2(bevel, radius - bevel)),
            .. Figure.Arc(bevel, 90, 0, 4).Select(point => point + new Vector2(length - bevel, radius - bevel)),
            new(length, 0),
        ];
        return mesh.AddLathed(from.WithZ(), (to - from) / length, outline, color);
    }

    private static Vector2 Heading(Vector2[] line, int i) => line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)];

    // The normal is given as its parts along the axis and away from it.
    private static IEnumerable<MeshVertex> Hoop(
        Vector3 centre, Vector2 axis, float radius, Vector2 normal, Color color, int sides) =>
        from point in Figure.Arc(1, 0, 360, sides).SkipLast(1)
        let away = new Vector3(-axis.Y * point.X, axis.X * point.X, point.Y)
        select new MeshVertex(centre + away * radius, axis.WithZ() * normal.X + away * normal.Y, color);
}
