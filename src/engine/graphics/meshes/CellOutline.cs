namespace Plumora.Engine.Graphics;

public static class CellOutline
{
    private static readonly Vector2[] Headings = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    /// <summary>The corners of every border of some unit squares, given by their centres. The squares lie on the left.</summary>
    public static IEnumerable<Vector2[]> Trace(IEnumerable<Vector2> centres)
    {
        var cells = centres.ToHashSet();
        var edges = cells.SelectMany(cell => Headings.Select(heading => (Cell: cell, Heading: heading)))
            .Where(edge => !cells.Contains(edge.Cell - Left(edge.Heading)));
        var walked = new HashSet<(Vector2, Vector2)>();
        foreach (var start in edges.Where(edge => !walked.Contains(edge)))
        {
            var corners = new List<Vector2>();
            for (var (cell, heading) = start; walked.Add((cell, heading));)
            {
                var right = -Left(heading);
                var (isOpenAhead, isSolidDiagonal) = (!cells.Contains(cell + heading), cells.Contains(cell + heading + right));
                if (isOpenAhead || isSolidDiagonal)
                    corners.Add(cell + (heading + right) / 2);

                // Turning left first keeps apart squares that touch only at a corner.
                (cell, heading) = isOpenAhead ? (cell, -right)
                    : isSolidDiagonal ? (cell + heading + right, right)
                    : (cell + heading, heading);
            }

            yield return [.. corners];
        }
    }

    private static Vector2 Left(Vector2 heading) => new(-heading.Y, heading.X);
}
