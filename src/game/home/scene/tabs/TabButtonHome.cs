/*
 * Shows whether one tab is selected, by swapping its background and zooming its icon, as
 * TabHomeManager tells it.
 */
namespace Plumora.Home;

public sealed class TabButtonHome : Component
{
    private const float RaisedZoom = 1.25f;

    public required Picture background;
    public required Node icon;
    public required Sprite selectedSprite;
    public required Type type;
    /// <summary>
    /// When null, an unselected tab has no background picture.
    /// </summary>
    public Sprite? normalSprite;

    private Tween? _growing;

    public enum Type { Shop, Play, Spin, Build }

    public void SetSelected(bool isSelected)
    {
        background.Sprite = isSelected ? selectedSprite : normalSprite;
        // Stops a zoom still running, so that quick switches do not leave two tweens driving the
        // icon.
        _growing?.Cancel();
        _growing = icon.ZoomTo(isSelected ? RaisedZoom : 1, 0.2f).Eased(Ease.OutBack).Unscaled();
    }
}
