namespace Plumora.Home;

/// <summary>Lets the coin counter open the shop, except on the shop's own page.</summary>
public sealed class CoinDisplayButton : Component
{
    /// <summary>The plus that says that there are more coins to be had.</summary>
    public required Node coinIcon;

    public required Button coinButton;

    public static void OnClick() => UIPopup.Open(GameConstants.POPUP_SHOP);

    public void ChangeStateOpenShopPopup(bool state)
    {
        coinIcon.Active = state;
        coinButton.Interactable = state;
    }

    protected override void WhenCreated() => coinButton.Clicked += OnClick;
}
