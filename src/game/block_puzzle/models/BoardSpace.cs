namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The measures that the board's models share. The camera looks along positive z, so higher is more negative.</summary>
public static class BoardSpace
{
    public const float CellSize = 2;
    public const float FloorZ = 0.2f;
    public const float RimTop = -0.54f;
    public const float BlockTop = -0.68f;
    public const float DoorTop = -0.74f;

    /// <summary>A direction of the world, as a model that is turned by <paramref name="degrees"/> sees it.</summary>
    internal static Vector2 Unturned(Vector2 world, float degrees) => Vector2.Transform(world, Maths.AboutZ(-degrees));

    /// <summary>Places a mesh in a model that is turned by <paramref name="degrees"/>, so that it stands upright.</summary>
    internal static Matrix4x4 Upright(Vector2 at, float degrees) =>
        Matrix4x4.CreateFromQuaternion(Maths.AboutZ(-degrees)) * Matrix4x4.CreateTranslation(at.WithZ());
}
