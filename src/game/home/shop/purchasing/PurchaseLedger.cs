using R3;

namespace Plumora.Home;

/// <summary>The one place where a purchase becomes coins, items and rights. It remembers every receipt.</summary>
internal sealed class PurchaseLedger
{
    private const string NoAdsKey = "IsPurchasedNoAds";
    private const string RevenueKey = "IAP_rev";

    private readonly SavedRecord<Purchases> _record = new("purchases.data", () => new Purchases());
    private readonly ReactiveProperty<bool> _ownsNoAds = new(KeyValueStoreUtils.GetBool(NoAdsKey));

    public ReadOnlyReactiveProperty<bool> OwnsNoAds => _ownsNoAds;
    public DateTime? BattlePassBoughtAt => _record.Value.BattlePassBoughtAt;

    public void Load() => _record.Load();

    public bool HasPaidOut(Receipt receipt) => _record.Value.Receipts.Contains(receipt.Id);

    public void PayOut(Receipt receipt, ShopProductNames product)
    {
        var shop = Shell.Resolve<ShopDataController>();
        foreach (var item in shop.ContentsOf(product))
            item.Grant();

        GrantRights(product);
        _record.Value.Receipts.Add(receipt.Id);
        _record.Save();
        KeyValueStoreUtils.SetFloat(RevenueKey, KeyValueStore.GetFloat(RevenueKey) + (float)receipt.Price);
        if (shop.BundleOf(product) is { } bundle)
            Shell.Analytics.OnUserBuyBundle(bundle.id);
    }

    private void GrantRights(ShopProductNames product)
    {
        switch (product)
        {
            case ShopProductNames.remove_ads or ShopProductNames.remove_ads_bundle:
                KeyValueStoreUtils.SetBool(NoAdsKey, true);
                _ownsNoAds.Value = true;
                break;
            case ShopProductNames.infinite_life_pack:
                Shell.Progress.IsPurchasedInfiniteLives.Value = true;
                break;
            case ShopProductNames.battle_pass_pack:
                _record.Value.BattlePassBoughtAt = Runtime.Current.Clock.Now;
                break;
        }
    }

    private sealed class Purchases
    {
        public List<string> Receipts { get; set => field = value ?? []; } = [];

        // Without its kind, a local time is read back as it was written, whatever the machine's zone. An edited time that
        // cannot be is as if the pack had never been bought.
        public DateTime? BattlePassBoughtAt
        {
            get;
            set => field = value is { } time && StoredTime.IsPossible(time, $"The purchases record's {nameof(BattlePassBoughtAt)}")
                ? DateTime.SpecifyKind(time, DateTimeKind.Unspecified)
                : null;
        }
    }
}
