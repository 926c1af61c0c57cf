using Plumora.Home;
using static Plumora.Core.GameConstants;

namespace Plumora.App;

internal static class HomeKeys
{
    public static void Register(AssetCatalogue assets, PopupCatalogue popups)
    {
        popups.Add(POPUP_PROFILE, ProfileTemplates.Popup);
    }
}
