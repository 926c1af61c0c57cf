namespace Plumora.Core;

public static class ComponentExtensions
{
    /// <summary>The first component of the type on each descendant, depth first.</summary>
    public static List<T> GetChildComponents<T>(this Node parent) where T : class =>
        [.. parent.FindAll<Node>().Skip(1).Select(node => node.Find<T>()).OfType<T>()];
}
