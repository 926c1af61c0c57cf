/*
 * Assembles the bomb from a cached ball mesh with neck and fuse, a separate highlight, a counter
 * and a two-picture spark. The parts are layered by z, where more negative is nearer the camera:
 * spark at -0.15, highlight at -0.22, counter at -0.26.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class BombModel
{
    public const string SparkName = "QN_Bomb_Spark Glow";

    /// <summary>Upright, with a <see cref="Label"/> for its clock and a spark on its fuse. Made to hang at z = -1.05.</summary>
    public static Node Build()
    {
        // Starts inside the neck, about 0.79 from the centre where the neck ends at 0.84, so no
        // gap shows. It ends at (0.82, 0.8), beside the spark at (0.78, 0.8); move both together.
        Vector2[] fuse = [.. Figure.Curve(new(0.44f, 0.66f), new(0.52f, 0.86f), new(0.66f, 0.9f), new(0.82f, 0.8f), 6)];
        var bomb = MeshCache.Get(null, () => new MeshBuilder()
            .AddSphere(default, 0.68f, Color.Hex(0x433a66))
            .AddCylinder(new(0.3f, 0.46f), new(0.46f, 0.7f), 0.19f, 0.05f, Color.Hex(0x9a90bd))
            .AddTube(fuse, 0, 0.05f, BoardMaterials.Wood)
            .InRelief());
        var shine = MeshCache.Get(null, mesh =>
            mesh.AddFlat(Figure.Bar(new(-0.44f, 0.26f), new(-0.28f, 0.42f), 0.12f), -0.22f, Color.Hex(0xb9b0dc)));
        return new Node("Bomb").Holding(
            Toy.Inked(bomb, "Ball", 0.05f).Holding(Toy.Painted(shine, "Shine")),
            Toy.Count(0.72f, 1.05f, BoardMaterials.Ink, new Vector3(0, -0.08f, -0.26f)),
            new Node(SparkName) { Position = new Vector3(0.78f, 0.8f, -0.15f) }.Holding(
                new Picture("effects/sparkle") { Width = 0.85f, Tint = Color.Hex(0xffb01f) },
                new Picture("effects/sparkle") { Width = 0.45f, Angle = 45, Tint = Color.Hex(0xfff8d0) }));
    }
}
