/*
 * Starts an Xvfb server, sends it input by running xdotool, and reads its screen from the frame
 * buffer file that the server keeps in a temporary folder. The server picks its own display
 * number, which the constructor reads back into Display for the programs that are to appear there.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plumora.Tests.Desktop;

/// <summary>An Xvfb display of its own, a mouse to use on it, and screenshots of it.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo _frameBuffer;
    private readonly Process _server;

    public VirtualScreen(string size = "540x960", params string[] options)
    {
        // Checked before anything is made, so that a skipped test leaves no folder or process
        // behind.
        RequireTools("Xvfb", "xdotool");
        _frameBuffer = Directory.CreateTempSubdirectory("plumora-screen-");
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-noreset", "-fbdir", _frameBuffer.FullName];
        _server = Process.Start(new ProcessStartInfo("Xvfb", [.. arguments, .. options]) { RedirectStandardOutput = true })!;
        // With -displayfd 1 the server writes its number to standard output once it is ready, so
        // this read also waits for the start. A 5 becomes ":5".
        Display = ":" + _server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    public void Click(int x, int y) => Xdotool($"mousemove {x} {y} click 1");

    public void Drag(int fromX, int fromY, int toX, int toY) =>
        Xdotool($"mousemove {fromX} {fromY} mousedown 1 sleep 0.2 mousemove {toX} {toY} sleep 0.5 mouseup 1");

    public void Xdotool(string command)
    {
        // Waits for the tool to end, so input has been sent when this returns; a failing command
        // fails the test.
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>What the screen shows; with a name, it is also written to artifacts/screens.</summary>
    public SKBitmap Screenshot(string? name = null)
    {
        // The server keeps its screen as an XWD file: a big-endian header, a colour table, then the pixels.
        var dump = File.ReadAllBytes(Path.Combine(_frameBuffer.FullName, "Xvfb_screen0"));
        // Fields are 32-bit words: 0 is the header's size and 19 the number of colours, at 12
        // bytes each. A header of 160 bytes with 256 colours puts the pixels at 160 + 3072 = 3232.
        var (width, height, pixels) = (Field(4), Field(5), Field(0) + 12 * Field(19));
        // At depth 24 the fourth byte of a pixel carries no colour; filled in, it makes the
        // picture opaque.
        for (var alpha = pixels + 3; alpha < dump.Length; alpha += 4)
            dump[alpha] = byte.MaxValue;

        using var image =
            SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Bgra8888), dump.AsSpan(pixels), Field(12));
        if (name != null)
            File.WriteAllBytes(Path.Combine(ScreensFolder(), name + ".png"), image.Encode().ToArray());

        return SKBitmap.FromImage(image);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    public void Dispose()
    {
        // The server must have ended before its frame buffer folder is deleted.
        RealProgram.Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
        _frameBuffer.Delete(recursive: true);
    }

    /// <summary>
    /// The three steps up cancel the source file's name, desktop and tests, which leads to the
    /// repository's root.
    /// </summary>
    internal static string ScreensFolder([CallerFilePath] string thisFile = "") =>
        Directory.CreateDirectory(Path.Combine(thisFile, "..", "..", "..", "artifacts", "screens")).FullName;

    public static void RequireTools(params string[] tools)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        foreach (var tool in tools)
        {
            var isInstalled = folders.Any(folder => File.Exists(Path.Combine(folder, tool)));
            Require(isInstalled, $"The window tests need {tool}, which is not installed.");
        }
    }

    /// <summary>Skips the test unless the condition holds, except in CI, where that fails it.</summary>
    public static void Require(bool condition, string reason)
    {
        Assert.False(!condition && Environment.GetEnvironmentVariable("CI") == "true", reason);
        Assert.SkipUnless(condition, reason);
    }
}
