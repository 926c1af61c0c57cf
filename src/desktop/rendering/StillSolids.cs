using Silk.NET.OpenGL;

namespace Plumora.Desktop;

/// <summary>
/// Keeps the solid meshes of the world that have stood still, with their depths, in a texture, and lays that down in place
/// of drawing them again: a software renderer spends most of a frame on meshes, and most of them stand still.
/// </summary>
/// <remarks>
/// Solids write depth and blend with nothing, so in which order they are drawn does not matter: those that stood still go
/// first, from the texture, and those that move are drawn over them, tested against their depths.
/// </remarks>
internal sealed unsafe class StillSolids
{
    /// <summary>
    /// A mesh that moves now and then is not worth drawing into the texture each time it stops, while others are kept.
    /// </summary>
    internal const int FramesToSettle = 10;

    /// <summary>
    /// With nothing kept, every solid is drawn in every frame, as after a level is built, whose solids all stand still from
    /// their first frame: then a few still frames are enough to keep them. Not one or two: the camera of the building view
    /// holds for two frames as it eases in.
    /// </summary>
    internal const int FramesToSettleFirst = 3;

    private readonly GL _gl;
    private readonly Painter _draw;
    private readonly Action<Mesh> _hold;
    private readonly uint _program, _noVertices, _multisampled, _resolved;
    private readonly uint _sampleColours, _sampleDepths, _resolvedColours, _resolvedDepths, _colours, _depths;
    private readonly int _samples, _laid;
    private readonly Stillness _stillness = new();
    private readonly KeptSolids _kept = new();
    private Letterbox _size;
    private bool _canKeep;
    private System.Drawing.Rectangle _bounds;

    /// <param name="draw">Draws one mesh into the framebuffer that is bound, clipped as it asks.</param>
    /// <param name="hold">Keeps a mesh that is not drawn on the graphics card, ready for the next time the texture is made.</param>
    public StillSolids(GL gl, Painter draw, Action<Mesh> hold)
    {
        (_gl, _draw, _hold) = (gl, draw, hold);
        _samples = gl.GetInteger(GetPName.Samples);
        _program = gl.Link("still.vert", "still.frag");
        gl.UseProgram(_program);
        gl.Uniform1(gl.GetUniformLocation(_program, "depths"), 1);
        _laid = gl.GetUniformLocation(_program, "laid");
        _noVertices = gl.GenVertexArray();
        (_multisampled, _resolved) = (gl.GenFramebuffer(), gl.GenFramebuffer());
        (_sampleColours, _sampleDepths) = (gl.GenRenderbuffer(), gl.GenRenderbuffer());
        (_resolvedColours, _resolvedDepths) = (gl.GenRenderbuffer(), gl.GenRenderbuffer());
        (_colours, _depths) = (gl.GenTexture(), gl.GenTexture());
    }

    public delegate void Painter(in MeshCall call, Letterbox window);

    /// <summary>
    /// How many solids the picture holds, and the pixels of the window, from the bottom left, that it is laid down within,
    /// as the last frame that drew a world left them.
    /// </summary>
    public (int Solids, System.Drawing.Rectangle Laid) Kept => _kept.Count > 0 ? (_kept.Count, _bounds) : default;

    /// <summary>
    /// Follows the solids that open <paramref name="commands"/> and draws the texture again where that is needed, before
    /// anything else of the frame is drawn: a software renderer finishes all it was given for the window before it draws
    /// into another target, and the copies wait for that too, while at the start of a frame there is nothing to wait for.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawCommand> commands, Letterbox window)
    {
        _stillness.Follow(commands[..CountSolids(commands)], HeadStart(anyKept: _kept.Count > 0));
        if (window != _size || !KeepsTheSame())
            Keep(window);
    }

    /// <summary>
    /// Draws the solids that open <paramref name="commands"/>, once <see cref="Prepare"/> has followed them in this frame.
    /// </summary>
    /// <returns>How many commands that was.</returns>
    public int Draw(ReadOnlySpan<DrawCommand> commands, Letterbox window)
    {
        if (_kept.Count > 0)
            LayDown();

        var solids = _stillness.Calls;
        for (var i = 0; i < solids.Length; i++)
        {
            if (IsStill(i))
                _hold(solids[i].Mesh);
            else
                _draw(solids[i], window);
        }

        return CountSolids(commands);
    }

    /// <summary>
    /// How long a solid that stood still since the frame before counts as still, at least: with nothing kept, so long that
    /// its third still frame reaches <see cref="FramesToSettle"/>; the head start stands in for the first.
    /// </summary>
    internal static int HeadStart(bool anyKept) => anyKept ? 0 : FramesToSettle - FramesToSettleFirst + 1;

    private static int CountSolids(ReadOnlySpan<DrawCommand> commands)
    {
        var count = 0;
        while (count < commands.Length && MeshRenderer.IsOpaque(commands[count]))
            count++;

        return count;
    }

    private bool IsStill(int index) => _canKeep && _stillness.FramesStill(index) >= FramesToSettle;

    /// <summary>Whether the texture holds exactly the solids that stand still now.</summary>
    private bool KeepsTheSame()
    {
        var kept = 0;
        for (var i = 0; i < _stillness.Count; i++)
        {
            if (IsStill(i) && (kept >= _kept.Count || _kept[kept++] != _stillness[i]))
                return false;
        }

        return kept == _kept.Count;
    }

