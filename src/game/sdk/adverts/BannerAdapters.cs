/*
 * Fits widgets to the kind of banner in use and turns advert positions into text. One component
 * shifts its widget a frame after it starts, asking Shell.Ads for the type; the other sets a fixed
 * height when its caller passes a type.
 */
namespace TovikSdk;

/// <summary>Lifts its widget if the banner is the small native kind.</summary>
public sealed class PositionAdaptForNativeBanner : Component
{
    public int positionOffsetNativeSmallType;

    public void RefreshPosition(int type)
    {
        // The offset is added to the present position, so calls pile up: from 100 with an offset
        // of 50, two calls give 200.
        if (type == GameConstants.NATIVE_SMALL_TYPE)
            Node.At += new Vector2(0, positionOffsetNativeSmallType);
    }

    protected override void WhenStarted() => this.NextFrame().Then(() => RefreshPosition(Shell.Ads.BannerType));
}

/// <summary>Holds a height for each kind of banner.</summary>
public sealed class PositionBaseOnBannerType : Component
{
    public int positionBannerType;
    public int positionNativeSmallType;

    public void SetTypeAndRefreshPosition(int type) =>
        Node.At = Node.At with { Y = type == GameConstants.BANNER_TYPE ? positionBannerType : positionNativeSmallType };
}

public static class AdsExtensions
{
    public static string PositionToString(this AdsHelper.AdPosition position) => position switch
    {
        AdsHelper.AdPosition.BOT_CENTER => "bottom_center",
        AdsHelper.AdPosition.TOP_CENTER => "top_center",
        _ => "centered",
    };
}
