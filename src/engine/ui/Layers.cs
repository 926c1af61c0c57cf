namespace Plumora.Engine.UI;

/// <summary>The running widgets that have a sorting order. Among equals, the one that came last is in front.</summary>
public static class Layers
{
    public static IReadOnlyList<Widget> BackToFront => PerRun<List<Widget>>.Value;

    /// <summary>The widget that a press at this point of the canvas would land on, if any.</summary>
    public static Widget? HitTest(Vector2 point)
    {
        var layers = BackToFront;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (HitTest(layers[i], point) is { } hit)
                return hit;
        }

        return null;
    }

    internal static bool IsLayer(Node node) => node is Widget { SortingOrder: not null };

    internal static void Refresh(Widget widget)
    {
        var layers = PerRun<List<Widget>>.Value;
        layers.Remove(widget);
        if (widget is { IsRunning: true, SortingOrder: { } order })
            layers.Insert(layers.FindLastIndex(layer => layer.SortingOrder <= order) + 1, widget);
    }

    private static Widget? HitTest(Node node, Vector2 point)
    {
        var widget = node as Widget;
        if (!node.IsRunning || (widget is { ClipsChildren: true } && !widget.Contains(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (!IsLayer(node.Children[i]) && HitTest(node.Children[i], point) is { } hit)
                return hit;
        }

        return widget is { BlocksPointer: true } && widget.Contains(point) ? widget : null;
    }
}
