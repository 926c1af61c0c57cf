namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Ropes, and the scissors that cut them.</summary>
public static class RopeModels
{
    private const float Twist = 0.26f;

    /// <summary>
    /// One of <paramref name="count"/> ropes across an unturned block, standing at its own middle and holding its pins.
    /// Blend shape 0 cuts it.
    /// </summary>
    public static MeshNode Rope(EBlockShape shape, int index, int count, Material color, Material pin)
    {
        var halfHeight = BlockLayout.CellCentres(shape).Max(centre => centre.Y) + 0.7f;
        var spacing = Math.Min(0.6f, 2 * halfHeight / count);
        var slack = halfHeight - spacing * count / 2;
        var y = Math.Clamp(BlockLayout.Hub(shape).Y, -Math.Abs(slack), Math.Abs(slack)) + spacing * ((count - 1) / 2f - index);
        var (from, to) = BlockLayout.Span(shape, new Vector2(0, y), Vector2.UnitX);
        var reach = (to.X - from.X) / 2 - 0.2f;
        var rope = MeshCache.Get(reach, () => Strands(reach, kept: 1).WithBlendShape(Strands(reach, kept: 0.42f / reach)));
        var pins = MeshCache.Get(reach, mesh => mesh
            .AddOutlined(Figure.Circle(0.22f, 14).Moved(-reach, 0), -0.05f, Color.White)
            .AddOutlined(Figure.Circle(0.22f, 14).Moved(reach, 0), -0.05f, Color.White));
        var position = ((from + to) / 2).WithZ(BoardSpace.BlockTop - 0.12f);
        return new MeshNode(rope, color) { Name = "Rope", Position = position, Scale = new(1, Math.Min(1, spacing / 0.56f), 1) }
            .Holding(new MeshNode(pins, pin) { Name = "Pins" });
    }

    /// <summary>
    /// The handles, holding the mesh node "Blades". Blend shape 0 of both opens them, and starts at 100. Made to hang at z = -1.
    /// </summary>
    public static MeshNode Scissors(Material color, Material pin)
    {
        var loop = Figure.Circle(0.34f, 16).Without(Figure.Circle(0.14f, 12)).Moved(0.18f, -0.54f);
        var handle = MeshCache.Get(null, mesh => mesh
            .AddFlat(loop, -0.06f, Color.White)
            .AddFlat(loop, -0.03f, BoardMaterials.Ink, inset: -0.08f)
            .AddOutlined(Figure.Bar(new(0.02f, -0.14f), new(0.07f, -0.3f), 0.2f), -0.06f, Color.White));
        var edge = Figure.Polygon([new(-0.1f, -0.1f), new(0.1f, -0.1f), new(0.06f, 0.84f), new(-0.19f, 0.4f)]);
        var blade = MeshCache.Get(null, mesh => mesh
            .AddFlat(edge, -0.075f, Color.White)
            .AddFlat(edge, -0.03f, BoardMaterials.Ink, inset: -0.07f)
            .AddFlat(Figure.Circle(0.06f, 10), -0.085f, Toy.Dark));
        var scissors = new MeshNode(Hinged(handle), color) { Name = "Scissors" };
        scissors.Add(new MeshNode(Hinged(blade), pin) { Name = "Blades" }).SetBlendWeight(0, 100);
        scissors.SetBlendWeight(0, 100);
        return scissors;
    }

    private static Mesh Hinged(Mesh half) => MeshCache.Get(half, () => Pair(half, 4).WithBlendShape(Pair(half, 26)));

    // Right of the pivot by as much as the block sets it to the left, and low enough for the tips to clear a door.
    private static Mesh Pair(Mesh half, float degrees)
    {
        var opened = Matrix4x4.CreateFromQuaternion(Maths.AboutZ(degrees)) * Matrix4x4.CreateScale(0.88f, 0.88f, 1);
        return new MeshBuilder()
            .Add(half, opened * Matrix4x4.CreateTranslation(0.12f, -0.2f, 0))
            .Add(half, opened * Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(0.12f, -0.2f, 0.02f))
            .WithBack()
            .Build();
    }

    // Each half is squeezed towards its pin, to the share that is kept.
    private static Mesh Strands(float reach, float kept)
    {
        var half = new MeshBuilder().AddFlat(Figure.Box(reach, 0.56f, 0).Moved(-reach / 2, 0), 0.05f, BoardMaterials.Ink);
        var twists = (int)MathF.Round(reach / Twist);
        for (var i = 0; i < twists; i++)
        {
            var strand = Figure.Box(0.2f, 0.45f, 0.09f).Turned(-32).Moved(-reach * (i + 0.5f) / twists, 0);
            half.AddFlat(strand, 0.02f, Color.White);
        }

        var toPin = Matrix4x4.CreateScale(kept, 1, 1) * Matrix4x4.CreateTranslation(reach, 0, 0);
        return new MeshBuilder().Add(half.Build(), toPin).Add(half.Build(), toPin * Matrix4x4.CreateScale(-1, -1, 1)).Build();
    }
}
