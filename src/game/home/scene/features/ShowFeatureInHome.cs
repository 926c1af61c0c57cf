/*
 * Decides, as the home starts, which feature buttons are active. The daily and spin buttons follow
 * remote values read once, while the adverts and lives offers follow purchases through
 * subscriptions that last as long as this component.
 */
using R3;

namespace Plumora.Home;

/// <summary>Shows the feature buttons that the remote values and the player's purchases call for.</summary>
public sealed class ShowFeatureInHome : Component
{
    public required Node dailyReward;
    public required Node noAds;
    public required Node battlePass;
    public required Node luckySpin;
    public required InfiniteLivesController infiniteLivesController;

    /// <summary>
    /// The coin-priced check stands after the subscriptions because subscribing already delivers
    /// the current value, which would otherwise switch the buttons back on.
    /// </summary>
    public void SetVisualFeature()
    {
        var offer = infiniteLivesController.Node;
        Shell.Resolve<IStoreState>().IsPursNoAds.Subscribe(isAdFree => noAds.Active = !isAdFree).Until(this);
        // The offer needs both: it is not over, and DailyCheck has stored a start time for it.
        Shell.Progress.IsPurchasedInfiniteLives
            .Subscribe(isOver => offer.Active = !isOver && KeyValueStore.HasKey(InfiniteLivesController.DailyCheckStartTimeKey))
            .Until(this);
        if (ShopPopup.IsCoinPriced)
            noAds.Active = battlePass.Active = offer.Active = false;
        luckySpin.Active = Remote.Int(GameConstants.RK_META_GAME_VERSION) == 1;
    }

    protected override void WhenStarted()
    {
        dailyReward.Active = Remote.Bool(GameConstants.RK_ENABLE_DAILY_REWARD);
        SetVisualFeature();
    }
}
