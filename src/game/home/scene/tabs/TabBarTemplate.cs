/*
 * Builds the bar at the bottom of the home and the tabs on it. Tab makes a button with its
 * background, icon, badges and caption, and Build then gives the buttons their places and sizes,
 * so a size set on a tab beforehand is lost. Selection is left to the TabButtonHome that each tab
 * carries.
 */
namespace Plumora.Home;

public static class TabBarTemplate
{
    /// <summary>
    /// Measured upwards from the bar's own origin, as Depth is measured downwards.
    /// </summary>
    private const float TopEdge = 105;

    /// <summary>How far the bar reaches down: to the screen's edge, even when it is lifted over a banner.</summary>
    private const float Depth = 150;

    /// <summary>
    /// Keeps a bar of one or two tabs from stretching them: two would otherwise be 540 wide each.
    /// </summary>
    private const float WidestTab = 360;

    public static Widget Build(params Button[] tabs)
    {
        // Four tabs are 1080 / 4 = 270 wide, with centres at -405, -135, 135 and 405, so the row
        // is centred for odd and even counts alike.
        var width = Math.Min(1080f / tabs.Length, WidestTab);
        foreach (var (index, tab) in tabs.Index())
            (tab.At, tab.Size) = (new Vector2((index - (tabs.Length - 1) / 2f) * width, 15), new Vector2(width, 180));

        return new Widget("TabBar")
        {
            Anchor = Anchor.BottomEdge,
            At = new(0, Depth),
            Children = [Upright("home/tab_bar", bottom: -Depth, top: TopEdge), .. tabs],
        };
    }

    /// <summary>A tab is named after its caption, with "Tab" behind it.</summary>
    public static Button Tab(TabButtonHome.Type type, Sprite icon, string caption, params ReadOnlySpan<Node> badges) =>
        new Button($"{caption}Tab").Holding(
                Upright(null, bottom: -Depth - 15, top: TopEdge + 30).As(out var background),
                new Picture(icon) { At = new(0, -32), Width = 112, Pivot = new(0.5f, 0) }.As(out var picture).Holding(badges),
                new Label(TextStyles.Outlined(38), caption) { At = new(0, -54) })
            .With(
                new ButtonClickSound("home/tab"),
                new TabButtonHome { type = type, background = background, icon = picture, selectedSprite = "home/tab_raised" });

    /// <summary>
    /// Spans the parent's width between two heights: -150 and 105 give a height of 255 centred at
    /// -22.5. Pointer blocking is settled here, so a tab's background, built without a sprite, does
    /// not start blocking when it is given one.
    /// </summary>
    private static Picture Upright(Sprite? sprite, float bottom, float top) => new(sprite)
    {
        Anchor = new(new(0, 0.5f), new(1, 0.5f)),
        At = new(0, (top + bottom) / 2),
        Size = new(0, top - bottom),
        BlocksPointer = sprite != null,
    };
}
