namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A fenced cell with its colour's symbol, centred on its pivot.</summary>
public static class BarrierModel
{
    private const float Post = 0.68f;

    /// <summary>Takes a barrier material. Blend shape 0 sinks its fence into the floor: 0 is closed, 100 open.</summary>
    public static Mesh Body(EColor color) =>
        MeshCache.Get(color, () => Posed(color, sunk: 0).WithBlendShape(Posed(color, sunk: 0.8f)));

    // The fence goes right under the floor; the plate stays, to show where it will come up again.
    private static Mesh Posed(EColor color, float sunk)
    {
        const float plate = BoardSpace.FloorZ - 0.1f;
        var mesh = new MeshBuilder()
            .AddFlat(ColorSymbols.Of(color).Scaled(0.76f), plate - 0.02f, Toy.Light, -0.03f)
            .AddFlat(Figure.Box(1.74f, 1.74f, 0.25f), plate, Toy.Dark);
        for (var side = 0; side < 360; side += 90)
        {
            mesh.AddOutlined(Figure.Box(2 * Post, 0.2f, 0).Moved(0, Post).Turned(side), sunk - 0.25f, Color.White)
                .AddPiece(Figure.Circle(0.21f, 12).Moved(Post, Post).Turned(side), sunk - 0.42f, Toy.Light, depth: 0.55f);
        }

        return mesh.Build();
    }
}
