namespace Plumora.Engine.Scenes;

/// <summary>A recipe for a node tree, as an asset: what a key loads, and what the pool sorts its spares by.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds a copy at a world pose. Without a parent it joins the current scene.</summary>
    public Node Create(Vector3 position = default, Quaternion? rotation = null, Node? parent = null) =>
        Place(build(), position, rotation, parent);

    // The pose is final before any hook runs.
    internal static Node Place(Node node, Vector3 position, Quaternion? rotation, Node? parent)
    {
        node.Active = false;
        node.SetParent(parent ?? Runtime.Current.Scenes.Root);
        node.WorldPosition = position;
        node.WorldRotation = rotation ?? Quaternion.Identity;
        node.Active = true;
        return node;
    }
}
