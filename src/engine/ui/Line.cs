namespace Plumora.Engine.UI;

public enum Axis { Horizontal, Vertical }

/// <summary>Lines up its active children, left to right or top to bottom, and is as long as they are.</summary>
public sealed class Line(Axis axis, float spacing = 0) : Widget, ILateUpdatable
{
    public float Spacing { get; set; } = spacing;

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; init; }

    public void LateUpdate() => Arrange();

    public void Arrange()
    {
        var length = 2 * Padding - Spacing;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IsAlive: true } child)
                length += LengthOf(child) + Spacing;
        }

        length = Math.Max(length, 0);
        Size = axis == Axis.Horizontal ? Size with { X = length } : Size with { Y = length };
        var next = Padding - length / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true, IsAlive: true } child)
                continue;

            var middle = next + LengthOf(child) / 2;
            child.At = axis == Axis.Horizontal ? child.At with { X = middle } : child.At with { Y = -middle };
            next += LengthOf(child) + Spacing;
        }
    }

    protected override void WhenStarted() => Arrange();

    private float LengthOf(Widget child) => (child is Label label ? label.Extent : child.Bounds.Size)[(int)axis];
}
