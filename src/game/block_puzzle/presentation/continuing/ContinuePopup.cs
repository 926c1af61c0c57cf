using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Home;
using R3;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Follows a loss: go on for coins or with the pack, earn coins with a video, or close it and give up.</summary>
public abstract class ContinuePopup : PopupBehaviour
{
    public FacedButton continueButton = null!;
    public FacedButton continueByRewardAdsButton = null!;
    public Button closeButton = null!;
    public Label messageText = null!;
    public RevivePackController packController = null!;
    public CoinDisplay coinDisplay = null!;
    public ParticleEmitter coinEffect = null!;
    public Node backGround = null!;

    /// <summary>The height of the background with the pack, and without it.</summary>
    public float[] posBackGrounds = [];

    private int _retryCount;
    private bool _isPackBought;
    private bool _hasContinued;

    public virtual bool OffersVideo => LevelVideo.PaysCoins;

    protected static int Level => Shell.Progress.CurrentDisplayLevel;

    protected abstract int BasePrice { get; }

    protected abstract string PackPurchasedNote { get; }

    /// <summary>What a continue for coins adds to the clock.</summary>
    protected virtual int TimeToAdd => packController.PackData.ExtraTimeValue;

    protected virtual bool OffersPack => !ShopPopup.IsCoinPriced;

    private int Price => LevelLocalDataController.CoinsTimes(BasePrice, 1 << _retryCount);

    /// <param name="retryCount">Counts this kind of loss in the level, from 1. Each doubles the price.</param>
    public void Init(int retryCount) => _retryCount = retryCount - 1;

    /// <summary>Tells the level to go on.</summary>
    protected abstract void Revive(int seconds);

    protected virtual void ReviveWithPack(int seconds) => Revive(seconds);

    protected virtual void ReportCoinContinue() => Shell.Analytics.OnReviveOnDoorClosed(Level);

    protected override void WhenShowing()
    {
        closeButton.Clicked += Close;
        continueButton.Clicked += ContinueForCoins;
        continueByRewardAdsButton.Clicked += WatchVideo;
        continueByRewardAdsButton.Caption.Text = LevelVideo.PaysCoins ? $"+{LevelVideo.Coins}" : $"+{TimeToAdd}s";
        continueByRewardAdsButton.Active = OffersVideo;
        packController.Node.Active = OffersPack;
        backGround.At = backGround.At with { Y = posBackGrounds[OffersPack ? 0 : 1] };

        coinDisplay.Refresh(false);
        continueButton.Caption.ShowPrice(Price, WhileShown);
        Shell.Resolve<IapService>().IsPurchasing.Subscribe(OnPurchasingChanged).Until(WhileShown);
        WhileShown.Subscribe<ProductBoughtEvent>(OnProductBought);
    }

    private void Close()
    {
        if (_isPackBought)
        {
            ContinueWithPack();
            return;
        }

        Hide();
        Bus.Publish(new RequestGameOverEvent());
    }

    private void Continue(Action<int> revive, int seconds)
    {
        _hasContinued = true;
        Hide();
        revive(seconds);
    }

    private void ContinueWithPack() => Continue(ReviveWithPack, packController.PackData.ExtraTimeValue);

    private void ContinueForCoins()
    {
        // What the coins buy is time on the level's clock, which is never saved.
        if (!CoinPrice.PayOrOpenShop(Price, grant: () => { }))
            return;

        ReportCoinContinue();
        Continue(Revive, TimeToAdd);
    }

    private void WatchVideo() => LevelVideo.Watch(continueByRewardAdsButton, LevelVideo.PaysCoins ? PayVideoCoins : PayVideoTime);

    // The reward may come after the player has paid to go on. A level that was given up has no clock to add to.
    private void PayVideoTime()
    {
        if (Popup.IsUp)
            Continue(Revive, TimeToAdd);
        else if (_hasContinued)
            Bus.Publish(new AddTimeEvent(TimeToAdd));
    }

    // A late reward is paid even if the popup has gone.
    private void PayVideoCoins()
    {
        if (!_isPackBought && Popup.IsUp)
        {
            coinDisplay.DisableRefresh();
            coinEffect.PlayFrom(continueByRewardAdsButton, coinDisplay);
        }

        Shell.Progress.AddCoin(LevelVideo.Coins);
        Shell.Analytics.GetRewardAdsInGameplay();
    }

    // The store pays before it says what was bought, so the counter is held from the start, for the pack's coins to fly into.
    private void OnPurchasingChanged(bool isPurchasing)
    {
        if (isPurchasing)
        {
            coinDisplay.DisableRefresh();
            return;
        }

        WhileShown.NextFrame().Then(() =>
        {
            if (!_isPackBought)
                coinDisplay.Refresh(true);
        });
    }

    private void OnProductBought(ProductBoughtEvent purchase)
    {
        if (!purchase.Is(ShopProductNames.out_of_time_pack))
            return;

        DLog.Log(PackPurchasedNote);
        _isPackBought = true;
        continueButton.Interactable = continueByRewardAdsButton.Interactable = packController.buyButton.Interactable = false;
        coinEffect.Finished += () => WhileShown.After(0.5f, ContinueWithPack);
        packController.PackPurchasedEffect(coinEffect, coinDisplay);
    }
}
