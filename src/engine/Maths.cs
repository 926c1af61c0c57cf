namespace Plumora.Engine;

/// <summary>What System.Numerics lacks. Angles are in degrees, anticlockwise about z as the camera sees it.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 1 : Clamp01((value - from) / (to - from));

    /// <summary>The share of the remaining way to cover in this frame, for an approach that ignores the frame rate.</summary>
    public static float Damp(float damping, float seconds) => 1 - MathF.Exp(-damping * seconds);

    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    public static Vector2 Direction(float degrees) => new(Cos(degrees), Sin(degrees));

    public static float AngleOf(Vector2 direction) => float.Atan2Pi(direction.Y, direction.X) * 180;

    public static Quaternion AboutZ(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>A turn about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The inverse of <see cref="FromEuler"/>, each angle in -180..180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));

        // After a quarter turn about x, the other two axes coincide: y gets the whole turn.
        if (Math.Abs(m.M32) > 0.99999f)
            radians = new Vector3(-MathF.Sign(m.M32) * MathF.PI / 2, MathF.Atan2(-m.M13, m.M11), 0);

        return Vector3.RadiansToDegrees(radians);
    }

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    public static Vector2 NormalisedOrZero(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : default;

    public static Vector3 InsideUnitCube(this Random random) =>
        new(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1));

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
