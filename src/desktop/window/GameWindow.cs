/*
 * Opens the window with its OpenGL context, builds the renderer on it and drives the frame loop.
 * The constructor must succeed in that order, since loading the OpenGL functions and making the
 * renderer need the context that TryOpen leaves current. Run then repeats one round: wait for the
 * pacer, handle events, step the run, draw, present. Draw and Present are separate so that a scene
 * can be drawn without being shown.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Plumora.Desktop;

/// <summary>The window, its OpenGL context, and the loop that plays a run in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.92f;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the letters are prepared while the
    /// window opens. Reading Result waits for whatever is left to do.
    /// </summary>
    private readonly Task<GlyphAtlas> _typeface = Task.Run(() => GlyphAtlas.WithCommonLetters(InterFont.Load()));
    /// <summary>
    /// The size first asked for, also passed to the host as its screen; resizing the window does
    /// not change it.
    /// </summary>
    private readonly (int Width, int Height) _screen;
    private readonly SDL_Window* _window;
    private readonly ScenePainter _painter = new();
    private readonly Renderer _renderer;

    /// <param name="size">540 by 960 if left out, or less on a small display.</param>
    public GameWindow((int Width, int Height)? size = null)
    {
        SvgRasteriser.WarmUp();
        // SDL then leaves the process's interrupt and terminate signals alone instead of turning
        // them into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also reaches the game as a press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // These two drivers start without a display, so a successful SDL_Init does not prove that
        // a window could be seen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on. Start Plumora from a desktop session.");

        _screen = size ?? DefaultSize();
        // Some drivers refuse a multisampled context, so a second attempt does without before
        // giving up.
        _window = TryOpen(samples: 4);
        if (_window == null && (_window = TryOpen(samples: 0)) == null)
            throw new LaunchException($"OpenGL 3.3 is not available. Install or update the graphics driver. ({SDL_GetError()})");

        // Swapping does not wait for the display, which leaves the pace to FramePacer alone.
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        _renderer = new Renderer(Gl, _typeface.Result);
    }

    public GL Gl { get; }
    public ITypeface Typeface => _typeface.Result;
    public ISnapshots Snapshots => new Snapshots(Gl, _renderer);
    public int TextureCount => _renderer.TextureCount;

    internal bool KeepsStillSolids
    {
        get => _renderer.KeepsStillSolids;
        set => _renderer.KeepsStillSolids = value;
    }

    /// <inheritdoc cref="StillSolids.Kept"/>
    internal (int Solids, System.Drawing.Rectangle Laid) KeptSolids => _renderer.KeptSolids;

    public Host CreateHost(string dataFolder, int seed) => new()
    {
        Screen = _screen,
        Seed = seed,
        Clock = new SystemClock(),
        Disk = new FolderDisk(dataFolder),
        Log = new ConsoleLog(),
        Typeface = Typeface,
    };

    /// <summary>Plays until the window is closed, the run aborts or <paramref name="shouldQuit"/> says so.</summary>
    public void Run(Runtime runtime, Func<bool> shouldQuit)
    {
        var events = new EventPump(_window, runtime);
        var pacer = new FramePacer();
        while (runtime.AbortReason == null && !shouldQuit())
        {
            var seconds = pacer.WaitForNextFrame();
            if (!events.Pump())
                return;

            // In the background nothing is stepped or drawn, and the time is dropped. The wait and
            // the events above still run, so the loop does not spin and can notice the window's
            // return.
            if (runtime.IsInBackground)
                continue;

            runtime.Step(seconds);
            Draw();
            Present();
        }
    }

    /// <summary>Draws the current scene, without showing it yet.</summary>
    public void Draw()
    {
        int width, height;
        // OpenGL draws in pixels, which outnumber window units on a high-density display.
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _renderer.Draw(_painter.Paint(), new Letterbox(width, height));
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        // SDL_Quit ends all of SDL's subsystems, sound and cameras included, so whatever uses them
        // must be finished before this.
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static (int, int) DefaultSize()
    {
        SDL_Rect usable;
        // How many times the default size fits the usable area, or 1 if that is unknown. An area
        // of 1366 by 720 gives 0.75, so the scale is 0.75 * 0.92 = 0.69 and the window 372 by 662.
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? Math.Min(usable.w / 540f, usable.h / 960f) : 1;
        var scale = room >= 1 ? 1 : room * ShareOfDisplay;
        return ((int)(540 * scale), (int)(960 * scale));
    }

    /// <summary>
    /// SDL reads the attributes when it creates the window, so they are set anew before each
    /// attempt. If the context fails, the window is destroyed and null returned, which leaves
    /// nothing behind for the next attempt.
    /// </summary>
    private SDL_Window* TryOpen(int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(samples));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow("Plumora", _screen.Width, _screen.Height, flags);
        if (window == null || SDL_GL_CreateContext(window) != null)
            return window;

        SDL_DestroyWindow(window);
        return null;
    }
}
