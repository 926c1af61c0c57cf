using Silk.NET.OpenGL;

namespace Plumora.Desktop;

/// <summary>Carries out a draw list. Colours are premultiplied from the shaders on, so one blend function serves all.</summary>
internal sealed class Renderer
{
    private static readonly Color Border = Color.Hex(0x241038);

    /// <summary>
    /// A software renderer starts filling only when it is handed the work, and takes each draw call on the calling thread:
    /// handing it over every so many commands lets its threads fill what came first while the rest is being submitted.
    /// </summary>
    private const int CommandsPerFlush = 32;

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly QuadRenderer _quads;
    private readonly MeshRenderer _meshes;
    private readonly StillSolids _stillSolids;

    public Renderer(GL gl, GlyphAtlas typeface)
    {
        _gl = gl;
        _textures = new TextureCache(gl);
        _quads = new QuadRenderer(gl, _textures, typeface);
        _meshes = new MeshRenderer(gl);
        _stillSolids = new StillSolids(gl, DrawMesh, _meshes.Hold);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ClearColor(Border.R, Border.G, Border.B, 1);
    }

    public int TextureCount => _textures.Count;

    /// <summary>
    /// Whether still solids are laid down from a kept picture. Off, every solid is drawn as it comes, which is what the
    /// picture stands for.
    /// </summary>
    public bool KeepsStillSolids { get; set; } = true;

    /// <inheritdoc cref="StillSolids.Kept"/>
    internal (int Solids, System.Drawing.Rectangle Laid) KeptSolids => _stillSolids.Kept;

    public void Draw(DrawList list, Letterbox window)
    {
        var screen = Rect.Around(default, Screen.CanvasSize);
        _textures.Prepare(list, window.Scale);
        _quads.Upload(list, Screen.CanvasSize * window.Scale, clips: true);
        var viewport = window.ToPixels(screen);
        _gl.Viewport(viewport);
        var commands = list.Commands;
        var keptSolidsAt = KeepsStillSolids ? FirstDepthClear(commands) : -1;
        if (keptSolidsAt >= 0)
            _stillSolids.Prepare(commands[(keptSolidsAt + 1)..], window);

        // Under a picture that hides the whole window every pixel is painted anew, and clearing it first would cost a software
        // renderer a pass over every sample. Around a letterboxed screen the border still needs its colour.
        _gl.Disable(EnableCap.ScissorTest);
        if (!_quads.IsViewportCovered || viewport != new System.Drawing.Rectangle(0, 0, window.Width, window.Height))
            _gl.Clear(ClearBufferMask.ColorBufferBit);

        var unflushed = 0;
        for (var i = 0; i < commands.Length; i++)
        {
            DrawClipped(commands[i], window);
            if (++unflushed == CommandsPerFlush)
            {
                _gl.Flush();
                unflushed = 0;
            }

            if (i == keptSolidsAt)
                i += _stillSolids.Draw(commands[(i + 1)..], window);
        }

        _meshes.EndFrame();
    }

    /// <summary>
    /// The depth clear that opens the first world's solids, or -1. One world's solids are kept: the scene's own, which come
    /// first, or the one a canvas shows.
    /// </summary>
    private static int FirstDepthClear(ReadOnlySpan<DrawCommand> commands)
    {
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i].Kind == DrawKind.ClearDepth)
                return i;
        }

        return -1;
    }

    /// <summary>Draws a list that clips nothing into the framebuffer that is bound.</summary>
    public void DrawOffScreen(DrawList list, int width, int height)
    {
        _textures.Prepare(list, width / Screen.CanvasSize.X);
        _quads.Upload(list, new Vector2(width, height), clips: false);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        foreach (ref readonly var command in list.Commands)
        {
            _gl.Set(EnableCap.DepthTest, command.TestsDepth);
            Draw(command);
        }
    }

    private void DrawClipped(in DrawCommand command, Letterbox window)
    {
        Scissor(command.Clip, window);
        _gl.Set(EnableCap.DepthTest, command.TestsDepth);
        Draw(command);
    }

    private void DrawMesh(in MeshCall call, Letterbox window)
    {
        Scissor(call.Clip, window);
        _meshes.Draw(call);
    }

    private void Scissor(Rect? clip, Letterbox window)
    {
        var screen = Rect.Around(default, Screen.CanvasSize);
        var pixels = window.ToPixels(clip?.Intersect(screen) ?? screen);
        _gl.Set(EnableCap.ScissorTest, clip != null);
        _gl.Scissor(pixels.X, pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
    }

    private void Draw(in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawKind.ClearDepth:
                _gl.DepthMask(true);
                _gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
            case DrawKind.Mesh:
                _meshes.Draw(new MeshCall(command));
                break;
            default:
                _quads.Draw(command);
                break;
        }
    }
}
