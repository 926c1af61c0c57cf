namespace Plumora.Home;

/// <summary>The list of avatars or frames. The last of each is locked until a video has been watched for it.</summary>
public sealed class ItemContainerManager : Component
{
    public required AvatarAndFrameVisualController avatarAndFrameVisualController;
    public required Node container;

    /// <summary>Builds the entry for a position in the list.</summary>
    public required Func<int, Node> entryTemplate;

    public readonly List<AvatarAndFrameItemController> items = [];

    private AvatarType _listed;

    public void LoadItems(AvatarType avatarType)
    {
        ClearContainer();
        _listed = avatarType;
        var selectedId = KeyValueStoreUtils.GetInt($"{avatarType}");
        var isLastLocked = AvatarAndFrameItemController.LocksApply && !KeyValueStoreUtils.GetBool(UnlockKey(avatarType));
        foreach (var (id, sprite) in avatarAndFrameVisualController.SpritesOf(avatarType).Index())
        {
            var item = container.Add(entryTemplate(id)).Get<AvatarAndFrameItemController>();
            item.Setup(this, sprite, id, id == selectedId, avatarType);
            item.SetLockAvatar(isLastLocked && IsLast(id, avatarType));
            items.Add(item);
        }
    }

    // A video's reward can arrive after the player has turned to the other tab.
    public void SelectItem(int id, AvatarType avatarType)
    {
        KeyValueStoreUtils.SetInt($"{avatarType}", id);
        if (avatarType == _listed)
            items.ForEach(item => item.SetSelected(item.ItemId == id));
    }

    public void UnlockItem(int id, AvatarType avatarType)
    {
        if (!IsLast(id, avatarType))
            return;
        KeyValueStoreUtils.SetBool(UnlockKey(avatarType), true);
        if (avatarType == _listed)
            items.LastOrDefault()?.SetLockAvatar(false);
    }

    public void ClearContainer()
    {
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
    }

    protected override void WhenStarted() => LoadItems(AvatarType.Avatar);

    private static string UnlockKey(AvatarType type) => $"{type}_LastItemUnlocked";

    private bool IsLast(int id, AvatarType type) => id == avatarAndFrameVisualController.SpritesOf(type).Length - 1;
}
