using System.Runtime.InteropServices;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Core;
using Plumora.Desktop;
using Plumora.Home;
using Plumora.Tests.BlockPuzzle.Presentation;
using Plumora.Tests.Economy;
using Plumora.Tests.Home;
using Plumora.Tests.MergeBall;
using PlumoraGame.Scripts.Popups;
using Silk.NET.OpenGL;
using SkiaSharp;
using static Plumora.Tests.BlockPuzzle.Presentation.HudPlayer;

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
    /// How far apart a pixel may come out where no edge is sharp, as under the soft rim of a board's frame: measured, up to
    /// 31 levels in level 68 and 30 in level 1. A stale edge may be fainter; past the picture it is held to rounding.
    /// </summary>
    private const int SoftLevels = 32;

    /// <summary>How far apart two neighbours are across an edge of the frame drawn without keeping.</summary>
    private const int Contrast = 16;

    /// <summary>
    /// How many pixels of the window may differ by more than rounding: measured, up to 1.9 % in level 40 (9,800 pixels,
    /// up to 96 levels apart, all on edges), 1.0 % in level 68, 0.7 % in level 1, 0.5 % in the build view, a few hundred
    /// pixels or none where a popup covers the board, none in the merge-ball and the home, whose model is a picture.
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

    private static readonly string FirstLevel = Path.Combine(AppContext.BaseDirectory, "content", "levels", "1.json");

    /// <summary>
    /// Each launch and the scenes and popups it is walked through, each reached from the one before and held both ways; a
    /// popup is closed again once held. All are drawn in one window, whose picture holds what the launch before kept.
    /// </summary>
    private static readonly (Launch Launch, State[] States)[] Tours =
    [
        (new Launch(StartScene.Home) { LevelNumber = 40 },
        [
            new("home", Uncover),
            new("daily-rewards", app => app.Tap("Daily"), IsPopup: true),
            new("shop", app => app.Tap("Coins"), IsPopup: true),
            new("lucky-wheel", app => app.OpenWheel(), IsPopup: true),
            new("settings", app => app.Tap("icons/gear"), IsPopup: true),
            new("profile", app => app.Tap("Profile"), IsPopup: true),
            new("refill-lives", app =>
            {
                HeartManager.Instance.UseHeart();
                app.Tap("Lives");
            }, IsPopup: true),
            new("unlimited-lives", app => app.Open<InfiniteLivesPopup>(GameConstants.POPUP_INFINITE_LIVES_NAME), IsPopup: true),
            new("build", app => app.Tap("BuildTab"), Keeps: true),
            new("home-after-the-build-view", app => app.Tap(app.WaitFor<MetaGameViewController>().backButton!)),
            new("level-40-after-the-build-view", Play, Keeps: true),
            new("level-40-paused", app => app.Tap(app.Puzzle.gameUIManager.pauseGameButton), Keeps: true),
        ]),
        // After a level that kept its solids, as every launch below is.
        (new Launch(StartScene.Puzzle),
        [
            new("level-1", app => app.WaitForLevel(), Keeps: true),
            new("level-1-after-a-drag", app => app.DragBlock(from: (1, 1), to: (1, 3)), Keeps: true),
            new("level-1-won", app => app.DragBlock(from: (3, 3), to: (3, 1)), Keeps: true),
        ]),
        (Arrive(level: 20, items: 0, notes: "time: 90; b: bomb=80"),
        [
            new(
                "booster-purchase",
                app => app.Playing().Tap(app.Booster(EBoosterItemType.HAMMER).button),
                IsPopup: true,
                Keeps: true),
            new("out-of-time", app => app.Lose(Loss.Time), Keeps: true),
            new("bomb-went-off", app => ContinueThenLose(app, Loss.Bomb), Keeps: true),
            new("gate-shut", app => ContinueThenLose(app, Loss.Gate), Keeps: true),
            new("failed", app =>
            {
                app.Press(Key.Back);
                app.WaitFor<GameOverPopup>();
            }, Keeps: true),
            new("retry", app =>
            {
                app.DoubleTap(app.WaitFor<GameOverPopup>().retryLevelBtn);
                app.WaitForLevel();
                app.Playing().Tap(app.Hud.retryButton);
                app.WaitFor<RetryPopup>();
            }, Keeps: true),
        ]),
        (new Launch(StartScene.MergeBall),
        [
            new("merge-ball", _ => { }),
            new("merge-ball-failed", app =>
            {
                app.WithEmptyBox().Overflow();
                app.Tap(new Vector2(0, -470));
                app.WaitFor<FailedPopup>();
            }),
        ]),
        // The build view opens at a later level than the first: the first level's board stands in for that level's own.
        (new Launch(StartScene.Home) { LevelNumber = BuildingRules.FirstLevel, Level = File.ReadAllText(FirstLevel) },
        [
            new("level-1-after-the-build-view", app =>
            {
                OpenTheBuildView(app);
                BackToPlay(app);
            }, Keeps: true),
        ]),
        // The home's model is a picture, which keeps no solids: the build view keeps its own in a blank picture.
        (new Launch(StartScene.Home) { LevelNumber = 68 },
        [
            new("build-after-a-level", OpenTheBuildView, Keeps: true),
            new("level-68-after-the-build-view", BackToPlay, Keeps: true),
        ]),
    ];

    [Fact]
    public void Each_scene_looks_the_same_with_its_still_solids_kept_or_drawn_anew()
    {
        foreach (var (launch, states) in Tours)
        {
            using var app = Start(launch);
            foreach (var state in states)
            {
                state.Reach(app);
                Compare(app, state);
                if (state.IsPopup)
                    app.GoBack();
            }
        }

        if (_faults.Count > 0)
            Assert.Fail(string.Join("\n", _faults));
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

    private static void ContinueThenLose(TestApp app, Loss loss)
    {
        app.DoubleTap(app.WaitFor<ContinuePopup>().continueButton);
        app.Wait(0.3);
        app.Lose(loss);
    }

    private static void Play(TestApp app)
    {
        app.Tap("Play");
        app.WaitForLevel();
    }

    private static void OpenTheBuildView(TestApp app)
    {
        Uncover(app);
        app.Tap("BuildTab");
        app.Wait(1);
    }

    private static void BackToPlay(TestApp app)
    {
        app.Tap(app.WaitFor<MetaGameViewController>().backButton!);
        app.Wait(1);
        Play(app);
    }

    /// <summary>Lets the scene stand until its solids are kept, then draws its frame both ways.</summary>
    private void Compare(TestApp app, State state)
    {
        var scene = state.Name;
        app.Wait(1.5);
        _window.Draw();
        var kept = Pixels();
        var (solids, laid) = _window.KeptSolids;
        _window.KeepsStillSolids = false;
        _window.Draw();
        var drawn = Pixels();
        _window.KeepsStillSolids = true;
        Save(kept, $"keeping-{scene}-on");
        Save(drawn, $"keeping-{scene}-off");
        if (state.Keeps && solids == 0)
            _faults.Add($"In {scene}, no solid was kept");

        var (changed, worst) = (0, 0);
        List<string> faults = [], outside = [];
        for (var y = 0; y < 960; y++)
        {
            for (var x = 0; x < 540; x++)
            {
                var apart = Apart(kept, drawn, At(x, y), At(x, y));
                if (apart <= Rounding)
                    continue;

                // Past the pixels the picture is laid down within, keeping leaves the frame as it is.
                if (solids == 0 || !laid.Contains(x, 959 - y))
                    outside.Add($"({x}, {y}) {apart} apart");

                (changed, worst) = (changed + 1, Math.Max(worst, apart));
                if (apart > SoftLevels && !IsEdge(drawn, x, y))
                    faults.Add($"({x}, {y}) {apart} apart");
            }
        }

        if (outside.Count > 0)
        {
            _faults.Add(
                $"In {scene}, keeping changed {outside.Count} pixels outside {laid}: {string.Join(", ", outside.Take(10))}");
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

    /// <summary>A scene or popup, and what a player does to reach it from the one before.</summary>
    /// <param name="Keeps">Whether the scene has still solids for the picture to keep, as a level and the build view have.</param>
    private sealed record State(string Name, Action<TestApp> Reach, bool IsPopup = false, bool Keeps = false);
}
