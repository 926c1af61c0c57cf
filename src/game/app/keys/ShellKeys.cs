/*
 * Registers the popups that belong to no single game, such as messages, prompts, settings and
 * notices before ads. None is tied to a scene here.
 */
using static Plumora.Core.GameConstants;

namespace Plumora.App;

internal static class ShellKeys
{
    public static void Register(PopupCatalogue popups)
    {
        popups.Add(COMMON_POPUP_NAME, MessageTemplates.Message);
        popups.Add(POPUP_NOADS_NAME, MessageTemplates.NoAds);
        popups.Add(POPUP_LOST_INTERNET_NAME, MessageTemplates.LostInternet);
        popups.Add(SimpleViewController.LoadingPopupName, MessageTemplates.Processing);
        // MergeBallKeys registers this name too, with its scene's path, so a change here leaves
        // that entry as it is.
        popups.Add(POPUP_SETTING_NAME, SettingPopupTemplate.Build);
        popups.Add(POPUP_ALERT_NAME, PromptTemplates.Alert);
        popups.Add(POPUP_RATE_NAME, PromptTemplates.Rate);
        popups.Add(POPUP_POLICY_NAME, PromptTemplates.Policy);
        popups.Add(LANGUAGE_POPUP, PromptTemplates.Language);
        // The key is the class name itself, so renaming the class renames the key.
        popups.Add(nameof(BrokenScreenPopup), PromptTemplates.BrokenScreen);
        popups.Add(POPUP_UPDATE, UpdatePopupTemplate.Build);
        // Both ad notices share one generic template; the type argument and the title make the
        // difference.
        popups.Add(POPUP_PRE_RESUME_ADS_NAME, () => PreAdsTemplate.Build<PreResumeAdsPopup>("Welcome back"));
        popups.Add(POPUP_PRE_INTER_ADS_NAME, () => PreAdsTemplate.Build<PreInterAdsPopup>("Ads break"));
    }
}
