using R3;

namespace TovikSdk;

/// <summary>What adverts and analytics need to know of the store.</summary>
public interface IStoreState
{
    ReadOnlyReactiveProperty<bool> IsPursNoAds { get; }
    ReadOnlyReactiveProperty<bool> IsPurchasing { get; }
    string CurrencyCode { get; }
}
