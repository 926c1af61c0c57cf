/*
 * Shows a short progress bar before a full-screen advert, then asks the bridge for that advert.
 * Init has to come before WhenShown, which reads the delay to time the bar; RequestAds in the
 * subclass picks the advert. Either of the two hidden events closes the popup, and closing asks
 * for the banner again.
 */
namespace TovikSdk;

/// <summary>Warns of an advert with a short bar, asks for it, and leaves when the advert does.</summary>
public abstract class PreAdsPopup : PopupBehaviour
{
    public ProgressBar loadingImage = null!;

    protected float DelayShowInter { get; set; }

    protected override void WhenShowing()
    {
        WhileShown.Subscribe<InterAdsHiddenEvent>(_ => Hide());
        WhileShown.Subscribe<HideOpenAdsEvent>(_ => Hide());
        Shell.Ads.HideRectAndBanner();
        loadingImage.Value = 0;
    }

    /// <summary>
    /// Tied to WhileShown, so a popup that is hidden early does not go on to request an advert.
    /// </summary>
    protected override void WhenShown() => loadingImage.AnimateTo(0.9f, DelayShowInter).Then(() =>
    {
        DLog.Log("Request Show Ads");
        RequestAds();
    }).Until(WhileShown);

    /// <summary>
    /// ShowBanner makes its own checks, so a player who removed adverts gets no banner here.
    /// </summary>
    protected override void WhenHidden() => Shell.Ads.ShowBanner();

    protected abstract void RequestAds();
}

public sealed class PreInterAdsPopup : PreAdsPopup
{
    private int _requestCode;

    public void Init(float delayShowInter, int requestCode) => (DelayShowInter, _requestCode) = (delayShowInter, requestCode);

    protected override void RequestAds() => Shell.Bridge.ShowInterAds(_requestCode);
}

public sealed class PreResumeAdsPopup : PreAdsPopup
{
    private bool _adsType;

    public void Init(float delayShowInter, int requestCode, bool adsType) =>
        (DelayShowInter, _adsType) = (delayShowInter, adsType);

    protected override void RequestAds()
    {
        if (_adsType)
            Shell.Bridge.ShowOpenAppAds();
        else
            Shell.Bridge.ShowResumeAds();
    }
}
