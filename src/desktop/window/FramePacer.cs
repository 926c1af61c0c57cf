using System.Diagnostics;
using static SDL.SDL3;

namespace Plumora.Desktop;

/// <summary>Sixty frames a second, asleep in between.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _due;

    /// <returns>The time to step by: whole frames, so that motion and physics stay even.</returns>
    public float WaitForNextFrame()
    {
        _due += Runtime.FrameTime;
        var spare = _due - _watch.Elapsed.TotalSeconds;
        if (spare > 0)
            SDL_DelayNS((ulong)(spare * 1e9));

        var missed = (int)Math.Max(-spare / Runtime.FrameTime, 0);
        _due += missed * Runtime.FrameTime;
        return (1 + missed) * Runtime.FrameTime;
    }
}