    private void Keep(Letterbox window)
    {
        if (window != _size)
            Resize(window);

        var solids = _stillness.Calls;
        _kept.Begin();
        for (var i = 0; i < solids.Length; i++)
        {
            if (IsStill(i))
                _kept.Add(solids[i]);
        }

        var changed = _kept.End();
        if (_kept.Count == 0)
            return;

        _bounds = window.ToPixels(_kept.Reach);
        if (changed.IsEmpty)
            return;

        // Only the pixels that a solid which came or went may cover are drawn again: no other solid's pixels change.
        Redraw(solids, window, changed, onlyStill: true);
    }

    /// <summary>
    /// Draws the texture again within <paramref name="changed"/>, from the solids that stand still or from all. Colours are
    /// drawn as the window draws them, edges smoothed alike, then resolved; depths once more, one a pixel.
    /// </summary>
    private void Redraw(ReadOnlySpan<MeshCall> solids, Letterbox window, Rect changed, bool onlyStill)
    {
        var pixels = window.ToPixels(changed);
        var (x, y, width, height) = (pixels.X, pixels.Y, pixels.Width, pixels.Height);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(x, y, (uint)width, (uint)height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled);
        _gl.DepthMask(true);
        _gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        _gl.ClearBuffer(BufferKind.Depth, 0, [1f]);
        DrawKept(solids, window, changed, onlyStill);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        _gl.BlitFramebuffer(
            x, y, x + width, y + height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(x, y, (uint)width, (uint)height);
        _gl.DepthMask(true);
        _gl.ClearBuffer(BufferKind.Depth, 0, [1f]);
        _gl.ColorMask(false, false, false, false);
        DrawKept(solids, window, changed, onlyStill);
        _gl.ColorMask(true, true, true, true);

        // A software renderer may wait for all that the frame has drawn so far before it samples a texture that was ever
        // drawn into, and it does so in every frame; copies were never drawn into, so laying them down waits for nothing.
        _gl.BindTexture(TextureTarget.Texture2D, _colours);
        _gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, x, y, x, y, (uint)width, (uint)height);
        _gl.BindTexture(TextureTarget.Texture2D, _depths);
        _gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, x, y, x, y, (uint)width, (uint)height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>
    /// A software renderer compiles its code for each new way of drawing on first use, which would cost the frame of the
    /// first kept texture tens of milliseconds. Solids that cover no pixel, one of each shading, go once through the making
    /// and the laying down when the targets are made; the texture is drawn anew the next time.
    /// </summary>
    private void Rehearse(Letterbox window)
    {
        var nowhere = new Mesh([default, default, default], [0, 1, 2]);
        ReadOnlySpan<MeshCall> solids =
            [Unseen(new Material(Color.White)), Unseen(new Material(Color.White) { IsTiled = true })];
        var corner = new Rect(-Screen.CanvasSize / 2, -Screen.CanvasSize / 2 + new Vector2(2));
        Redraw(solids, window, corner, onlyStill: false);
        _bounds = default;
        LayDown();
        _kept.Forget();

        MeshCall Unseen(Material material) => new(new DrawCommand
        {
            Kind = DrawKind.Mesh,
            TestsDepth = true,
            Mesh = nowhere,
            Material = material,
            World = Matrix4x4.Identity,
            ViewProjection = Matrix4x4.Identity,
            Alpha = 1,
        });
    }

    private void DrawKept(ReadOnlySpan<MeshCall> solids, Letterbox window, Rect within, bool onlyStill)
    {
        var kept = 0;
        for (var i = 0; i < solids.Length; i++)
        {
            // A software renderer works through all of a solid's triangles, however few pixels the scissor lets through.
            if (onlyStill && (!IsStill(i) || _kept.ReachAt(kept++).Intersect(within).IsEmpty))
                continue;

            var solid = solids[i] with { Clip = solids[i].Clip?.Intersect(within) ?? within };
            if (!solid.Clip.Value.IsEmpty)
                _draw(solid, window);
        }
    }

    /// <summary>
    /// Lays the picture down within <see cref="_bounds"/>, all of which it holds for the solids kept now. The scissor spares
    /// a software renderer the rest of the window, and the shader takes no pixel past it, which a scissor may let through.
    /// </summary>
    private void LayDown()
    {
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(_bounds.X, _bounds.Y, (uint)_bounds.Width, (uint)_bounds.Height);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(true);
        _gl.Enable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _gl.UseProgram(_program);
        _gl.Uniform4(_laid, _bounds.X, _bounds.Y, _bounds.X + _bounds.Width, _bounds.Y + _bounds.Height);
        _gl.ActiveTexture(TextureUnit.Texture1);
        _gl.BindTexture(TextureTarget.Texture2D, _depths);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _colours);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Resize(Letterbox window)
    {
        _size = window;
        _kept.Forget();
        var (width, height) = ((uint)window.Width, (uint)window.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled);
        Attach(_sampleColours, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, _samples);
        Attach(_sampleDepths, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, _samples);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        Attach(_resolvedColours, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, 0);
        Attach(_resolvedDepths, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, 0);
        _canKeep = IsComplete(_resolved) && IsComplete(_multisampled);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Allocate(_colours, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        Allocate(_depths, InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt);
        if (_canKeep)
            Rehearse(window);

        void Attach(uint buffer, FramebufferAttachment place, InternalFormat format, int samples)
        {
            _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, width, height);
            _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        }

        void Allocate(uint texture, InternalFormat format, PixelFormat texels, PixelType type)
        {
            _gl.BindTexture(TextureTarget.Texture2D, texture);
            _gl.TexImage2D(TextureTarget.Texture2D, 0, format, width, height, 0, texels, type, null);
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        }
    }

    /// <summary>A driver may refuse such targets, and a window may have no pixels: then every solid is drawn as it comes.</summary>
    private bool IsComplete(uint target)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        return _gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
    }
}
