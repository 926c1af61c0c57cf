using System.Runtime.CompilerServices;

namespace Plumora.Engine.Timing;

/// <summary>
/// Something that the frame loop advances from the next frame on: a wait, a timer or a tween. It can be awaited; if it is
/// cancelled or its owner ends, the flow that awaits it ends there, quietly. A finished job ignores every call.
/// </summary>
public abstract class Job : IDisposable
{
    private readonly Lifetime _owner;
    private readonly long _firstFrame = Time.Frame + 1;
    private TaskCompletionSource? _awaited;
    private bool? _succeeded;

    protected Job(IOwner owner)
    {
        _owner = owner.Lifetime;
        Runtime.Current.Scheduler.Add(this);
    }

    public bool IsActive => _succeeded == null && !_owner.HasEnded;

    internal bool IsUnscaled { get; set; }
    internal Action? Completion { get; set; }

    public void Cancel() => Settle(succeeded: false);

    public Task AsTask() => _succeeded switch
    {
        null => (_awaited ??= new TaskCompletionSource()).Task,
        true => Task.CompletedTask,
        false => Task.FromCanceled(new CancellationToken(true)),
    };

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    void IDisposable.Dispose() => Cancel();

    /// <returns>True when the job is done.</returns>
    protected abstract bool Advance(float seconds);

    internal void Tick()
    {
        if (!IsActive)
            Cancel();
        else if (Time.Frame >= _firstFrame && Advance(IsUnscaled ? Time.UnscaledDelta : Time.Delta))
            Settle(succeeded: true);
    }

    internal bool IsSettled => _succeeded != null;

    private void Settle(bool succeeded)
    {
        if (IsSettled)
            return;

        _succeeded = succeeded;
        if (succeeded && Completion != null && !_owner.HasEnded)
            Log.Guard(Completion);

        if (succeeded && !_owner.HasEnded)
            _awaited?.SetResult();
        else
            _awaited?.SetCanceled();
    }
}
