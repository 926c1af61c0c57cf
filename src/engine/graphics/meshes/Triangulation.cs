namespace Plumora.Engine.Graphics;

/// <summary>Fills polygons with triangles by clipping ears, after joining each hole to the border round it.</summary>
public static class Triangulation
{
    /// <summary>Borders run anticlockwise and holes clockwise. Indices count through the points of all loops.</summary>
    public static List<(int A, int B, int C)> Fill(IReadOnlyList<Vector2[]> loops)
    {
        Vector2[] points = [.. loops.SelectMany(loop => loop)];
        var rings = loops.Select((loop, i) =>
            (Points: loop, Area: Area(loop), Indices: Enumerable.Range(loops.Take(i).Sum(it => it.Length), loop.Length).ToList()))
            .ToArray();
        var holes = rings.Where(ring => ring.Area < 0).OrderByDescending(hole => hole.Points.Max(point => point.X)).ToList();
        var triangles = new List<(int, int, int)>();

        // Smallest first, so that an island inside a hole claims its own holes.
        foreach (var border in rings.Where(ring => ring.Area > 0).OrderBy(ring => ring.Area))
        {
            foreach (var hole in holes.FindAll(hole => Contains(border.Points, hole.Points[0])))
            {
                Bridge(border.Indices, hole.Indices, points);
                holes.Remove(hole);
            }

            ClipEars(border.Indices, points, triangles);
        }

        return triangles;
    }

    /// <summary>Positive for an anticlockwise loop.</summary>
    public static float Area(Vector2[] loop) => Edges(loop).Sum(edge => Cross(edge.From, edge.To)) / 2;

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a);

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] loop) => loop.Zip(loop.Skip(1).Append(loop[0]));

    private static bool Contains(Vector2[] loop, Vector2 point) => Edges(loop).Count(edge =>
        edge.From.Y > point.Y != edge.To.Y > point.Y && Turn(edge.From, edge.To, point) > 0 == edge.To.Y > point.Y) % 2 == 1;

    private static void Bridge(List<int> border, List<int> hole, Vector2[] points)
    {
        var start = hole.IndexOf(hole.MaxBy(index => points[index].X));
        var from = points[hole[start]];
        Vector2[] loop = [.. border.Select(index => points[index])];
        var place = Enumerable.Range(0, loop.Length)
            .Where(i => loop[i].X > from.X && OpensTowards(loop, i, from))
            .OrderBy(i => Vector2.DistanceSquared(loop[i], from))
            .First(i => !Edges(loop).Any(edge => Crosses(from, loop[i], edge.From, edge.To)));
        border.InsertRange(place + 1, [.. hole[start..], .. hole[..(start + 1)], border[place]]);
    }

    // The end of an earlier bridge is in the loop twice, and only one of its two corners faces the hole.
    private static bool OpensTowards(Vector2[] loop, int i, Vector2 point)
    {
        var (before, corner, after) = (loop[(i + loop.Length - 1) % loop.Length], loop[i], loop[(i + 1) % loop.Length]);
        var (isLeftOfFirst, isLeftOfSecond) = (Turn(before, corner, point) > 0, Turn(corner, after, point) > 0);
        return Turn(before, corner, after) > 0 ? isLeftOfFirst && isLeftOfSecond : isLeftOfFirst || isLeftOfSecond;
    }

    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0;

    private static void ClipEars(List<int> loop, Vector2[] points, List<(int, int, int)> triangles)
    {
        // A loop that crosses itself runs out of ears; what is left of it stays unfilled.
        for (int place = 0, misses = 0; loop.Count > 2 && misses < loop.Count; place = (place + 1) % loop.Count)
        {
            var (a, b, c) = (loop[(place + loop.Count - 1) % loop.Count], loop[place], loop[(place + 1) % loop.Count]);
            misses++;
            if (Turn(points[a], points[b], points[c]) < 0 || loop.Exists(other => Covers(points, a, b, c, other)))
                continue;

            triangles.Add((a, b, c));
            loop.RemoveAt(place);
            misses = 0;
        }
    }

    private static bool Covers(Vector2[] points, int a, int b, int c, int other) =>
        other != a && other != b && other != c
        && Turn(points[a], points[b], points[other]) >= 0
        && Turn(points[b], points[c], points[other]) >= 0
        && Turn(points[c], points[a], points[other]) >= 0;
}
