/*
 * Starts the real program in its own process to check what it refuses, with which message, and
 * what it still does without a display. Refusals go through AssertRefused, which wants a nonzero
 * exit code and a single error line. The last test instead follows several launches over one data
 * folder, where a lock, a launch count and a compile profile carry over.
 */
using Plumora.Desktop;

namespace Plumora.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// No row has a display, yet only the last, whose option is valid, may complain of that: a bad
    /// option has to be noticed first.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--help")]
    [InlineData("--start chess", "merge-ball, home, puzzle, legacy")]
    [InlineData("--size 10x", "540x960")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--config no-such-file.json", "no-such-file.json")]
    [InlineData("--seed 1", "display")]
    public void What_cannot_run_is_refused_in_one_line(string options, string advice) =>
        AssertRefused(new RealProgram(screen: null, _data.Path, options.Split(' ')), advice);

    [Theory]
    [InlineData("""{"life_maximum": "many"}""", "\"life_maximum\" must be a whole number")]
    [InlineData("""{"life_maximum": 1.5}""", "\"life_maximum\" must be a whole number")]
    [InlineData("""{"shop_type": 1}""", "no key \"shop_type\"")]
    [InlineData("[1, 2", "not a JSON object")]
    public void A_bad_config_is_named_before_any_window_opens(string config, string advice) =>
        AssertRefused(new RealProgram(screen: null, _data.Path, ["--config", _data.Write("config.json", config)]), advice);

    /// <summary>
    /// The path given as the data folder is that of an existing file, so no folder can be made
    /// there.
    /// </summary>
    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused() =>
        AssertRefused(new RealProgram(screen: null, _data.Write("a-file", "")), "--data-dir");

    [Fact]
    public void A_display_without_OpenGL_is_refused()
    {
        using var screen = new VirtualScreen();
        AssertRefused(new RealProgram(screen, _data.Path, environment: new() { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" }), "OpenGL 3.3");
    }

    [Theory]
    [InlineData("--version", "1.0.0")]
    [InlineData("--help", "--data-dir")]
    public void Help_and_version_need_no_display(string option, string expected)
    {
        using var program = new RealProgram(screen: null, dataFolder: null, [option]);

        Assert.Equal(0, program.WaitForExit());
        Assert.Contains(program.Output, line => line.Contains(expected));
    }

    [Fact]
    public void A_second_copy_is_refused_and_a_killed_one_leaves_no_lock()
    {
        using var screen = new VirtualScreen();
        // FileInfo keeps the state it first reads, so the later check needs Refresh to see a file
        // written since.
        var profile = new FileInfo(Path.Combine(_data.Path, CompileProfile.FileName));
        using (var first = new RealProgram(screen, _data.Path).WaitForScene())
            AssertRefused(new RealProgram(screen, _data.Path), "already running");

        // Killed, the first left no profile; refused, the second recorded none.
        Assert.False(profile.Exists);
        using var next = new RealProgram(screen, _data.Path).WaitForScene();
        Assert.Equal(0, next.Stop("INT"));
        // The killed launch and this one make two; the refused copy must not have counted itself.
        Assert.Equal(2, (int)next.Saved("analytic.data")["openCount"]!);

        // What this launch compiled, for the next one to compile ahead.
        profile.Refresh();
        Assert.True(profile is { Exists: true, Length: > 0 });
    }

    private static void AssertRefused(RealProgram program, string advice)
    {
        // Disposes the program even if an assertion fails. WaitForExit also drains the output, so
        // Errors is complete when its one line is checked.
        using (program)
        {
            Assert.NotEqual(0, program.WaitForExit());
            Assert.Contains(advice, Assert.Single(program.Errors));
        }
    }
}
