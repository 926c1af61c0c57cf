/*
 * Registers the economy's databases under their file path constants, and the popups for the shop,
 * offers, purchases and hearts. It hands over functions instead of finished objects, so the
 * reading and building happen when those functions are called.
 */
using Plumora.Home;
using static Plumora.Core.GameConstants;

namespace Plumora.App;

internal static class EconomyKeys
{
    public static void Register(AssetCatalogue assets, PopupCatalogue popups)
    {
        assets.Add(SHOP_DATABASE_FILE_PATH, () => CatalogueFile.Read<ShopDatabase>("shop"));
        assets.Add(ITEM_DATABASE_FILE_PATH, () => CatalogueFile.Read<ItemDatabase>("items"));
        assets.Add(DAILY_REWARD_DATABASE_FILE_PATH, () => CatalogueFile.Read<DailyRewardData>("daily_panel"));
        assets.Add(GAMEPLAY_DATABASE_FILE_PATH, () => CatalogueFile.Read<GamePlayDatabase>("games"));

        popups.Add(POPUP_SHOP_NAME, ShopTemplates.Popup);
        // The toast's template takes its message as an argument, so a lambda fixes the text that
        // belongs to this popup name.
        popups.Add(POPUP_TOAST_NAME, () => PromptTemplates.Toast("Not enough coins!"));
        popups.Add(POPUP_NO_ADS_IN_HOME, OfferTemplates.NoAds);
        popups.Add(POPUP_INFINITE_LIVES_NAME, OfferTemplates.InfiniteLives);
        popups.Add(POPUP_PURCHASE_BOOSTER_NAME, ItemPurchaseTemplate.Build);
        popups.Add(POPUP_REFILL_HEART, RefillTemplates.Refill);
        popups.Add(INCREASE_LIMIT_HEART_MAX_POPUP, RefillTemplates.HigherLimit);
    }
}
