/*
 * Shows one item's name, amount and price, and locks the buy button when the item is a life that
 * does not fit. SetData stores the offer, and SetVisuals redraws the part that depends on the
 * lives. It runs again whenever the card is enabled or the life count changes.
 */
namespace Plumora.Home;

/// <summary>The face of a single item's card. A life cannot be bought while the lives are full.</summary>
public abstract class SingleItemVisual : Component
{
    public required Label nameText;
    public required Label priceText;
    public required Label amountText;
    public required Picture iconImage;
    public required Button buttonBuyImage;
    public required Node coinImage;

    private (ShopItemConfig Item, string Price)? _offer;

    public void SetVisuals()
    {
        // The card can be enabled before SetData has given it an offer.
        if (_offer is not var (item, price))
            return;

        // Timed lives stay on sale when the lives are full, as only a heart that is not temporary
        // counts here.
        var isFull = item is { playerInventory: ShopItemConfig.PlayerInventory.Heart, isTemporary: false }
            && !Shell.Resolve<HeartLocalDataController>().HasRoomForHearts;
        buttonBuyImage.Interactable = !isFull;
        coinImage.Active = !isFull;
        priceText.Text = isFull ? "Full" : price;
    }

    protected void SetData(ShopItemConfig item, string price)
    {
        _offer = (item, price);
        iconImage.Sprite = item.icon;
        nameText.Text = item.itemName;
        // A duration of 30 reads "30m", an amount of 3 reads "+3".
        amountText.Text = item.isTemporary ? $"{item.duration}m" : $"+{item.amount}";
        SetVisuals();
    }

    protected override void WhenEnabled()
    {
        var lives = HeartManager.Instance;
        lives.OnHeartCountChanged += OnLivesChanged;
        WhileEnabled.OnEnd(() => lives.OnHeartCountChanged -= OnLivesChanged);
        SetVisuals();
    }

    private void OnLivesChanged(int count) => SetVisuals();
}
