namespace Plumora.Home;

/// <summary>One picture in the profile's list.</summary>
public sealed class AvatarAndFrameItemController : Component
{
    public required Picture itemImage;
    public required Node checkmark;
    public required Node lockOverlay;

    private bool _isLocked;
    private ItemContainerManager _itemManager = null!;
    private AvatarType _avatarType;

    /// <summary>Without adverts nothing could be unlocked, so nothing is locked.</summary>
    public static bool LocksApply => !GameConstants.ADS_OFF && Shell.Ads.CanShowAds;

    public int ItemId { get; private set; }

    public void Setup(ItemContainerManager manager, Sprite sprite, int id, bool isSelected, AvatarType avatarType)
    {
        (_itemManager, ItemId, _avatarType) = (manager, id, avatarType);
        itemImage.Sprite = sprite;
        SetSelected(isSelected);
    }

    public void SetLockAvatar(bool value) => lockOverlay.Active = _isLocked = value;

    public void SetSelected(bool isSelected) => checkmark.Active = isSelected;

    public void OnClick()
    {
        if (_isLocked && LocksApply)
            Shell.Ads.ShowVideoAds(GameConstants.UNLOCK_BG_ADS_REQUEST_CODE, Unlock, outlivesScene: true);
        else
            Choose();
    }

    protected override void WhenCreated() => Node.Get<Button>().Clicked += OnClick;

    // By the time the reward arrives, the profile may have been closed or opened anew, and the home may have been left.
    private void Unlock()
    {
        _itemManager = Runtime.Current.Scenes.FindAll<ItemContainerManager>().LastOrDefault() ?? _itemManager;
        Choose();
        _itemManager.UnlockItem(ItemId, _avatarType);
    }

    private void Choose()
    {
        if (HomeSceneManager.GetInstance() != null)
            Bus.Publish(new ClickItemInProfilePopupEvent(_avatarType, ItemId));
        _itemManager.SelectItem(ItemId, _avatarType);
    }
}
