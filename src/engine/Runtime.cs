namespace Plumora.Engine;

/// <summary>One run of an app: it owns every system and steps them, a frame at a time, on the thread that made it.</summary>
public sealed class Runtime : IOwner, IDisposable
{
    public const float FrameTime = 1 / 60f;
    private const float LongestFrame = 0.1f;

    private static Runtime? _current;

    private readonly FrameContext _continuations = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Runtime(Host host)
    {
        if (_current != null)
            throw new InvalidOperationException("Another run is still under way.");

        _current = this;
        Host = host;
        Random = new Random(host.Seed);
        Saves = new SaveStore(host.Disk, host.Log);
        Scenes = new SceneManager();
        SynchronizationContext.SetSynchronizationContext(_continuations);
        R3.ObservableSystem.RegisterUnhandledExceptionHandler(Log.Failure);
    }

    /// <summary>The app went to the background (true) or came back (false). No frames run in between.</summary>
    public event Action<bool>? BackgroundChanged;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No run is under way.");

    public Host Host { get; }
    public Lifetime Lifetime { get; } = new();
    public Random Random { get; }
    public SaveStore Saves { get; }
    public SceneManager Scenes { get; }
    public InputQueue Input { get; } = new();
    public DeviceServices Device { get; } = new();
    public AssetCatalogue Assets { get; } = new();
    public Mixer Mixer { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Scheduler Scheduler { get; } = new();
    public IClock Clock => Host.Clock;
    public int Seed => Host.Seed;
    public bool IsInBackground { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>Set by <see cref="Abort"/>: the one line that the host shows before it exits.</summary>
    public string? AbortReason { get; private set; }

    internal FrameClock Frame { get; } = new();
    internal List<Action> StaticResets { get; } = [];

    public void Step(float seconds = FrameTime)
    {
        Frame.Advance(Math.Min(seconds, LongestFrame));
        Input.Deliver();
        Device.DeliverCallbacks();
        Log.Guard(this, static run => run.Physics.Advance(run.Frame.Delta));
        Scenes.Hooks.RunStarts();
        Scenes.Hooks.RunUpdates();
        Scheduler.Tick();
        _continuations.Drain();
        Scenes.Hooks.RunLateUpdates();
        Scenes.EndFrame();
    }

    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
            return;

        IsInBackground = isInBackground;
        Log.Guard(() => BackgroundChanged?.Invoke(isInBackground));
    }

    /// <summary>Asks the host to end a run that cannot go on.</summary>
    public void Abort(string reason) => AbortReason ??= reason;

    /// <summary>Destroys every node, finishes the pending saves and forgets all <see cref="PerRun{T}"/> state.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        Scenes.DestroyAll();
        Lifetime.End();
        Saves.Dispose();
        StaticResets.ForEach(reset => reset());
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }
}
