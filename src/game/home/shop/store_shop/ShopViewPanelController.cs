/*
 * Hides the no-ads offer once it is owned and reveals the season pass button once it is unlocked.
 */
using R3;

namespace Plumora.Home;

/// <summary>The store-priced shop. It leaves out the offers that the player owns or cannot use yet.</summary>
public sealed class ShopViewPanelController : StoreView
{
    public required Node noAdsViewPanel;
    public required Button premiumBattlepPass;

    public static ShopViewPanelController? Instance => Foremost<ShopViewPanelController>();

    public void InactivateNoAdsViewPanel() => noAdsViewPanel.Active = false;

    protected override void WhenCreated()
    {
        // The property emits its current value on subscribing, so an earlier purchase hides the
        // panel at once and a new one hides it on the spot.
        Shell.Resolve<IapService>().IsPursNoAds.Where(isOwned => isOwned).Subscribe(_ => InactivateNoAdsViewPanel()).Until(this);
        premiumBattlepPass.Clicked += () => UIPopup.Open(Season.PanelName);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // The level must be past the threshold: with 10, the button appears from level 11.
        if (KeyValueStoreUtils.GetBool(Season.SeenKey) && Shell.Progress.DisplayLevel > Shell.Cache.UnlockBattlePassAfterLevel)
            premiumBattlepPass.Active = true;
    }
}
