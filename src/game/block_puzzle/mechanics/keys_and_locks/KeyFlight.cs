namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A key flies over a padlock, draws back, and plunges in with a half turn.</summary>
internal static class KeyFlight
{
    private static readonly Vector3 Aimed = new(0, 90, 90);
    private static readonly Vector3 Turned = new(180, 90, 90);

    /// <param name="key">A child of the locked block's moving part. The flight ends quietly if it is destroyed.</param>
    /// <param name="from">A point of the world.</param>
    /// <param name="keyhole">In the block's own space.</param>
    public static async Task Play(Node key, Vector3 from, Vector2 keyhole)
    {
        key.Scale = new Vector3(1, -1, 1);
        key.WorldPosition = from;
        await Fly(key, keyhole.WithZ(-2.5f), default, Aimed, 0.5f);
        await Fly(key, keyhole.WithZ(-3.5f), Aimed, Aimed, 0.1f);
        await Fly(key, keyhole.WithZ(-1.79f), Aimed, Turned, 0.2f);
    }

    private static Tween Fly(Node key, Vector3 to, Vector3 fromAngles, Vector3 toAngles, float seconds)
    {
        key.MoveTo(to, seconds);
        return key.Tween(fromAngles, toAngles, seconds, angles => key.WorldRotation = Maths.FromEuler(angles));
    }
}
