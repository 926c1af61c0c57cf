namespace Plumora.Engine.Scenes;

/// <summary>A place in the scene tree, with children and components. Its transform is in Node.Transform.cs.</summary>
public partial class Node(string? name = null) : SceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get => field ?? GetType().Name; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>In drawing order: later children cover earlier ones. Setting it adds to those already there.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        init => AddAll([.. value]);
    }

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshTree();
        }
    } = true;

    public bool IsActiveInScene => Active && IsAlive && (Parent?.IsActiveInScene ?? IsRoot);

    /// <summary>Multiplies down the tree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Adds up down the tree. In the world, what is see-through is drawn in this order, then from back to front.
    /// </summary>
    public int Order { get; set; }

    /// <summary>In the world: pictures, labels and particles from here down are never hidden by a mesh.</summary>
    public bool DrawsOnTop { get; set; }

    internal bool IsRoot { get; init; }
    internal override bool IsPlaced => IsActiveInScene;
    internal override bool ShouldRun => IsActiveInScene;

    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void AddAll(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
    }

    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        var world = keepWorldPose ? WorldMatrix : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        if (keepWorldPose)
            AssumeWorldPose(world);

        if (!parent.IsAlive)
            Destroy();
        else if (IsRunning != IsActiveInScene)
            RefreshTree();
    }

    public void BringToFront() => SetParent(Parent!);

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.CreateIfDue();
        component.RefreshRunning();
        return component;
    }

    /// <summary>This node itself, or its first component, as a <typeparamref name="T"/>.</summary>
    public T? Find<T>() where T : class
    {
        if (this is T self)
            return self;

        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every living node and component of the type from here down, active or not, parents first.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Flatten().Where(it => it.IsAlive).OfType<T>();

    /// <summary>Stops the whole subtree at once; it leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        var doomed = Flatten();
        doomed.ForEach(it => it.MarkDestroyed());
        doomed.ForEach(it => it.Stop());
        doomed.ForEach(Runtime.Current.Scenes.FinishLater);
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => _components.Remove(component);

    // A destroyed subtree stays in one piece, so a callback that comes late finds it inert rather than empty.
    internal void LeaveTree()
    {
        if (Parent is { IsAlive: true })
            Parent._children.Remove(this);
    }

    // Hooks may restructure the tree, so they run over a snapshot.
    private void RefreshTree()
    {
        if (!IsRunning && !IsActiveInScene)
            return;

        var all = Flatten();
        all.ForEach(static it => it.CreateIfDue());
        all.ForEach(static it => it.RefreshRunning());
    }

    private List<SceneObject> Flatten(List<SceneObject>? all = null)
    {
        all ??= [];
        all.Add(this);
        all.AddRange(_components);
        foreach (var child in _children)
            child.Flatten(all);

        return all;
    }
}
