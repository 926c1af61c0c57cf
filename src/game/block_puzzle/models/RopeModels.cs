namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Ropes, and the scissors that cut them.</summary>
public static class RopeModels
{
    private const float Twist = 0.25f;

    /// <summary>
    /// One of <paramref name="count"/> ropes across an unturned block, standing at its own middle and holding its pins.
    /// Blend shape 0 cuts it.
    /// </summary>
    public static MeshNode Rope(EBlockShape shape, int index, int count, Material color, Material pin)
    {
        var halfHeight = BlockLayout.CellCentres(shape).Max(centre => centre.Y) + 0.7f;
        var spacing = Math.Min(0.56f, 2 * halfHeight / count);
        var slack = halfHeight - spacing * count / 2;
        var y = Math.Clamp(BlockLayout.Hub(shape).Y, -Math.Abs(slack), Math.Abs(slack)) + spacing * ((count - 1) / 2f - index);
        var (from, to) = BlockLayout.Span(shape, new Vector2(0, y), Vector2.UnitX);
        var reach = (to.X - from.X) / 2 - 0.2f;
        var rope = MeshCache.Get(reach, () => Strands(reach, kept: 1).WithBlendShape(Strands(reach, kept: 0.28f / reach)));
        var pins = MeshCache.Get(reach, mesh => mesh
            .AddPiece(Figure.Circle(0.15f, 12).Moved(-reach, 0), -0.1f, Color.White, depth: 0.3f)
            .AddPiece(Figure.Circle(0.15f, 12).Moved(reach, 0), -0.1f, Color.White, depth: 0.3f));
        var position = ((from + to) / 2).WithZ(BoardSpace.BlockTop - 0.16f);
        return new MeshNode(rope, color) { Name = "Rope", Position = position, Scale = new(1, Math.Min(1, spacing / 0.4f), 1) }
            .Holding(new MeshNode(pins, pin) { Name = "Pins" });
    }

    /// <summary>
    /// The handles, holding the mesh node "Blades". Blend shape 0 of both opens them, and starts at 100. Made to hang at z = -1.
    /// </summary>
    public static MeshNode Scissors(Material color, Material pin)
    {
        var handle = MeshCache.Get(null, mesh => mesh
            .AddPiece(Figure.Circle(0.29f).Without(Figure.Circle(0.13f, 12)).Moved(0.16f, -0.56f), -0.1f, Color.White, 0.1f)
            .AddPiece(Figure.Bar(new(0.02f, -0.14f), new(0.07f, -0.3f), 0.18f), -0.1f, Color.White, 0.1f));
        var blade = MeshCache.Get(null, mesh => mesh
            .AddPiece(Figure.Polygon([new(-0.09f, -0.1f), new(0.09f, -0.1f), new(0.05f, 0.86f), new(-0.17f, 0.4f)]), -0.08f, Color.White, 0.08f)
            .AddFlat(Figure.Circle(0.06f, 10), -0.12f, Toy.Dark));
        var scissors = new MeshNode(Hinged(handle), color) { Name = "Scissors" };
        scissors.Add(new MeshNode(Hinged(blade), pin) { Name = "Blades" }).SetBlendWeight(0, 100);
        scissors.SetBlendWeight(0, 100);
        return scissors;
    }

    private static Mesh Hinged(Mesh half) => MeshCache.Get(half, () => Pair(half, 4).WithBlendShape(Pair(half, 26)));

    // Right of the pivot by as much as the block sets it to the left.
    private static Mesh Pair(Mesh half, float degrees)
    {
        var opened = Matrix4x4.CreateFromQuaternion(Maths.AboutZ(degrees));
        return new MeshBuilder()
            .Add(half, opened * Matrix4x4.CreateTranslation(0.12f, 0, 0))
            .Add(half, opened * Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(0.12f, 0, 0.03f))
            .WithBack()
            .Build();
    }

    // Each half is squeezed towards its pin, to the share that is kept.
    private static Mesh Strands(float reach, float kept)
    {
        var half = new MeshBuilder().AddFlat(Figure.Box(reach + 0.1f, 0.36f, 0.1f).Moved(-reach / 2 - 0.05f, 0), 0.07f, Toy.Dark);
        var twists = (int)MathF.Round(reach / Twist);
        for (var i = 0; i < twists; i++)
        {
            var strand = Figure.Box(0.19f, 0.35f, 0.09f).Turned(-32).Moved(-reach * (i + 0.5f) / twists, 0);
            half.AddSlab(strand, new Ring(0, 0.05f, 45, Toy.Lip), new Ring(0.05f, 0, 10, Color.White));
        }

        var toPin = Matrix4x4.CreateScale(kept, 1, 1) * Matrix4x4.CreateTranslation(reach, 0, 0);
        return new MeshBuilder().Add(half.Build(), toPin).Add(half.Build(), toPin * Matrix4x4.CreateScale(-1, -1, 1)).Build();
    }
}
