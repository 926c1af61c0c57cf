namespace Plumora.Core;

/// <summary>Keeps a widget that stretches across its parent from growing wider than a limit.</summary>
public sealed class MaxWidthControl : Component
{
    public required Widget targetRectTransform;
    public float maxWidth = 300;

    protected override void WhenEnabled()
    {
        var room = ((Widget)targetRectTransform.Parent!).Bounds.Size.X;
        targetRectTransform.Size = targetRectTransform.Size with { X = Math.Min(maxWidth - room, 0) };
    }
}

/// <summary>Stretches its widget over the parent.</summary>
public class AutoFitParent : Component
{
    public static void Stretch(Widget widget) =>
        (widget.Anchor, widget.Pivot, widget.Size, widget.At) = (Anchor.Fill, new Vector2(0.5f), default, default);

    protected override void WhenStarted() => Stretch(Node.Get<Widget>());
}

public sealed class FitToParentUI : AutoFitParent;

public sealed class SetAspectRatio : Component
{
    /// <summary>Gives the picture that it sits on its sprite's shape.</summary>
    public void SetData()
    {
        if (Node.Find<Picture>() is { Sprite: not null } picture)
            picture.Width = picture.Size.X;
    }

    public static void ResizeCollider(Collider2D? boxCollider, Widget? rect)
    {
        if (rect != null)
            boxCollider?.Shape = Shape2D.Box(rect.Bounds.Size * rect.Scale.XY());
    }
}
