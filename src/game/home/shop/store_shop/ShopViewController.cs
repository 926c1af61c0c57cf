namespace Plumora.Home;

/// <summary>Flies coins out of a view's coin button.</summary>
public sealed class ShopViewController : Component
{
    public required CoinRewardEffect coinRewardEffect;
    public required Button getCoinButton;

    public void ShowCoinRewardEffect(Action? callback) => coinRewardEffect.ShowEffect(callback, getCoinButton).Forget();
}
