/*
 * Shows the pack's contents and price, and passes a click on the buy button to IapService. The
 * result comes back as a ProductBoughtEvent, on which the popup plays its effect and hides when
 * the flight ends; it hands out no goods itself.
 */
namespace Plumora.Home;

/// <summary>Sells the pack with an hour of unlimited lives.</summary>
public sealed class InfiniteLivesPopup : PopupBehaviour
{
    private const ShopProductNames Product = ShopProductNames.infinite_life_pack;

    public required ItemSlots slots;
    public required Label priceText;
    public required Button buyButton;
    public required Picture itemPicture;

    public static void BuyProduct() => Shell.Resolve<IapService>().BuyProduct(Product);

    public void SetVisual()
    {
        slots.Show(Shell.Resolve<ShopDataController>().ContentsOf(Product));
        priceText.Text = Shell.Resolve<IapService>().GetPriceText(Product);
    }

    public void EffectBuyItem() => RewardFlight.Standard.Play(itemPicture).Then(HidePopup);

    public void HidePopup() => Hide();

    protected override void WhenShowing()
    {
        SetVisual();
        buyButton.Clicked += BuyProduct;
        WhileShown.Subscribe<ProductBoughtEvent>(bought =>
        {
            // Purchases of other products raise the same event and must not close this offer.
            if (!bought.Is(Product))
                return;

            buyButton.Interactable = false;
            Sound.Play("home/purchase");
            EffectBuyItem();
        });
    }
}
