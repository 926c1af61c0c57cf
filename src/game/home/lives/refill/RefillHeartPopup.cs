/*
 * Offers two ways to refill, both through HeartManager so that its count and timer follow. A
 * watched video adds one life in OnVideoWatched, and coins fill the rest in RefillForCoins. The
 * video path hides the popup after its effect, the coin path at once.
 */
namespace Plumora.Home;

/// <summary>One life for a video, or all of them for coins.</summary>
public sealed class RefillHeartPopup : PopupBehaviour
{
    private static readonly RewardFlight Flight = new(FadeIn: 0.15f, Hold: 0.15f, FadeOut: 0.4f, Rise: 7);

    public required Button getHeartButton;
    public required Button refillFullHeart;
    public required TextShadowBold priceText;
    public required Picture heartPicture;

    /// <summary>
    /// Set by SetPrice along with the label, so the player is charged what was shown even if the
    /// remote value changes meanwhile.
    /// </summary>
    private int _price;

    public static int GetPriceRefillFullLivesByRemote() => Remote.Int("price_refill_full_lives");

    public void SetPrice() => priceText.ShowPrice(_price = GetPriceRefillFullLivesByRemote(), WhileShown);

    public void EffectRefillHeart() => Flight.Play(heartPicture).Then(Hide);

    protected override void WhenShowing()
    {
        SetPrice();
        getHeartButton.Active = Shell.Ads.CanShowAds;
        getHeartButton.Clicked += () => Shell.Ads.ShowVideoAds(GameConstants.UNLOCK_BG_ADS_REQUEST_CODE, OnVideoWatched);
        refillFullHeart.Clicked += RefillForCoins;
    }

    private void OnVideoWatched()
    {
        HeartManager.Instance.RestoreHeart(1);
        Shell.Analytics.OnUserRefillHeartInPopup(isRestoreFull: false);
        Sound.Play("ui/reward");
        EffectRefillHeart();
    }

    private void RefillForCoins()
    {
        // The lives may have come back by themselves while the popup was open.
        if (Shell.Resolve<HeartLocalDataController>().HasRoomForHearts)
        {
            // RestoreFullHearts is passed in as what the payment buys; a false result leaves the
            // popup open.
            if (!CoinPrice.PayOrOpenShop(_price, HeartManager.Instance.RestoreFullHearts))
                return;

            Shell.Analytics.OnUserRefillHeartInPopup(isRestoreFull: true);
            Sound.Play("ui/reward");
        }

        Hide();
    }
}
