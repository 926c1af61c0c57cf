/*
 * Draws one mesh per call from a MeshCall, setting the shader, uniforms and depth, blend and
 * culling state it needs. Bind finds or creates the mesh's buffers and sends its vertices when
 * their version has changed; Paint then draws the bound mesh, a second time if it has an outline.
 * A frame counter stamps each mesh that is drawn or held, and EndFrame, to be called once a frame,
 * frees those left unstamped for too long.
 */
using Silk.NET.OpenGL;

namespace Plumora.Desktop;

/// <summary>Draws lit meshes, and keeps each on the graphics card for as long as it is being drawn.</summary>
internal sealed unsafe class MeshRenderer
{
    /// <summary>
    /// A mesh last stamped in frame 10 is freed by the EndFrame that moves the counter to 310.
    /// </summary>
    private const int FramesKeptUnseen = 300;

    private readonly GL _gl;
    private readonly Shader _smooth, _tiled;
    private readonly Dictionary<Mesh, Buffers> _uploaded = [];
    private long _frame;

    public MeshRenderer(GL gl)
    {
        _gl = gl;
        (_smooth, _tiled) = (Link("colour.frag"), Link("tile.frag"));
    }

    public void Draw(in MeshCall call)
    {
        // Locals, so that the address of each matrix can be taken below without pinning.
        var (mesh, world, viewProjection) = (call.Mesh, call.World, call.ViewProjection);
        var color = call.Color.Faded(call.Alpha);
        var isSolid = call.IsSolid;
        var shader = call.IsTiled ? _tiled : _smooth;
        Bind(mesh);
        _gl.UseProgram(shader.Program);
        // Not transposed: the rows of a Matrix4x4 are read as OpenGL's columns, which turns its
        // row-vector convention into the column-vector one.
        _gl.UniformMatrix4(shader.World, 1, false, (float*)&world);
        _gl.UniformMatrix4(shader.ViewProjection, 1, false, (float*)&viewProjection);
        _gl.Uniform4(shader.Cut, call.Cut?.AsVector4() ?? Vector4.UnitW);
        _gl.Set(EnableCap.ClipDistance0, call.Cut != null);
        _gl.Set(EnableCap.DepthTest, call.TestsDepth);
        // A solid mesh writes depth and skips blending; any other blends and leaves the depth
        // buffer as it was.
        _gl.Set(EnableCap.Blend, !isSolid);
        _gl.DepthMask(isSolid);
        _gl.Enable(EnableCap.CullFace);

        // Space is left-handed, so outward faces are clockwise on screen, unless the node is mirrored.
        _gl.FrontFace(world.GetDeterminant() >= 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        Paint(shader, mesh, TriangleFace.Back, color, new Vector3(call.IsLit ? 1 : 0, call.Gloss, 0));
        // The outline is a second pass that keeps only the faces turned away, with its width as
        // the third part of the finish, which is 0 in the first pass.
        if (call.Outline is { } outline)
            Paint(shader, mesh, TriangleFace.Front, outline.Color.Faded(call.Alpha), new Vector3(0, 0, outline.Width));

        // The other state stays as set here, so whatever is drawn next must set its own.
        _gl.Disable(EnableCap.ClipDistance0);
    }

    /// <summary>Whether a command draws a mesh that hides what is behind it, writes depth and blends with nothing.</summary>
    public static bool IsOpaque(in DrawCommand command) =>
        command is { Kind: DrawKind.Mesh, Material: { } material }
        && MeshCall.Hides(material.HasFadingVertices, material.Color, command.Alpha);

    /// <summary>Counts a mesh as drawn in this frame, though it was not, so that its buffers stay.</summary>
    public void Hold(Mesh mesh)
    {
        // A mesh without buffers is passed over; Bind creates them when it is next drawn.
        if (_uploaded.TryGetValue(mesh, out var buffers))
            buffers.LastFrame = _frame;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (mesh, buffers) in _uploaded)
        {
            if (_frame - buffers.LastFrame < FramesKeptUnseen)
                continue;

            _gl.DeleteVertexArray(buffers.Layout);
            _gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
            // Removing an entry while enumerating a Dictionary is allowed in current .NET and does
            // not end the loop.
            _uploaded.Remove(mesh);
        }
    }

    private void Paint(Shader shader, Mesh mesh, TriangleFace hidden, Color color, Vector3 finish)
    {
        _gl.CullFace(hidden);
        _gl.Uniform4(shader.Paint, color.Vector);
        _gl.Uniform3(shader.Finish, finish);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>
    /// Leaves the mesh's vertex array bound, which the draw call in Paint relies on.
    /// </summary>
    private void Bind(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var buffers))
            _uploaded[mesh] = buffers = Create(mesh);

        buffers.LastFrame = _frame;
        _gl.BindVertexArray(buffers.Layout);
        // The version is null in new buffers, so the first bind always sends the vertices. Later
        // versions resend the vertices alone; the indices are sent once, in Create.
        if (buffers.Version == mesh.Version)
            return;

        buffers.Version = mesh.Version;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        _gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
    }

    private Buffers Create(Mesh mesh)
    {
        var buffers = new Buffers(_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer());
        _gl.BindVertexArray(buffers.Layout);
        // The vertex array remembers its index buffer, so it must be bound before this.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        // Three floats, three floats and four floats: the offsets of 12 and 24 bytes must keep
        // matching the layout of MeshVertex.
        _gl.Attribute<MeshVertex>(0, 3, offset: 0);
        _gl.Attribute<MeshVertex>(1, 3, offset: 12);
        _gl.Attribute<MeshVertex>(2, 4, offset: 24);
        return buffers;
    }

    private Shader Link(string fragmentShader)
    {
        var program = _gl.Link("mesh.vert", fragmentShader);
        return new Shader(program, At("world"), At("viewProjection"), At("paint"), At("finish"), At("cut"));

        // A uniform that the linked program does not use gives -1, and OpenGL ignores values set
        // there.
        int At(string uniform) => _gl.GetUniformLocation(program, uniform);
    }

    private sealed record Shader(uint Program, int World, int ViewProjection, int Paint, int Finish, int Cut);

    private sealed record Buffers(uint Layout, uint Vertices, uint Indices)
    {
        public int? Version { get; set; }
        public long LastFrame { get; set; }
    }
}
