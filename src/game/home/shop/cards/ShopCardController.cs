namespace Plumora.Home;

/// <summary>What every card does: it takes the press on its buy button, and celebrates a purchase.</summary>
public abstract class ShopCardController : Component
{
    public required Button buttonBuyImage;
    public required Picture flightPicture;
    public required ParticleEmitter effectGetCoin;

    protected virtual RewardFlight Flight => RewardFlight.Standard;

    public void OnFinishAction() => effectGetCoin.PlayFrom(flightPicture);

    public Job EffectBuyItem() => Flight.Play(flightPicture);

    /// <summary>Flies coins from this card, and gives them a moment to settle.</summary>
    public async Task PackPurchasedEffect(CoinRewardEffect coinRewardEffect, Action? onComplete)
    {
        await coinRewardEffect.ShowEffect(onComplete, Node);
        await this.Delay(0.5f).Unscaled();
    }

    protected static void GiveFreeCoins(int amount)
    {
        Shell.Progress.AddCoin(amount);
        Shell.Analytics.OnUserBuyItemInShop("get_coins_rewarded_ad");
    }

    protected override void WhenCreated() => buttonBuyImage.Clicked += () =>
    {
        if (Node.FindAbove<ScrollViewManager>()?.IsDragging() != true)
            Buy();
    };

    protected abstract void Buy();
}
