namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The bolt that hops from door to door, with arrows that show which way it goes next.</summary>
public static class JumpLockModel
{
    /// <summary>
    /// It lies flat and points anticlockwise at Euler angles (90, 0, 0), clockwise at (90, 0, -180). Blend shape 3 is its
    /// width: 0, 50 and 100 for doors of one, two and three cells.
    /// </summary>
    public static MeshNode Build() => Toy.Painted(MeshCache.Get(null, () =>
    {
        var narrow = Bolt(halfWidth: 0.72f);
        return narrow.WithBlendShape(narrow).WithBlendShape(narrow).WithBlendShape(narrow).WithBlendShape(Bolt(halfWidth: 2.5f));
    }), "JumpLock");

    private static Mesh Bolt(float halfWidth)
    {
        var arrow = Toy.Chevron(0.17f, 0.13f, -0.15f, BoardMaterials.Gold);
        var flat = new MeshBuilder()
            .AddPiece(Figure.Box(2 * halfWidth, 0.62f, 0.2f), -0.14f, BoardMaterials.Iron, depth: 0.14f)
            .AddPiece(Figure.Circle(0.31f), -0.22f, BoardMaterials.Gold)
            .AddFlat(Figure.Circle(0.1f, 12).Moved(0, 0.06f), -0.23f, BoardMaterials.Ink)
            .AddFlat(Figure.Box(0.09f, 0.22f, 0.03f).Moved(0, -0.07f), -0.23f, BoardMaterials.Ink)
            .Add(arrow, BoardSpace.Upright(new Vector2(-0.72f * halfWidth, 0), 90))
            .Add(arrow, BoardSpace.Upright(new Vector2(0.72f * halfWidth, 0), 90))
            .WithBack();
        return new MeshBuilder().Add(flat.Build(), Matrix4x4.CreateRotationX(-MathF.PI / 2)).Build();
    }
}
