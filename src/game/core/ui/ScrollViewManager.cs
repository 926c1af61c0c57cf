namespace Plumora.Core;

/// <summary>Starts a list at its top, and tells its cards whether it is being dragged.</summary>
public sealed class ScrollViewManager : Component
{
    public ScrollView? scrollRect;

    public bool IsDragging() => scrollRect is { IsDragging: true };

    protected override void WhenStarted()
    {
        scrollRect ??= Node.Get<ScrollView>();
        this.NextFrame().Then(() => scrollRect.Offset = 0);
    }
}
