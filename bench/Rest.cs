using System.Diagnostics;
using Plumora.Desktop;

namespace Plumora.Bench;

/// <summary>What the whole process, on all its threads, spends on a frame of a scene left alone in the window's own loop.</summary>
internal static class Rest
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    public static void Report(string name, GameWindow window, HeadlessHost host)
    {
        var watch = Stopwatch.StartNew();
        var (frames, shown, cpu) = (-1, TimeSpan.Zero, TimeSpan.Zero);
        window.Run(host.Runtime, () =>
        {
            // The clock on the wall goes on, as it does for a player: a countdown on the screen still ticks.
            host.Clock.Advance(watch.Elapsed - shown);
            shown = watch.Elapsed;
            if (shown < Settling)
                return false;

            if (++frames == 0)
                cpu = ProcessorTime();

            return shown >= Settling + Span;
        });
        host.Log.ThrowIfErrors();
        Meter.Report(name, (ProcessorTime() - cpu).TotalMilliseconds / frames);
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
