/*
 * Draws a portrait from two stored indexes, one into each sprite array. Enabling it shows the
 * stored pair and then listens for clicks in the profile's list, and a click changes the picture
 * and stores the new index. ItemContainerManager builds its entries from the same arrays through
 * SpritesOf, so an index means the same sprite in both places.
 */
namespace Plumora.Home;

/// <summary>Shows the chosen avatar in the chosen frame, and follows each new choice.</summary>
public sealed class AvatarAndFrameVisualController : Component
{
    public Picture? avatarImage;
    public Picture? frameImage;

    public required Sprite[] AvatarSprites { get; init; }
    public required Sprite[] FrameSprites { get; init; }

    public Sprite[] SpritesOf(AvatarType type) => type == AvatarType.Avatar ? AvatarSprites : FrameSprites;

    public void LoadSavedAvatarAndFrame()
    {
        foreach (var type in Enum.GetValues<AvatarType>())
            Show(type, KeyValueStoreUtils.GetInt($"{type}"));
    }

    public void OnClickItemInProfilePopup(ClickItemInProfilePopupEvent data)
    {
        if (avatarImage == null || frameImage == null)
            return;
        Show(data.AvatarType, data.Index);
        KeyValueStoreUtils.SetInt($"{data.AvatarType}", data.Index);
    }

    protected override void WhenEnabled()
    {
        // Loading at each enabling picks up choices made while the component was disabled and
        // received no events.
        LoadSavedAvatarAndFrame();
        WhileEnabled.Subscribe<ClickItemInProfilePopupEvent>(OnClickItemInProfilePopup);
    }

    private void Show(AvatarType type, int index)
    {
        // An index outside the array finds no sprite, and the picture keeps the one it has.
        if (SpritesOf(type).ElementAtOrDefault(index) is { } sprite)
            (type == AvatarType.Avatar ? avatarImage : frameImage)?.Sprite = sprite;
    }
}
