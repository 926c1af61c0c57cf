/*
 * Turns a draw list's pictures, plain colour and letters into indexed triangles. Upload comes
 * first for each list: the culling picks the quads to keep, and these refill the vertex buffer.
 * Draw then takes one command at a time, asks the same culling where its quads lie in that buffer,
 * and chooses the program that paints them. The ranges hold only for the list last uploaded.
 */
using Silk.NET.OpenGL;

namespace Plumora.Desktop;

/// <summary>Draws pictures, plain colour and letters, from one vertex buffer that is refilled every frame.</summary>
internal sealed unsafe class QuadRenderer
{
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly GlyphAtlas _typeface;
    private readonly QuadCulling _culling;
    private readonly uint _pictures, _colour, _letters, _layout, _vertices, _glyphs;
    private readonly int _coverage;
    private int _quadCapacity;
    private int _glyphVersion = -1;

    public QuadRenderer(GL gl, TextureCache textures, GlyphAtlas typeface)
    {
        (_gl, _textures, _typeface) = (gl, textures, typeface);
        _culling = new QuadCulling(textures.Solid);
        _pictures = gl.Link("quad.vert", "picture.frag");
        _colour = gl.Link("quad.vert", "colour.frag");
        _letters = gl.Link("quad.vert", "letter.frag");
        _coverage = gl.GetUniformLocation(_pictures, "coverage");
        gl.UseProgram(_letters);
        gl.Uniform1(gl.GetUniformLocation(_letters, "reach"), ITypeface.Reach);
        _glyphs = gl.GenTexture();
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        // The vertex array remembers this binding, so the buffer's name is not stored: GrowIndices
        // reaches it while _layout is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        // Offsets are bytes into QuadVertex and must follow its fields: four floats end at 16, two
        // more at 24, four bytes at 28.
        gl.Attribute<QuadVertex>(0, 4, offset: 0);
        gl.Attribute<QuadVertex>(1, 2, offset: 16);
        gl.Attribute<QuadVertex>(2, 4, offset: 24, isBytes: true);
        gl.Attribute<QuadVertex>(3, 1, offset: 28);
    }

    /// <summary>Whether an opaque picture of the list last sent covers the whole viewport.</summary>
    public bool IsViewportCovered => _culling.IsCovered;

    /// <summary>Sends the quads of the list that can be seen.</summary>
    /// <param name="list">The list to be drawn.</param>
    /// <param name="pixels">The viewport's size in pixels.</param>
    /// <param name="clips">Whether each command is drawn inside its clip.</param>
    public void Upload(DrawList list, Vector2 pixels, bool clips)
    {
        _culling.Choose(list, pixels, clips);
        var vertices = _culling.Kept;
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Four vertices make a quad, so half the vertex count is twice the quads: 400 vertices
        // need 100 and make room for 200, which spares refills as lists grow.
        if (vertices.Length / 4 > _quadCapacity)
            GrowIndices(vertices.Length / 2);

        if (_glyphVersion != _typeface.Version)
            _gl.Upload(_glyphs, GlyphAtlas.Side, GlyphAtlas.Side, _typeface.Field, isOneChannel: true);

        _glyphVersion = _typeface.Version;
    }

    public void Draw(in DrawCommand command)
    {
        var (firstQuad, quadCount) = _culling.Range(command);
        if (quadCount == 0 || !TryUsePaint(command))
            return;

        _gl.BindVertexArray(_layout);
        _gl.Enable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        // Quads may be tested against depth but do not write it. Renderer turns the mask on again
        // before it clears depth, since the mask would block that too.
        _gl.DepthMask(false);
        // An offset in bytes, not indices: quad 3 starts at 3 * 6 * 4 = 72.
        var first = (void*)(firstQuad * Corners.Length * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(quadCount * Corners.Length), DrawElementsType.UnsignedInt, first);
    }

    private bool TryUsePaint(in DrawCommand command)
    {
        if (command.Kind == DrawKind.Letters)
        {
            _gl.UseProgram(_letters);
            _gl.BindTexture(TextureTarget.Texture2D, _glyphs);
            return true;
        }

        _gl.UseProgram(command.Sprite == null ? _colour : _pictures);
        if (command.Sprite == null)
            return true;

        // This sets a uniform of the program in use, so it has to follow UseProgram.
        _gl.Uniform1(_coverage, command.IsAdditive ? 0f : 1f);
        return _textures.TryBind(command.Sprite);
    }

    private void GrowIndices(int quads)
    {
        _quadCapacity = quads;
        // Quad 1 gets 4, 5, 6, 4, 6, 7.
        var indices = Enumerable.Range(0, quads).SelectMany(quad => Corners.Select(corner => 4 * quad + corner)).ToArray();
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
