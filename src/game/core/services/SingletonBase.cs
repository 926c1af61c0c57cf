namespace Plumora.Core;

/// <summary>A component of which there is one: found in the scene, or made on first use. A duplicate destroys its node.</summary>
public abstract class SingletonBase<T> : Component where T : SingletonBase<T>, new()
{
    private static readonly string Tag = $"[{typeof(T).Name}]";

    /// <summary>
    /// While the app or the scene is ending nothing is searched for or made, so this is null unless the instance still stands.
    /// </summary>
    public static T Instance => Current ?? FindOrCreate();

    public static bool HasInstance => Current != null && !Runtime.Current.IsQuitting;

    private protected static T? Current { get => PerRun<Slot>.Value.Instance; set => PerRun<Slot>.Value.Instance = value; }

    public static bool TryGetInstance(out T instance)
    {
        instance = Current!;
        return HasInstance;
    }

    protected override void WhenCreated() => InitializeInstance();

    protected virtual void InitializeInstance()
    {
        if (Current == null)
        {
            Current = (T)this;
            OnSingletonInitialized();
        }
        else if (Current != this)
        {
            Log.Warning($"{Tag} Duplicate singleton instance detected. Destroying duplicate.");
            Node.Destroy();
        }
    }

    protected virtual void OnSingletonInitialized() { }

    private protected static void Note(string message) => Log.Info($"{Tag} {message}");

    private static T FindOrCreate()
    {
        if (Runtime.Current.IsQuitting)
        {
            Log.Warning($"{Tag} Instance was requested during application quit. Returning null.");
            return null!;
        }

        var scenes = Runtime.Current.Scenes;
        if (!scenes.Root.IsAlive)
            return null!;

        if (scenes.FindAll<T>().FirstOrDefault(candidate => candidate.Node.IsActiveInScene) is { } found)
        {
            Note("Found existing instance.");
            return Current = found;
        }

        var created = scenes.Root.Add(new Node(Tag)).Attach(new T());
        Note("Created new instance as none was found.");
        return Current = created;
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
