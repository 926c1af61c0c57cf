/*
 * Switches one popup between the list of avatars and the list of frames. A click on a tab has
 * ItemContainerManager rebuild its entries for that type, and then repaints both tabs to match.
 */
namespace Plumora.Home;

/// <summary>The profile's two tabs.</summary>
public sealed class ProfilePopupController : PopupBehaviour
{
    private static readonly Color SelectedText = Color.Hex(0x6f4331);
    private static readonly Color UnselectedText = Color.Hex(0xb2a582);

    public required Button avtarUIButton;
    public required Button frameUIButton;

    /// <summary>The avatar tab's, then the frame tab's.</summary>
    public required Picture[] buttonImages;

    /// <summary>Selected, then unselected.</summary>
    public required Sprite[] activeSprites;

    public required Label avatarTextShadow;
    public required Label frameTextShadow;
    public required ItemContainerManager itemContainerManager;

    protected override void WhenShowing()
    {
        // Marking is enough here, because ItemContainerManager loads the avatars itself when it
        // starts.
        MarkTab(AvatarType.Avatar);
        avtarUIButton.Clicked += () => OpenTab(AvatarType.Avatar);
        frameUIButton.Clicked += () => OpenTab(AvatarType.Frame);
    }

    private void OpenTab(AvatarType type)
    {
        itemContainerManager.LoadItems(type);
        MarkTab(type);
    }

    private void MarkTab(AvatarType selected)
    {
        Mark(AvatarType.Avatar, avatarTextShadow);
        Mark(AvatarType.Frame, frameTextShadow);

        void Mark(AvatarType tab, Label caption)
        {
            // The enum's value is the index, so buttonImages must keep its order. With Frame
            // selected, tab 0 takes activeSprites[1] and tab 1 takes activeSprites[0].
            buttonImages[(int)tab].Sprite = activeSprites[tab == selected ? 0 : 1];
            caption.Style = caption.Style with { Color = tab == selected ? SelectedText : UnselectedText };
        }
    }
}
