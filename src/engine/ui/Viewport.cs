namespace Plumora.Engine.UI;

/// <summary>A window, within a canvas, onto a little world of its own.</summary>
public sealed class Viewport : Widget
{
    public Viewport(Camera camera, params ReadOnlySpan<Node> contents)
    {
        Camera = camera;
        World = Add(new Node("World") { IsOwnSpace = true }).Holding(camera).Holding(contents);
    }

    public Camera Camera { get; }

    /// <summary>The parent of what the camera sees. It stays at the origin wherever the viewport goes.</summary>
    public Node World { get; }
}
