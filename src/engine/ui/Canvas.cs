namespace Plumora.Engine.UI;

/// <summary>The root of a piece of interface: a layer as large as the screen. Its ancestors must stay at the origin.</summary>
public sealed class Canvas : Widget
{
    public Canvas(string name, int sortingOrder = 0) : base(name) => (Size, SortingOrder) = (Screen.CanvasSize, sortingOrder);
}
