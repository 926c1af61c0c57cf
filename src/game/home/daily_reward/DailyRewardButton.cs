/*
 * Sends a click on the daily reward button to the calendar or the video panel, as a remote setting
 * decides. While enabled, it also opens the video panel whenever the home scene raises its event
 * for it.
 */
using Plumora.Home;

namespace Quillmere.DailyRewards;

/// <summary>Opens the calendar or, in the other version of the daily reward, the panel of the video rewards.</summary>
public sealed class DailyRewardButton : Component
{
    public const string VideoPanelName = "DailyRewardAdsPopup";

    public required Button dailyRewardButton;

    /// <summary>
    /// Any value but 1 selects the video panel.
    /// </summary>
    public static bool IsCalendarVersion => Remote.Int(GameConstants.DAILY_REWARDED_VERSION) == 1;

    public static void ShowCalendar() => Calendar.Show();

    public static void ShowDailyRewardAds()
    {
        DLog.Log("ShowDailyRewardAds");
        UIPopup.Open(VideoPanelName);
    }

    protected override void WhenEnabled()
    {
        if (HomeSceneManager.GetInstance() is not { } home)
            return;
        home.ActiveDailyRewardAdsEvent += ShowDailyRewardAds;
        // Without this, a button enabled again would open the panel twice for one event.
        WhileEnabled.OnEnd(() => home.ActiveDailyRewardAdsEvent -= ShowDailyRewardAds);
    }

    /// <summary>
    /// The version is read once here, so a later change of the setting does not redirect the
    /// button.
    /// </summary>
    protected override void WhenStarted() => dailyRewardButton.Clicked += IsCalendarVersion ? ShowCalendar : ShowDailyRewardAds;
}
