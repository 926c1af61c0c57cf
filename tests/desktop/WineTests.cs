/*
 * Plays the published Windows build on a virtual display, with random input that must not end it
 * or with the drags that win a puzzle. The tests share one Wine prefix, while each has a screen
 * and a data folder of its own. Start adds Wine's launcher and environment to RealProgram, and
 * CloseTheWindow yields the exit code to check.
 */
using System.Diagnostics;

namespace Plumora.Tests.Desktop;

/// <summary>The Windows build under Wine, played with the mouse.</summary>
public sealed class WineTests : IClassFixture<WinePrefix>, IDisposable
{
    private readonly WinePrefix _wine;
    private readonly TempFolder _data = new();

    public WineTests(WinePrefix wine)
    {
        _wine = wine;
        // Runs before each test, but makes the prefix only once; without Wine or the build, the
        // test is skipped here.
        wine.Prepare();
    }

    /// <summary>Seconds of play in each scene; PLUMORA_WINE_MINUTES=10 makes it ten minutes.</summary>
    private static TimeSpan PlayTime => Environment.GetEnvironmentVariable("PLUMORA_WINE_MINUTES") is { } minutes
        ? TimeSpan.FromMinutes(double.Parse(minutes))
        : TimeSpan.FromSeconds(15);

    public void Dispose()
    {
        // Programs left in the prefix may still have files open in the data folder, so they end
        // first.
        _wine.EndAll();
        _data.Dispose();
    }

    [Theory]
    [InlineData("merge-ball")]
    [InlineData("home")]
    [InlineData("puzzle")]
    [InlineData("legacy")]
    public void Random_clicks_break_nothing_and_the_saves_go_to_the_local_application_data(string scene)
    {
        // The prefix serves every scene in turn: each must make the saves anew.
        if (_wine.DefaultSaves is { } earlier)
            Directory.Delete(earlier, recursive: true);

        using var screen = new VirtualScreen();
        // Without a data folder the program saves to its default place, which the last assertion
        // looks up.
        using var program = Start(screen, dataFolder: null, ["--start", scene, "--seed", "7"]);
        // The seed is the sum of the name's letters, 425 for "home", so a scene gets the same dice
        // on every run.
        var dice = new Random(scene.Sum(letter => letter));
        for (var playing = Stopwatch.StartNew(); playing.Elapsed < PlayTime; Thread.Sleep(dice.Next(50, 400)))
        {
            // Looked at before each action, so that a dead program is reported with its last
            // output.
            if (program.HasExited)
                Assert.Fail($"The program died.\n{program.Transcript(lastOutput: 20)}");

            var (x, y) = (dice.Next(540), dice.Next(960));
            // Of ten throws, 0 to 6 click, 7 and 8 drag, and 9 presses Escape.
            switch (dice.Next(10))
            {
                case < 7: screen.Click(x, y); break;
                case < 9: screen.Drag(x, y, dice.Next(540), dice.Next(960)); break;
                default: screen.Xdotool("key Escape"); break;
            }
        }

        screen.Screenshot($"wine-{scene}");
        Assert.Equal(0, CloseTheWindow(screen, program));
        Assert.True(File.Exists(Path.Combine(_wine.DefaultSaves!, "level.data")));
    }

    [Fact]
    public void Two_drags_win_the_first_puzzle()
    {
        using var screen = new VirtualScreen();
        using var program = Start(screen, _data.Path, ["--start", "puzzle"]);
        WindowTests.WinTheFirstPuzzle(screen, program, "wine-puzzle");
        Assert.Equal(0, CloseTheWindow(screen, program));
    }

    /// <summary>As a player on Windows leaves: the window's own Alt+F4, which a windowed program gets as a request to close.</summary>
    private static int CloseTheWindow(VirtualScreen screen, RealProgram program)
    {
        screen.Xdotool("key alt+F4");
        return program.WaitForExit();
    }

    private RealProgram Start(VirtualScreen screen, string? dataFolder, string[] options) =>
        new RealProgram(screen, dataFolder, options, _wine.Environment, _wine.Launcher).WaitForScene();
}
