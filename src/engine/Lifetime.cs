namespace Plumora.Engine;

/// <summary>Whatever tweens, waits and subscriptions can belong to: a node, a component, the run, or a bare lifetime.</summary>
public interface IOwner
{
    Lifetime Lifetime { get; }
}

/// <summary>A stretch of time that ends once, and takes what belongs to it along.</summary>
public sealed class Lifetime : IOwner, IDisposable
{
    private List<IDisposable>? _belongings;
    private Lifetime? _parent;

    public bool HasEnded { get; private set; }

    Lifetime IOwner.Lifetime => this;

    public static Lifetime Ended() => new() { HasEnded = true };

    /// <summary>A lifetime that can be ended by itself, and ends with this one at the latest.</summary>
    public Lifetime Child() => new Lifetime { _parent = this }.Until(this);

    public void Add(IDisposable belonging)
    {
        if (HasEnded)
            belonging.Dispose();
        else
            (_belongings ??= []).Add(belonging);
    }

    public void OnEnd(Action action) => Add(R3.Disposable.Create(action));

    public void End()
    {
        if (HasEnded)
            return;

        HasEnded = true;
        if (_parent is { HasEnded: false })
            _parent._belongings!.Remove(this);

        _belongings?.ForEach(belonging => Log.Guard(belonging, static it => it.Dispose()));
        _belongings = null;
    }

    void IDisposable.Dispose() => End();
}

public static class OwnerExtensions
{
    /// <summary>Disposes a subscription when its owner ends.</summary>
    public static T Until<T>(this T subscription, IOwner owner) where T : IDisposable
    {
        owner.Lifetime.Add(subscription);
        return subscription;
    }
}
