namespace Plumora.Engine.UI;

/// <summary>A node with a rectangle, placed by its anchor. Outside a canvas it lives in the world, in world units.</summary>
public class Widget(string? name = null) : Node(name)
{
    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point of the rectangle that sits at the position and about which it turns, as shares.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>On an axis where the anchor stretches, this is added to the stretched size.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>A press here goes to the nearest control from here up, and never to anything below.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Makes this a layer, drawn and hit by order instead of by its place in the tree. Below 0 is behind the world.
    /// </summary>
    public int? SortingOrder
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Layers.Refresh(this);
        }
    }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Anchor.Min == Anchor.Max ? Size : Size + ParentBounds.Size * (Anchor.Max - Anchor.Min);
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    public Rect CanvasBounds => Bounds.Transformed(WorldMatrix);

    private protected override Vector2 Origin => ParentBounds.At(Anchor.Min + (Anchor.Max - Anchor.Min) * Pivot);

    private Rect ParentBounds => (Parent as Widget)?.Bounds ?? default;

    public bool Contains(Vector2 canvasPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var toLocal) && Bounds.Contains(Vector2.Transform(canvasPoint, toLocal));

    protected override void WhenEnabled() => Layers.Refresh(this);

    protected override void WhenDisabled() => Layers.Refresh(this);
}
