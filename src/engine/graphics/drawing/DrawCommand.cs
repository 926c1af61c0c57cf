namespace Plumora.Engine.Graphics;

/// <param name="Position">In clip space.</param>
/// <param name="Uv">From the picture's top left.</param>
/// <param name="Color">See <see cref="Graphics.Color.Packed"/>.</param>
/// <param name="Effect">For a picture, how grey it is; for a letter, how far its edge is moved out, in ems.</param>
public readonly record struct QuadVertex(Vector4 Position, Vector2 Uv, uint Color, float Effect);

public enum DrawKind { Pictures, Letters, Mesh, ClearDepth }

/// <summary>One call to the host's renderer: a run of quads that share their state, or one mesh.</summary>
public struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>In canvas units.</summary>
    public Rect? Clip;

    public bool TestsDepth;

    /// <summary>Plain colour when null.</summary>
    public Sprite? Sprite;

    /// <summary>The largest size at which the sprite appears, as a multiple of its natural size.</summary>
    public float Magnification;

    public bool IsAdditive;
    public int FirstQuad;
    public int QuadCount;
    public Mesh? Mesh;
    public Material? Material;
    public Matrix4x4 World;
    public Matrix4x4 ViewProjection;
    public float Alpha;
    public Outline? Outline;
}
