namespace Plumora.Look;

/// <summary>The popups' frames. Content is placed from the middle of the cream sheet, which is 820 wide.</summary>
public static class Dialog
{
    private const float SheetWidth = 820;
    private const float Header = 150;
    private const string FrameName = "Frame";

    /// <param name="title">Shown in the frame's header.</param>
    /// <param name="height">Of the sheet.</param>
    /// <param name="content">What lies on the sheet.</param>
    public static UIPopup Titled(string title, float height, params ReadOnlySpan<Node> content) =>
        Bare(Frame(title, height, content));

    public static UIPopup Titled(Label title, float height, params ReadOnlySpan<Node> content) =>
        Bare(Frame(title, height, content));

    /// <summary>Dims the screen and pops its content up, without a frame.</summary>
    public static UIPopup Bare(params ReadOnlySpan<Node> content)
    {
        var popup = new UIPopup().Dimming(content);
        popup.ShowStarted += () => Sound.Play("ui/popup");
        return popup;
    }

    /// <summary>Gives any container a popup's shade and motion.</summary>
    public static T Dimming<T>(this T container, params ReadOnlySpan<Node> content) where T : UIContainer
    {
        container.Add(new Shade(Color.Hex(0x1c0a30).Faded(0.74f)) { BlocksPointer = true });
        container.Transition = Transitions.Pop(container.Add(new Widget("Panel") { Anchor = Anchor.Fill }).Holding(content));
        return container;
    }

    /// <summary>Lays a second wash over a popup's shade, for a moment that sets itself further apart from the game.</summary>
    public static UIPopup Darkened(this UIPopup popup, Color wash)
    {
        popup.Children.OfType<Shade>().First().Over = wash;
        return popup;
    }

    public static Picture Frame(string title, float height, params ReadOnlySpan<Node> content) =>
        Frame(new Label(TextStyles.Title, title), height, content);

    public static Picture Frame(Label title, float height, params ReadOnlySpan<Node> content)
    {
        (title.Anchor, title.At, title.Size) = (Anchor.Top, new Vector2(0, -Header / 2 - 8), new Vector2(660, 0));
        var sheet =
            new Picture("ui/sheet") { Anchor = Anchor.Top, At = new(0, -Header - height / 2), Size = new(SheetWidth, height) };
        return new Picture("ui/dialog")
        {
            Name = FrameName,
            Size = new(SheetWidth + 110, Header + height + 86),
            Children = [title, sheet.Holding(content)],
        };
    }

    /// <summary>Adds the red cross, which hides the popup and which the back key presses.</summary>
    public static UIPopup WithClose(this UIPopup popup)
    {
        popup.WithClose(out var close);
        close.Attach(new ClosesPopup());
        return popup;
    }

    /// <summary>Adds the red cross, which the back key presses. What it does is up to the popup's component.</summary>
    public static UIPopup WithClose(this UIPopup popup, out Button close)
    {
        var frame = popup.FindAll<Picture>().FirstOrDefault(picture => picture.Name == FrameName);
        close = frame?.Add(Buttons.Close(new(-50, -34), Anchor.TopRight)) ?? popup.Add(Buttons.Close(new(-105, -105), Anchor.TopRight));
        popup.CloseButton = close;
        return popup;
    }
}
