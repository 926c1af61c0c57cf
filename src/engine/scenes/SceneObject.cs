namespace Plumora.Engine.Scenes;

/// <summary>Gets a call in every frame in which it is running.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>Gets a call in every frame in which it is running, after timers and tweens.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>
/// The life cycle that nodes and components share. A tree is inert until it joins a scene; then everything in it that is
/// active is first created, then enabled, and started before its first update.
/// </summary>
public abstract class SceneObject : IOwner
{
    private Lifetime? _lifetime;
    private Lifetime? _whileEnabled;
    private bool _isCreated;
    private bool _isStarted;

    /// <summary>Ends when the object is destroyed.</summary>
    public Lifetime Lifetime => _lifetime ??= IsAlive ? new Lifetime() : Lifetime.Ended();

    /// <summary>Ends when the object is next disabled: the owner to use on anything pooled.</summary>
    public Lifetime WhileEnabled => _whileEnabled ?? (IsRunning ? _whileEnabled = new Lifetime() : Lifetime.Ended());

    /// <summary>False from the moment it is told to be destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled, on an active node, in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal abstract bool IsPlaced { get; }
    internal abstract bool ShouldRun { get; }

    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    protected virtual void WhenStarted() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Runs at the end of the frame, and only if <see cref="WhenCreated"/> did.</summary>
    protected virtual void WhenDestroyed() { }

    internal void CreateIfDue()
    {
        if (_isCreated || !IsAlive || !IsPlaced)
            return;

        _isCreated = true;
        Log.Guard(this, static it => it.WhenCreated());
    }

    internal void RefreshRunning()
    {
        if (IsRunning == (IsAlive && ShouldRun))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Current.Scenes.Hooks.Add(this);
            Log.Guard(this, static it => it.WhenEnabled());
            return;
        }

        Runtime.Current.Scenes.Hooks.Remove(this);
        var ending = _whileEnabled;
        _whileEnabled = null;
        ending?.End();
        Log.Guard(this, static it => it.WhenDisabled());
    }

    internal void StartIfDue()
    {
        if (_isStarted || !IsRunning)
            return;

        _isStarted = true;
        Log.Guard(this, static it => it.WhenStarted());
    }

    internal void MarkDestroyed() => IsAlive = false;

    internal void Stop()
    {
        RefreshRunning();
        _lifetime?.End();
    }

    internal void FinishDestruction()
    {
        if (_isCreated)
            Log.Guard(this, static it => it.WhenDestroyed());

        _isCreated = false;
    }
}
