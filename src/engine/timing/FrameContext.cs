using System.Collections.Concurrent;

namespace Plumora.Engine.Timing;

/// <summary>Brings every await back to the main thread, at one point in the frame.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public void Drain()
    {
        while (_posted.TryDequeue(out var next))
            Log.Guard(next, static it => it.Callback(it.State));
    }
}
