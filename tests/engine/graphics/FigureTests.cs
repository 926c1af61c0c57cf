/*
 * Shapes drawn as rows of text become figures, and each figure a flat mesh. A point in every cell
 * of a grid is then tested against the triangles: exactly one must cover a filled cell and none an
 * empty one, which shows up holes and overlaps alike.
 */
namespace Plumora.Tests.Graphics;

public class FigureTests
{
    [Theory]
    [InlineData("#", 1)]
    [InlineData(".#./###/.#.", 1)]
    [InlineData("#./.#", 2)]
    [InlineData("###/#.#/##.", 1)]
    [InlineData("#######/#.#.#.#/#######/#.#...#/#######", 6)]
    [InlineData("#######/#.....#/#.###.#/#.#.#.#/#.###.#/#.....#/#######", 4)]
    public void A_lid_covers_exactly_its_cells(string rows, int borders)
    {
        var cells = rows.Split('/')
            .SelectMany((row, y) => row.Index().Where(mark => mark.Item == '#').Select(mark => new Vector2(mark.Index, y)))
            .ToArray();
        var figure = Figure.OfCells(cells, size: 1, outerRadius: 0.2f, innerRadius: 0.2f);
        var lid = new MeshBuilder().AddFlat(figure, 0, Color.White, inset: 0.02f).Build();

        // Holes have borders of their own: the fifth shape has five holes and one outline, which
        // makes 6.
        Assert.Equal(borders, figure.Borders.Count);
        // The 81 cells run from -1 to 7 both ways, a margin of one round the largest shape.
        for (var i = 0; i < 81; i++)
        {
            var cell = new Vector2(i % 9 - 1, i / 9 - 1);
            Assert.Equal(cells.Contains(cell) ? 1 : 0, TrianglesOver(lid, cell + new Vector2(0.137f, -0.291f)));
        }
    }

    private static int TrianglesOver(Mesh mesh, Vector2 point) => mesh.Indices.Chunk(3).Count(triangle =>
    {
        // The point lies inside when it is on the same side of all three edges. Triangles wound
        // the other way and points exactly on an edge do not count.
        var corners = Array.ConvertAll(triangle, index => mesh.Vertices[index].Position - point.WithZ());
        return Enumerable.Range(0, 3).All(i => Vector3.Cross(corners[i], corners[(i + 1) % 3]).Z < 0);
    });
}
