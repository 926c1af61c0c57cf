namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A fenced cell with its colour's symbol, centred on its pivot.</summary>
public static class BarrierModel
{
    private const float Post = 0.68f;

    /// <summary>Takes a barrier material. Blend shape 0 sinks it into the floor: 0 is closed, 100 open.</summary>
    public static Mesh Body(EColor color) => MeshCache.Get(color, () =>
    {
        var mesh = new MeshBuilder()
            .AddFlat(ColorSymbols.Of(color).Scaled(0.72f).Moved(0, 0.08f), -0.12f, Toy.Light, -0.03f)
            .AddPiece(Figure.Box(1.7f, 1.7f, 0.25f), -0.05f, Toy.Dark, depth: 0.25f);
        for (var side = 0; side < 360; side += 90)
        {
            mesh.AddPiece(Figure.Box(2 * Post, 0.15f, 0).Moved(0, Post).Turned(side), -0.32f, Color.White)
                .AddPiece(Figure.Circle(0.21f, 14).Moved(Post, Post).Turned(side), -0.5f, Toy.Light, depth: 0.5f);
        }

        return mesh.Build().WithBlendShape(point => point with { Z = float.Lerp(BoardSpace.FloorZ - 0.02f, point.Z, 0.1f) });
    });
}
