namespace Plumora.Home;

/// <summary>One page dot.</summary>
public sealed class NodeController : Component
{
    /// <summary>The plain dot, then the marked one.</summary>
    public required Sprite[] sprites;

    public required Picture image;

    public void SetSprite(int value) => image.Sprite = sprites[value];
}
