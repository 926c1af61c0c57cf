using R3;

namespace Plumora.Home;

public static class CoinPrice
{
    /// <summary>Shows a price, in red whenever the player cannot afford it.</summary>
    public static void ShowPrice(this Label label, int price, IOwner owner) => Shell.Progress.CoinValueReactiveProperty
        .Subscribe(coins => label.Text = Marked(price, coins))
        .Until(owner);

    /// <summary>The same, in an outline that turns from blue to red with it.</summary>
    public static void ShowPrice(this TextShadowBold label, int price, IOwner owner) => Shell.Progress.CoinValueReactiveProperty
        .Subscribe(coins => label.Setup(coins < price ? TextColorOption.Red : TextColorOption.Blue, Marked(price, coins)))
        .Until(owner);

    /// <summary>Takes the coins and grants what they buy, or opens the shop if there are too few.</summary>
    public static bool PayOrOpenShop(int price, Action grant)
    {
        var canPay = Shell.Progress.CurrentCoin >= price;
        if (canPay)
            Pay(price, grant);
        else
            UIPopup.Open(GameConstants.POPUP_SHOP_NAME);

        return canPay;
    }

    /// <summary>For a caller that has seen the player can afford it.</summary>
    public static void Pay(int price, Action grant) =>
        // The coins and what they buy may be kept in different records; a crash must leave both changed or neither.
        Runtime.Current.Saves.Commit(() =>
        {
            Shell.Progress.ConsumeCoin(price);
            grant();
        });

    private static string Marked(int price, int coins) => $"<color={(coins < price ? "red" : "white")}>{price}</color>";
}
