/*
 * Ties two popup names to ListTemplates builders, which are passed as functions and not called
 * here.
 */
using GameS.Scripts.GameUI;
using static Plumora.Core.GameConstants;

namespace Plumora.App;

internal static class LegacyKeys
{
    public static void Register(PopupCatalogue popups)
    {
        popups.Add(POPUP_LIST, ListTemplates.List);
        popups.Add(POPUP_COMING_SOON_NAME, ListTemplates.ComingSoon);
    }
}
