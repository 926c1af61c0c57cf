namespace Plumora.Look;

public static class Transitions
{
    /// <summary>
    /// Fades the container while the panel springs up from a smaller size. Unseen before it starts, the panel stands at its
    /// full size: the pictures that the painter foresees then are made at the size they arrive at, once, and not again and
    /// again as the panel grows.
    /// </summary>
    public static Transition Pop(Node panel) => (container, presence) =>
    {
        container.Alpha = Ease.OutCubic(presence);
        panel.Zoom = presence > 0 ? float.Lerp(0.7f, 1, Ease.OutBack(presence)) : 1;
    };

    /// <summary>Fades a container that fills its parent while it glides in from an offset.</summary>
    public static Transition SlideFrom(Vector2 offset) => (container, presence) =>
    {
        container.Alpha = Ease.OutQuad(presence);
        container.At = offset * (1 - Ease.OutCubic(presence));
    };
}
