/*
 * Registers the calendar's data and the popups for the profile, spin wheel, calendar and season.
 * Some names come from GameConstants and others from the class concerned, so code that opens a
 * popup must use the same constant as the line that registers it.
 */
using Plumora.Home;
using Quillmere.DailyRewards;
using static Plumora.Core.GameConstants;

namespace Plumora.App;

internal static class HomeKeys
{
    public static void Register(AssetCatalogue assets, PopupCatalogue popups)
    {
        assets.Add(DailyRewardsData.Address, () => CatalogueFile.Read<DailyRewardsData>("calendar"));

        popups.Add(POPUP_PROFILE, ProfileTemplates.Popup);
        popups.Add(POPUP_SPINNING, SpinWheelTemplates.Wheel);
        popups.Add(POPUP_SPIN_REWARD_POPUP, SpinWheelTemplates.Reward);
        popups.Add(CalendarManager.PopupName, CalendarTemplates.Calendar);
        popups.Add(DailyRewardButton.VideoPanelName, CalendarTemplates.VideoPanel);
        popups.Add(POPUP_BATTLE_PASS_TUTORIAL, SeasonTemplates.Tutorial);
        popups.Add(Season.PanelName, SeasonTemplates.Panel);
        popups.Add(UnlockBlockPopup.PopupName, UnlockBlockTemplate.Build);
    }
}
