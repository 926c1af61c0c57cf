using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plumora.Bench;

/// <summary>
/// The published program started as a player starts it, into the home, on a data folder of its own: how long until its
/// first scene is ready, and how much memory it holds once it has settled. First with no compile profile, then again on
/// the same folder, with the profile that the first launch left there.
/// </summary>
internal static class LaunchBench
{
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        if (Published() is not { } program)
        {
            Console.Error.WriteLine("No published build of this system to launch: publish it (README) to measure its launch.");
            return;
        }

        var data = Directory.CreateTempSubdirectory("plumora-bench-");
        foreach (var launch in new[] { "first", "later" })
            Measure(program, data.FullName, launch);

        data.Delete(recursive: true);
    }

    private static void Measure(string program, string data, string launch)
    {
        var start = new ProcessStartInfo(program, ["--start", "home", "--data-dir", data]) { RedirectStandardOutput = true };
        var (ready, watch) = (new TaskCompletionSource<double>(), Stopwatch.StartNew());
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Contains("Scene ready") == true)
                ready.TrySetResult(watch.Elapsed.TotalMilliseconds);
        };
        process.BeginOutputReadLine();
        Thread.Sleep(Settled);
        process.Refresh();
        var memory = process.WorkingSet64;

        // Asked to quit as a player quits, the program leaves its profile for the next launch.
        Process.Start("kill", ["-TERM", $"{process.Id}"]).WaitForExit();
        process.WaitForExit();
        if (!ready.Task.IsCompleted || process.ExitCode != 0)
            throw new InvalidOperationException($"The {launch} launch did not reach its scene in {Settled.TotalSeconds} s and quit.");

        Meter.Report($"launch.{launch}.scene_ready_ms", ready.Task.Result);
        Meter.Report($"launch.{launch}.memory_at_10s_mb", memory / (1024.0 * 1024));
    }

    /// <summary>The program published for this system beside the benchmark's own build, if it has been.</summary>
    private static string? Published()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && folder.Name != "artifacts")
            folder = folder.Parent;

        var build = $"release_{RuntimeInformation.RuntimeIdentifier}";
        var program = folder == null
            ? null
            : Path.Combine(folder.FullName, "publish", "Plumora.Desktop", build, OperatingSystem.IsWindows() ? "plumora.exe" : "plumora");
        return File.Exists(program) ? program : null;
    }
}
