namespace Plumora.Engine.Graphics;

/// <summary>
/// Looks along its own positive z. Outside a <see cref="Viewport"/> it shows the scene's world on the whole screen.
/// </summary>
public sealed class Camera : Node
{
    private const float Near = 1;
    private const float Far = 300;

    /// <summary>The running camera of the scene's world.</summary>
    public static Camera? Main => PerRun<List<Camera>>.Value is [.., var newest] ? newest : null;

    public bool IsOrthographic { get; init; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>From the world to the whole screen's clip space.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var area = FindAbove<Viewport>()?.CanvasBounds ?? Rect.Around(default, Screen.CanvasSize);
            var aspect = Math.Max(area.Size.X, 1) / Math.Max(area.Size.Y, 1);
            var intoArea = Matrix4x4.CreateScale((area.Size / Screen.CanvasSize).WithZ(1))
                * Matrix4x4.CreateTranslation((2 * area.Centre / Screen.CanvasSize).WithZ());
            return ViewProjectionFor(aspect) * intoArea;
        }
    }

    /// <summary>From the world to the clip space of a picture of this shape.</summary>
    public Matrix4x4 ViewProjectionFor(float aspect)
    {
        var projection = IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        Matrix4x4.Invert(WorldMatrix, out var view);
        return view * projection;
    }

    public Vector2 WorldToCanvas(Vector3 world) => Project(world, ViewProjection).XY() * Screen.CanvasSize / 2;

    /// <summary>Where the ray through a point of the canvas meets the world's plane at depth <paramref name="z"/>.</summary>
    public Vector3 CanvasToWorld(Vector2 canvas, float z = 0)
    {
        Matrix4x4.Invert(ViewProjection, out var toWorld);
        var clip = 2 * canvas / Screen.CanvasSize;
        var (near, far) = (Project(clip.WithZ(0), toWorld), Project(clip.WithZ(0.98f), toWorld));
        return Vector3.Lerp(near, far, (z - near.Z) / (far.Z - near.Z));
    }

    protected override void WhenEnabled()
    {
        if (FindAbove<Viewport>() == null)
            PerRun<List<Camera>>.Value.Add(this);
    }

    protected override void WhenDisabled() => PerRun<List<Camera>>.Value.Remove(this);

    private static Vector3 Project(Vector3 point, in Matrix4x4 matrix)
    {
        var projected = Vector4.Transform(point, matrix);
        return projected.AsVector3() / projected.W;
    }
}
