namespace Plumora.Home;

/// <summary>Sells one booster in the middle of a level, which stands still meanwhile.</summary>
public sealed class ItemPurchasePopup : PopupBehaviour
{
    public required Picture boosterIcon;
    public required Label nameBoosterText;
    public required Label descriptionBoosterText;
    public required Label priceText;
    public required Button buyButton;

    /// <summary>The booster for a video.</summary>
    public required Button rewardButton;

    /// <summary>Coins for a video in gold mode, and the booster otherwise.</summary>
    public required Button continueByRewardAdsButton;

    public required CoinDisplay coinDisplay;
    public required ParticleEmitter coinEffect;

    private EBoosterItemType _boosterItemType;
    private int _itemPrice;

    public static bool IsGoldMode => Remote.Bool(GameConstants.IS_SHOW_GET_COINS_REWARDED_ADS_GAMEPLAY);
    public static int CoinAdsRewarded => Remote.Int(GameConstants.GET_COINS_REWARDED_ADS_GAMEPLAY);
    public static bool OffersRewardButton => Remote.Bool("booster_video_reward") && Shell.Ads.CanShowAds;

    public void Init(EBoosterItemType boosterItemType)
    {
        (_boosterItemType, _itemPrice) = (boosterItemType, Remote.Int(BoosterConfig.PriceKeys[(int)boosterItemType]));
        if (Shell.Resolve<ItemDataController>().GetBoosterConfig(boosterItemType) is not { } booster)
            return;

        boosterIcon.Sprite = booster.boosterSprite;
        nameBoosterText.Text = booster.nameBooster;
        descriptionBoosterText.Text = booster.descriptionBooster;
    }

    public void BuyItem()
    {
        if (CoinPrice.PayOrOpenShop(_itemPrice))
            GiveBooster("coins");
    }

    public void BuyByReward() =>
        Shell.Ads.ShowVideoAds(GameConstants.UNLOCK_BG_ADS_REQUEST_CODE, () => GiveBooster("rewarded_ad"));

    protected override void WhenShowing()
    {
        Bus.Publish(new PauseEvent(IsPaused: true));
        priceText.ShowPrice(_itemPrice, WhileShown);
        rewardButton.Active = OffersRewardButton;
        buyButton.Clicked += BuyItem;
        rewardButton.Clicked += BuyByReward;
        continueByRewardAdsButton.Clicked += WatchVideo;
        coinEffect.Finished += Hide;
    }

    protected override void WhenHiding() => Bus.Publish(new PauseEvent(IsPaused: false));

    private void WatchVideo()
    {
        var isAvailable = Shell.Bridge.IsVideoRewardAvailable();
        DLog.Log($"Available Ads : {isAvailable}");
        if (!isAvailable)
        {
            CommonMessagePopup.OpenAdsUnavailable();
            return;
        }

        continueByRewardAdsButton.Interactable = false;
        this.Frames(5).Then(() => continueByRewardAdsButton.Interactable = true);
        Shell.Ads.ShowVideoAds(GameConstants.DEFAULT_ADS_REQUEST_CODE, IsGoldMode ? GiveCoins : () => GiveBooster("rewarded_ad"));
    }

    private void GiveBooster(string paidWith)
    {
        Shell.Progress.AddItem(_boosterItemType, 1);
        Shell.Analytics.OnUserBuyItemInPopup($"{_boosterItemType}_{paidWith}");
        Sound.Play("home/purchase");
        Hide();
    }

    // The popup stays until the coins have landed.
    private void GiveCoins()
    {
        coinDisplay.DisableRefresh();
        Shell.Progress.AddCoin(CoinAdsRewarded);
        Shell.Analytics.GetRewardAdsInBuyItem();
        coinEffect.PlayFrom(continueByRewardAdsButton, coinDisplay);
    }
}
