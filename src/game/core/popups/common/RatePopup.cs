/*
 * Asks for a rating and swaps the banner for rectangular ads while it is up. Each of the three
 * buttons hides it, and hiding takes the rectangular ads away.
 */
namespace Plumora.Core;

public sealed class RatePopup : PopupBehaviour
{
    public required Button closeButton;
    public required Button noRatePopup;
    public required Button confirmButton;

    public void HidePopup() => Hide();

    protected override void WhenShowing()
    {
        closeButton.Clicked += HidePopup;
        noRatePopup.Clicked += HidePopup;
        // Added before HidePopup, so the rating request goes out first.
        confirmButton.Clicked += Shell.Bridge.OpenRatePopup;
        confirmButton.Clicked += HidePopup;
        Shell.Ads.HideBanner();
        Shell.Ads.ShowRectAds();
        Bus.Publish(new OpenRatepopupEvent());
    }

    protected override void WhenHiding() => Shell.Ads.HideRectAds();
}
