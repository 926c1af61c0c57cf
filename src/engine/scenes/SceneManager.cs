namespace Plumora.Engine.Scenes;

/// <summary>A scene that can be loaded by its path or, if it has one, by its build index.</summary>
public sealed record SceneEntry(string Path, Func<Node> Build, int? BuildIndex = null)
{
    /// <summary>It serves every path that begins with its own, and takes that path while it is loaded.</summary>
    public bool IsFamily { get; init; }

    internal bool Serves(string path) => IsFamily ? path.StartsWith(Path, StringComparison.Ordinal) : path == Path;
}

/// <summary>Holds the one loaded scene and the nodes that outlive scenes.</summary>
public sealed class SceneManager
{
    private readonly List<SceneEntry> _table = [];
    private readonly Queue<SceneObject> _destroyed = new();
    private SceneEntry? _next;

    /// <summary>Raised between the destruction of one scene and the building of the next.</summary>
    public event Action? Unloaded;

    public SceneEntry? Current { get; private set; }

    /// <summary>The parent of everything that goes when the scene changes.</summary>
    public Node Root { get; private set; } = new("Scene") { IsRoot = true };

    /// <summary>The parent of everything that survives a scene change.</summary>
    public Node Persistent { get; } = new("Persistent") { IsRoot = true };

    internal FrameHooks Hooks { get; } = new();

    public void Register(IEnumerable<SceneEntry> scenes) => _table.AddRange(scenes);

    /// <summary>The scene changes at the end of the frame.</summary>
    public void Load(string path) => _next = _table.Find(scene => scene.Serves(path)) is { } found
        ? found with { Path = path }
        : throw new ArgumentException($"There is no scene '{path}'.");

    /// <inheritdoc cref="Load(string)"/>
    public void Load(int buildIndex) =>
        _next = _table.Find(scene => scene.BuildIndex == buildIndex) ?? throw new ArgumentException($"There is no scene {buildIndex}.");

    public IEnumerable<T> FindAll<T>() where T : class => Persistent.FindAll<T>().Concat(Root.FindAll<T>());

    internal void FinishLater(SceneObject destroyed) => _destroyed.Enqueue(destroyed);

    internal void EndFrame()
    {
        FinishDestructions();
        if (_next is not { } next)
            return;

        _next = null;
        Root.Destroy();
        FinishDestructions();
        Current = next;
        Root = new Node(next.Path) { IsRoot = true };
        Log.Guard(this, static scenes => scenes.Unloaded?.Invoke());
        Log.Guard(this, static scenes => scenes.Root.Add(scenes.Current!.Build()));

        // Setting the new scene up belongs to the frame that changes the scene rather than to the next one, and a scene is
        // never drawn before it has started.
        Hooks.RunStarts();
    }

    internal void DestroyAll()
    {
        Root.Destroy();
        FinishDestructions();
        Persistent.Destroy();
        FinishDestructions();
    }

    private void FinishDestructions()
    {
        while (_destroyed.TryDequeue(out var next))
        {
            next.FinishDestruction();
            (next as Node)?.LeaveTree();
        }
    }
}
