using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Plumora.Tests.Desktop;

/// <summary>The real program in a process of its own.</summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly string? _dataFolder;

    /// <param name="launcher">The command that starts the program; by default, the build next to the tests.</param>
    public RealProgram(
        VirtualScreen? screen,
        string? dataFolder,
        string[]? options = null,
        Dictionary<string, string>? environment = null,
        string[]? launcher = null)
    {
        _dataFolder = dataFolder;
        string[] data = dataFolder == null ? [] : ["--data-dir", dataFolder];
        launcher ??= ["dotnet", Path.Combine(AppContext.BaseDirectory, "plumora.dll")];
        string[] command = [.. launcher, .. data, .. options ?? []];

        // A shell's background jobs inherit an ignored SIGINT, which env sets back.
        command = OperatingSystem.IsLinux() ? ["env", "--default-signal=INT", .. command] : command;
        var start =
            new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "none-at-all";
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = new();
    public ConcurrentQueue<string> Errors { get; } = new();

    public bool HasExited => _process.HasExited;

    public static void Signal(Process process, string signal) =>
        Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]).WaitForExit();

    /// <summary>
    /// Waits until <paramref name="condition"/> holds. A save that is not there yet does not hold it, and a program that has
    /// ended is read to its last line before the condition is given up.
    /// </summary>
    public void WaitUntil(Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); !Holds(condition); Thread.Sleep(50))
        {
            if (_process.HasExited)
            {
                _process.WaitForExit();
                if (Holds(condition))
                    return;
            }

            if (waiting.Elapsed >= Patience || _process.HasExited)
                Assert.Fail($"Waited in vain.\n{Transcript()}");
        }
    }

    private static bool Holds(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    /// <summary>What the program has printed so far, its last lines of output before its errors.</summary>
    /// <remarks>
    /// The readers go on adding lines while this runs, so each queue is copied whole before it is read:
    /// spreading a queue that grows between its count and its end runs past the array made for it.
    /// </remarks>
    public string Transcript(int lastOutput = int.MaxValue) =>
        string.Join('\n', [.. Output.ToArray().TakeLast(lastOutput), .. Errors.ToArray()]);

    /// <summary>Waits until the scene after the loading screen has been built and uncovered.</summary>
    public RealProgram WaitForScene()
    {
        WaitUntil(() => Output.Any(line => line.Contains("Scene ready")));
        Thread.Sleep(700);
        return this;
    }

    public JsonNode Saved(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(_dataFolder!, file)))!;

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not exit.");
        _process.WaitForExit();
        Assert.DoesNotContain(Output, line => line.StartsWith("[Error]"));
        return _process.ExitCode;
    }

    public int Stop(string signal = "TERM")
    {
        Signal(_process, signal);
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line != null)
            lines.Enqueue(line);
    }
}
