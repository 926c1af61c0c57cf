namespace Plumora.Engine.Scenes;

/// <summary>Behaviour on a node. Its template wires its fields; it holds no layout.</summary>
public abstract class Component : SceneObject
{
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                RefreshRunning();
        }
    } = true;

    internal override bool IsPlaced => Node.IsActiveInScene;
    internal override bool ShouldRun => Enabled && IsPlaced;

    /// <summary>Takes this component off its node, which lives on.</summary>
    public void Remove()
    {
        if (!IsAlive)
            return;

        MarkDestroyed();
        Node.Detach(this);
        Stop();
        Runtime.Current.Scenes.FinishLater(this);
    }
}
