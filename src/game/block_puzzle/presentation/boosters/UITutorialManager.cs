/*
 * StartTutorial raises a control over the shade and places the hand, and EndTutorial undoes both.
 * HighlightedUI remembers the one raised control between them, so end one tutorial before starting
 * another, or the first control stays raised.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Lifts one control above a darkened screen and points a hand at it.</summary>
public sealed class UITutorialManager : Component
{
    public required Widget overlayImage;
    public required Node handTransform;
    public required Vector2 handOffset;

    public Widget? HighlightedUI { get; private set; }

    public void StartTutorial(Widget? targetUI)
    {
        if (targetUI == null)
        {
            Log.Error("Overlay Image hoặc target UI không được gán!");
            return;
        }

        HighlightedUI = targetUI;
        targetUI.SortingOrder = overlayImage.SortingOrder + 1;
        overlayImage.Active = true;
        overlayImage.Tween(0.2f, alpha => overlayImage.Alpha = alpha).Unscaled();
        UpdateHandPointerPosition();
    }

    /// <summary>
    /// Call again if the target moves; the hand does not follow by itself. Without a target it does
    /// nothing.
    /// </summary>
    public void UpdateHandPointerPosition()
    {
        if (HighlightedUI != null)
            handTransform.WorldPosition = (HighlightedUI.CanvasBounds.Centre + handOffset).WithZ();
    }

    public void EndTutorial()
    {
        if (HighlightedUI == null)
        {
            Log.Warning("Không có UI nào đang được highlight để trả về!");
            return;
        }

        // The target's earlier order is not stored, so null suits only controls that had none of
        // their own.
        HighlightedUI.SortingOrder = null;
        HighlightedUI = null;
        overlayImage.Active = false;
    }
}
