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
    }
}
