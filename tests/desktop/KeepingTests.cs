using System.Runtime.InteropServices;
using Plumora.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Plumora.Tests.Desktop;

/// <summary>
/// Each scene's frame drawn twice in the real window, once with the still solids laid down from the kept picture and once
/// with every solid drawn as it comes, and the two held against each other pixel by pixel.
/// </summary>
/// <remarks>
/// The picture holds each solid's edge pixels resolved to one colour with the depth of their centres, where the window
/// keeps a colour and a depth for every sample, so what is drawn over a kept edge afterwards, a see-through decal or a
/// frame's rim, may cover it otherwise: edges may come out apart, and that is all keeping may change. A stale edge, or a
/// solid drawn from something its <see cref="MeshCall"/> does not hold, is wrong away from any edge.
/// </remarks>
public sealed class KeepingTests : IDisposable
{
    /// <summary>Apart, in any channel, from rounding the blend of an edge pixel once or twice.</summary>
    private const int Rounding = 2;

    /// <summary>
    /// How far apart a pixel may come out where no edge is sharp, as under the soft rim of a board's frame: measured, 26
    /// levels. A stale edge is twice that and more.
    /// </summary>
    private const int SoftLevels = 32;

    /// <summary>How far apart two neighbours are across an edge of the frame drawn without keeping.</summary>
    private const int Contrast = 16;

    /// <summary>
    /// How many pixels of the window may differ by more than rounding: measured, up to 1.9 % in level 40 (9,800 pixels,
    /// up to 96 levels apart, all on edges), 0.7 % in level 1, 0.5 % in the build view, none in the merge-ball and the
    /// home, whose model is a picture.
    /// </summary>
    private const double EdgeShare = 0.025;

    private readonly VirtualScreen _screen = new();
    private readonly GameWindow _window;
    private readonly uint _target, _colours;
    private readonly List<string> _faults = [];

    public KeepingTests()
    {
        // The window opens on the display that the environment of the process names, as the program's would.
        Assert.Equal(0, SetEnvironment("DISPLAY", _screen.Display, overwrite: 1));
        Assert.Equal(0, SetEnvironment("SDL_VIDEO_DRIVER", "x11", overwrite: 1));
        _window = new GameWindow((540, 960));
        var gl = _window.Gl;
        (_target, _colours) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _colours);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, 540, 960);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, _colours);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        _window.Gl.DeleteFramebuffer(_target);
        _window.Gl.DeleteRenderbuffer(_colours);
        _window.Dispose();
        _screen.Dispose();
    }

    [Fact]
    public void Each_scene_looks_the_same_with_its_still_solids_kept_or_drawn_anew()
    {
        using (var app = Start(new Launch(StartScene.Puzzle)))
        {
            app.WaitForLevel();
            Compare(app, "level-1");
            app.DragBlock(from: (1, 1), to: (1, 3));
            Compare(app, "level-1-after-a-drag");
            app.DragBlock(from: (3, 3), to: (3, 1));
            Compare(app, "level-1-won");
        }

        using (var app = Start(new Launch(StartScene.MergeBall)))
            Compare(app, "merge-ball");

        using (var app = Start(new Launch(StartScene.Home) { LevelNumber = 40 }))
        {
            Uncover(app);
            Compare(app, "home");
            app.Tap("BuildTab");
            Compare(app, "build");
            app.Tap(app.WaitFor<Plumora.Home.MetaGameViewController>().backButton!);
            Compare(app, "home-after-the-build-view");
            app.Tap("Play");
            app.WaitForLevel();
            Compare(app, "level-40-after-the-build-view");
            app.Tap(app.Puzzle.gameUIManager.pauseGameButton);
            Compare(app, "level-40-paused");
        }

        Assert.Empty(_faults);
    }

    private TestApp Start(Launch launch) => TestApp.Start(launch with
    {
        Typeface = _window.Typeface,
        Prepare = app => app.Stepper = () =>
        {
            app.Runtime.Step();
            _window.Draw();
            _window.Present();
        },
    });

    private static void Uncover(TestApp app)
    {
        for (app.Wait(1); app.Popups is not []; app.Wait(1))
            app.Press(Key.Back);
    }

    /// <summary>Lets the scene stand until its solids are kept, then draws its frame both ways.</summary>
    private void Compare(TestApp app, string scene)
    {
        app.Wait(1.5);
        _window.Draw();
        var kept = Pixels();
        _window.KeepsStillSolids = false;
        _window.Draw();
        var drawn = Pixels();
        _window.KeepsStillSolids = true;
        Save(kept, $"keeping-{scene}-on");
        Save(drawn, $"keeping-{scene}-off");

        var (changed, worst) = (0, 0);
        var faults = new List<string>();
        for (var y = 0; y < 960; y++)
        {
            for (var x = 0; x < 540; x++)
            {
                var apart = Apart(kept, drawn, At(x, y), At(x, y));
                if (apart <= Rounding)
                    continue;

                (changed, worst) = (changed + 1, Math.Max(worst, apart));
                if (apart > SoftLevels && !IsEdge(drawn, x, y))
                    faults.Add($"({x}, {y}) {apart} apart");
            }
        }

        if (faults.Count > 0)
            _faults.Add($"In {scene}, keeping changed {faults.Count} pixels away from edges: {string.Join(", ", faults.Take(10))}");

        if (changed > EdgeShare * 540 * 960)
            _faults.Add($"In {scene}, keeping changed {changed} pixels, up to {worst} levels apart");
    }

    /// <summary>Whether the pixel lies beside one of another colour: where a solid's edge may pass.</summary>
    private static bool IsEdge(byte[] pixels, int x, int y)
    {
        for (var nearY = Math.Max(y - 1, 0); nearY <= Math.Min(y + 1, 959); nearY++)
        {
            for (var nearX = Math.Max(x - 1, 0); nearX <= Math.Min(x + 1, 539); nearX++)
            {
                if (Apart(pixels, pixels, At(x, y), At(nearX, nearY)) > Contrast)
                    return true;
            }
        }

        return false;
    }

    private static int At(int x, int y) => 4 * ((959 - y) * 540 + x);

    private static int Apart(byte[] one, byte[] other, int at, int otherAt)
    {
        var apart = 0;
        for (var channel = 0; channel < 3; channel++)
            apart = Math.Max(apart, Math.Abs(one[at + channel] - other[otherAt + channel]));

        return apart;
    }

    /// <summary>The window's pixels, from the bottom row up, resolved from its samples.</summary>
    private byte[] Pixels()
    {
        var gl = _window.Gl;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _target);
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer(0, 0, 540, 960, 0, 0, 540, 960, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
        var pixels = new byte[540 * 960 * 4];
        gl.ReadPixels(0, 0, 540, 960, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return pixels;
    }

    private static void Save(byte[] pixels, string name)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(540, 960, SKColorType.Rgb888x));
        for (var y = 0; y < 960; y++)
            Marshal.Copy(pixels, At(0, y), bitmap.GetPixels() + y * bitmap.RowBytes, 540 * 4);

        using var image = SKImage.FromBitmap(bitmap);
        File.WriteAllBytes(Path.Combine(VirtualScreen.ScreensFolder(), name + ".png"), image.Encode().ToArray());
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
