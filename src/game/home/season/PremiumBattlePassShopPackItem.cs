namespace Plumora.Home;

/// <summary>The season pack's card: its price or "OWNED", and the time that the season has left.</summary>
public sealed class PremiumBattlePassShopPackItem : PopupBehaviour
{
    private const ShopProductNames Product = ShopProductNames.battle_pass_pack;

    public required Button btnBuy;
    public required Label priceBuy;
    public required Label timeRemaining;

    /// <summary>The pack was bought in the season that holds now, which a clock set back may make an earlier one.</summary>
    public static bool paidUnlocked =>
        Store.BattlePassBoughtAt is { } boughtAt && BattlePassTimeSingleton.Instance.IsInSeason(boughtAt);

    private static IapService Store => Shell.Resolve<IapService>();

    public static void BuyBundleAction() => Store.BuyProduct(Product);

    public void BuySuccess()
    {
        Sound.Play("home/purchase");
        RefreshText();
    }

    public void RefreshText()
    {
        timeRemaining.Text = BattlePassTimeSingleton.Instance.GetStringSeasonEndTime();
        btnBuy.Interactable = !paidUnlocked;
        priceBuy.Text = paidUnlocked ? "OWNED" : Store.GetPriceText(Product);
    }

    public void ClosePopup() => Hide();

    protected override void WhenShowing()
    {
        KeyValueStoreUtils.SetBool(Season.SeenKey, true);
        RefreshText();
        WhileShown.Every(1, RefreshText);
        btnBuy.Clicked += BuyBundleAction;
        WhileShown.Subscribe<ProductBoughtEvent>(OnProductBought);
    }

    private void OnProductBought(ProductBoughtEvent bought)
    {
        DLog.Log("Buy Battle Pass Pack");
        if (!bought.Is(Product))
            return;
        DLog.Log("Buy Battle Pass Pack Successfully");
        BuySuccess();
    }
}
