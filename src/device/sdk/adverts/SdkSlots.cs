/*
 * Keeps at most one banner and one rectangle on the persistent scene, so they outlast a change of
 * the app's scenes. The many show methods differ only in the caption and end in Replace, and the
 * hide methods end in one of two calls that destroy whatever is in the slot, whichever method put
 * it there.
 */
namespace Plumora.Device;

/// <summary>The adverts that share the screen with the app: a banner or a rectangle, along the bottom edge.</summary>
internal sealed class SdkSlots
{
    /// <summary>
    /// The canvas is at least 1080 wide, so a banner spans the narrowest one.
    /// </summary>
    private static readonly Vector2 BannerSize = new(1080, 84);
    private static readonly Vector2 RectangleSize = new(600, 360);

    private Node? _banner;
    private Node? _rectangle;

    public void ShowBanner() => ShowAsBanner("Banner");
    public void ShowNativeBannerAd() => ShowAsBanner("Native banner");
    public void ShowBannerIgnoreRemote(bool isCollapsible) => ShowAsBanner(isCollapsible ? "Collapsible banner" : "Banner");
    public void ShowMRECT() => ShowAsRectangle("Rectangle");
    public void ShowNativeRectAd() => ShowAsRectangle("Native rectangle");
    public void ShowFreeMrec(string position, int offsetY) => ShowMRECT();
    public void ShowPartnerNative() => ShowAsRectangle("Partner advert");

    /// <summary>
    /// The field keeps the destroyed node, so a test for a visible banner must ask IsAlive and not
    /// only compare with null.
    /// </summary>
    public void HideAllBannerAds() => _banner?.Destroy();
    public void HideBanner() => HideAllBannerAds();
    public void HideNativeBannerAd() => HideAllBannerAds();
    public void HideBannerIgnoreRemote() => HideAllBannerAds();

    public void HideAllRectAds() => _rectangle?.Destroy();
    public void HideMRECT() => HideAllRectAds();
    public void HideNativeRectAd() => HideAllRectAds();
    public void HideFreeMrec() => HideAllRectAds();
    public void HidePartnerNative() => HideAllRectAds();

    public int GetGameplayAdType() => 0;
    public int GetRectAdType() => 0;
    public bool IsShowReloadAd() => false;
    public bool IsShowSettingAd() => false;
    public void LoadPartnerNative() { }

    public void LoadCollapsibleBanner()
    {
        // Only a banner that is still up becomes collapsible; a hidden one is not brought back.
        if (_banner is { IsAlive: true })
            ShowBannerIgnoreRemote(isCollapsible: true);
    }

    /// <summary>
    /// The slot is passed by reference so that the new node lands in the caller's field, after the
    /// old one has been destroyed.
    /// </summary>
    private static void Replace(ref Node? slot, string kind, Vector2 size)
    {
        slot?.Destroy();
        slot = Runtime.Current.Scenes.Persistent.Add(AdvertTemplates.Slot(kind, size));
    }

    private void ShowAsBanner(string kind) => Replace(ref _banner, kind, BannerSize);

    private void ShowAsRectangle(string kind) => Replace(ref _rectangle, kind, RectangleSize);
}
