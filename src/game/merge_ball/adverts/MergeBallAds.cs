/*
 * Gates adverts for the game: a break needs a player who is not ad-free and an interstitial that
 * is ready.
 */
namespace PlumoraGame.Scripts;

public static class MergeBallAds
{
    public const int BreakCode = 22331;
    public const int VideoCode = 12399;
    private const int InterstitialCode = 1234423;

    public static bool CanBreak => !Shell.Ads.IsAdFree && Shell.Bridge.IsInterAdsAvailable();

    public static void ShowInterstitial()
    {
        if (!Shell.Ads.IsAdFree)
            Shell.Ads.ShowInterAds(InterstitialCode);
    }
}
