namespace Plumora.Home;

/// <summary>Sells one booster in the middle of a level, which stands still meanwhile.</summary>
public sealed class ItemPurchasePopup : PopupBehaviour
{
    public required Picture boosterIcon;
    public required Label nameBoosterText;
    public required Label descriptionBoosterText;
    public required TextShadowBold priceText;
    public required Button buyButton;

    /// <summary>The booster for a video.</summary>
    public required Button rewardButton;

    /// <summary>Coins for a video in gold mode, and the booster otherwise.</summary>
    public required Button continueByRewardAdsButton;

    /// <summary>Holds the counter and the flying coins.</summary>
    public required Node purse;

    public required CoinDisplay coinDisplay;
    public required ParticleEmitter coinEffect;

    private EBoosterItemType _boosterItemType;
    private int _itemPrice;

    public static bool OffersRewardButton => Remote.Bool("booster_video_reward") && Shell.Ads.CanShowAds;

    public void Init(EBoosterItemType boosterItemType)
    {
        _boosterItemType = boosterItemType;
        SetPriceByRemote();
        if (Shell.Resolve<ItemDataController>().GetBoosterConfig(boosterItemType) is not { } booster)
            return;

        boosterIcon.Sprite = booster.boosterSprite;
        nameBoosterText.Text = booster.nameBooster;
        descriptionBoosterText.Text = booster.descriptionBooster;
    }

    public void SetPriceByRemote() => _itemPrice = Remote.Int(BoosterConfig.PriceKeys.ElementAt((int)_boosterItemType));

    public void SetPrice() => priceText.ShowPrice(_itemPrice, WhileShown);

    public void BuyItem()
    {
        if (CoinPrice.PayOrOpenShop(_itemPrice, AddBooster))
            HandOverBooster("coins");
    }

    public void BuyByReward() =>
        Shell.Ads.ShowVideoAds(GameConstants.UNLOCK_BG_ADS_REQUEST_CODE, () => GiveBooster("rewarded_ad"));

    protected override void WhenShowing()
    {
        Bus.Publish(new PauseEvent(IsPaused: true));
        SetPrice();
        rewardButton.Active = OffersRewardButton;
        buyButton.Clicked += BuyItem;
        rewardButton.Clicked += BuyByReward;
        continueByRewardAdsButton.Clicked += WatchVideo;
    }

    protected override void WhenHiding() => Bus.Publish(new PauseEvent(IsPaused: false));

    private void WatchVideo()
    {
        DLog.Log($"Available Ads : {Shell.Bridge.IsVideoRewardAvailable()}");
        LevelVideo.Watch(continueByRewardAdsButton, LevelVideo.PaysCoins ? GiveCoins : () => GiveBooster("rewarded_ad"));
    }

    private void GiveBooster(string paidWith)
    {
        AddBooster();
        HandOverBooster(paidWith);
    }

    private void AddBooster() => Shell.Progress.AddItem(_boosterItemType, 1);

    private void HandOverBooster(string paidWith)
    {
        Shell.Analytics.OnUserBuyItemInPopup($"{_boosterItemType}_{paidWith}");
        Sound.Play("home/purchase");
        Hide();
    }

    // A late reward is paid even if the popup has gone.
    private void GiveCoins()
    {
        if (Popup.IsUp)
            FlyCoins();

        Shell.Progress.AddCoin(LevelVideo.Coins);
        Shell.Analytics.GetRewardAdsInBuyItem();
        Hide();
    }

    // The level has no counter of its own, so this one stays behind until the coins have landed in it.
    private void FlyCoins()
    {
        var stage = Runtime.Current.Scenes.Root.Add(new Canvas("CoinReward", Popup.CustomSortingOrder + 1)).Holding(purse);
        coinDisplay.DisableRefresh();
        coinEffect.Finished += () => stage.FadeTo(0, 0.25f).Delayed(0.5f).Unscaled().Then(stage.Destroy);
        coinEffect.PlayFrom(continueByRewardAdsButton, coinDisplay);
    }
}
