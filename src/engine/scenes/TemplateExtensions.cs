namespace Plumora.Engine.Scenes;

/// <summary>The words that let a template be one expression.</summary>
public static class TemplateExtensions
{
    /// <summary>Names a piece in passing, so that it can be wired to a component further on.</summary>
    public static T As<T>(this T piece, out T name) where T : SceneObject => name = piece;

    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Attach(component);

        return node;
    }

    public static T Holding<T>(this T node, params ReadOnlySpan<Node> children) where T : Node
    {
        node.AddAll(children);
        return node;
    }
}
