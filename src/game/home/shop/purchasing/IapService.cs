using R3;

namespace Plumora.Home;

/// <summary>The app's side of the store.</summary>
public sealed class IapService : IStoreState
{
    private readonly ReactiveProperty<bool> _isPursNoAds = new(KeyValueStoreUtils.GetBool("IsPurchasedNoAds"));
    private readonly ReactiveProperty<bool> _isPurchasing = new();

    public ReadOnlyReactiveProperty<bool> IsPursNoAds => _isPursNoAds;
    public ReadOnlyReactiveProperty<bool> IsPurchasing => _isPurchasing;
    public string CurrencyCode => "USD";
}
