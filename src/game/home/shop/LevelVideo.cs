namespace Plumora.Home;

/// <summary>The rewarded video that the popups inside a level offer.</summary>
public static class LevelVideo
{
    private const int DoubleTapFrames = 5;

    /// <summary>Whether it pays coins. Otherwise it pays what its popup sells.</summary>
    public static bool PaysCoins => Remote.Bool(GameConstants.IS_SHOW_GET_COINS_REWARDED_ADS_GAMEPLAY);

    public static int Coins => Remote.Int(GameConstants.GET_COINS_REWARDED_ADS_GAMEPLAY);

    /// <summary>Plays the video, or says that there is none.</summary>
    public static void Watch(Button pressed, Action onReward)
    {
        if (!Shell.Bridge.IsVideoRewardAvailable())
        {
            CommonMessagePopup.OpenAdsUnavailable();
            return;
        }

        pressed.Interactable = false;
        pressed.Frames(DoubleTapFrames).Then(() => pressed.Interactable = true);
        Shell.Ads.ShowVideoAds(GameConstants.DEFAULT_ADS_REQUEST_CODE, onReward);
    }
}
