using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Plumora.Tests.Desktop;

/// <summary>A fresh Wine prefix, in which the published Windows build runs as on a player's machine.</summary>
public sealed class WinePrefix : IDisposable
{
    private readonly Lock _making = new();
    private TempFolder? _folder;

    public static string Build([CallerFilePath] string thisFile = "") => Path.GetFullPath(
        Path.Combine(thisFile, "..", "..", "..", "artifacts", "publish", "Plumora.Desktop", "release_win-x64", "plumora.exe"));

    public string[] Launcher => ["wine", Build()];

    /// <summary>
    /// Under Wine, the runtime fails where it frees the code of a collected dynamic method through its second, writable
    /// mapping of compiled code, and the process dies. Without that mapping, the build runs.
    /// </summary>
    public Dictionary<string, string> Environment => new()
    {
        ["WINEPREFIX"] = _folder!.Path,
        ["WINEDEBUG"] = "-all",
        ["WINEDLLOVERRIDES"] = "mshtml=",
        ["DOTNET_EnableWriteXorExecute"] = "0",
        ["SDL_VIDEO_DRIVER"] = "windows",
    };

    /// <summary>Where the Windows build keeps its saves by default: %LOCALAPPDATA%\Plumora.</summary>
    public string? DefaultSaves => Directory.GetDirectories(Path.Combine(_folder!.Path, "drive_c", "users"))
        .Select(user => Path.Combine(user, "AppData", "Local", "Plumora"))
        .FirstOrDefault(Directory.Exists);

    /// <summary>Skips the test without Wine or the build, and makes the prefix on first use.</summary>
    public void Prepare()
    {
        VirtualScreen.RequireTools("wine", "wineserver");
        var publish = "dotnet publish src/desktop -c Release -r win-x64 --self-contained";
        VirtualScreen.Require(File.Exists(Build()), $"The Wine tests run the Windows build, which is made by: {publish}");
        lock (_making)
        {
            if (_folder != null)
                return;

            _folder = new TempFolder();

            // With the loader of .NET programs off, the new prefix does not offer to download Wine's own runtime.
            Run("wineboot", ["-i"], new() { ["WINEDLLOVERRIDES"] = "mscoree,mshtml=" });
            EndAll();
        }
    }

    /// <summary>Ends the prefix's programs and services, so that the next program starts afresh on its own display.</summary>
    public void EndAll() => Run("wineserver", ["-k"]);

    public void Dispose()
    {
        if (_folder == null)
            return;

        EndAll();
        _folder.Dispose();
    }

    private void Run(string tool, string[] arguments, Dictionary<string, string>? overrides = null)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Environment.Concat(overrides ?? []))
            start.Environment[name] = value;

        using var process = Process.Start(start)!;
        _ = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
    }
}
