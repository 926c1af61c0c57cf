namespace Plumora.Home;

/// <summary>Shows one of the two shops, as the remote configuration says.</summary>
public sealed class ShopPopup : PopupBehaviour
{
    /// <summary>The store-priced shop and the coin-priced one.</summary>
    public required IReadOnlyList<Node> popupViews;

    public static bool IsCoinPriced => Remote.Int("Shop_type") == 1;

    protected override void WhenShowing()
    {
        popupViews[0].Active = !IsCoinPriced;
        popupViews[1].Active = IsCoinPriced;
    }
}
