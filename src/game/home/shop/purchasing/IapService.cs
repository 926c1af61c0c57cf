using R3;

namespace Plumora.Home;

/// <summary>
/// The app's side of the store. It covers the screen while a purchase is open, has each one paid out whatever is on the screen,
/// and then announces it with <see cref="ProductBoughtEvent"/>.
/// </summary>
public sealed class IapService : IStoreState
{
    private readonly PurchaseLedger _ledger = new();
    private readonly ReactiveProperty<bool> _isPurchasing = new();

    public ReadOnlyReactiveProperty<bool> IsPursNoAds => _ledger.OwnsNoAds;
    public ReadOnlyReactiveProperty<bool> IsPurchasing => _isPurchasing;

    /// <summary>When the season pack was last bought, by the local clock; null if it never was.</summary>
    public DateTime? BattlePassBoughtAt => _ledger.BattlePassBoughtAt;

    public string CurrencyCode => Store.CurrencyCode;

    private static IAppStore Store => Runtime.Current.Device.Get<IAppStore>();

    /// <summary>Pays out what was bought while the app was closing. The records and catalogues must be loaded.</summary>
    public void Start()
    {
        _ledger.Load();
        foreach (var receipt in Store.UnfinishedPurchases())
            Redeem(receipt);
    }

    public decimal GetPrice(ShopProductNames product) => Store.PriceOf($"{product}");

    public string GetIsoCurrencyCode(ShopProductNames product) => Store.CurrencyCode;

    /// <summary>The price as a buy button shows it.</summary>
    public string GetPriceText(ShopProductNames product) => $"{GetPrice(product):#,0.##} {GetIsoCurrencyCode(product)}";

    /// <summary>Does nothing while another purchase is open.</summary>
    public void BuyProduct(ShopProductNames product)
    {
        if (_isPurchasing.Value)
            return;

        _isPurchasing.Value = true;
        Shell.Views.ShowLoadingPopup("Purchasing Pack");
        Store.Buy($"{product}", OnAnswer);
    }

    private void OnAnswer(PurchaseResult result)
    {
        _isPurchasing.Value = false;
        Shell.Views.HideLoadingPopup();
        if (result.Receipt is { } receipt && Redeem(receipt))
            Bus.Publish(new ProductBoughtEvent(receipt.ProductId, receipt.ProductId));
        else if (result.Outcome == PurchaseOutcome.Failed)
            CommonMessagePopup.OpenNotice("The purchase failed. You were not charged.");
    }

    // The store holds on to a receipt until it is told that the goods are safe on disk.
    private bool Redeem(Receipt receipt)
    {
        if (!Enum.TryParse<ShopProductNames>(receipt.ProductId, out var product))
        {
            Log.Warning($"The store reports a purchase of '{receipt.ProductId}', which this version does not sell.");
            return false;
        }

        var isNew = !_ledger.HasPaidOut(receipt);
        if (!isNew || Runtime.Current.Saves.Commit(() => _ledger.PayOut(receipt, product)))
            Store.Finish(receipt);

        return isNew;
    }
}
