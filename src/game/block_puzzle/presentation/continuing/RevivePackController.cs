/*
 * Writes a pack's contents and price onto its card and passes a press of the buy button to the
 * purchase service. The result does not come back here: the popup hears of the purchase on the bus
 * and calls PackPurchasedEffect. The three sealed controllers differ only in the type of record
 * that wraps the shared offer.
 */
using System.Diagnostics.CodeAnalysis;
using Plumora.Home;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The offer inside a continue popup. It shows and asks; the purchase service pays out.</summary>
public abstract class RevivePackController(RevivePackData packData) : Component
{
    public Label coinValueText = null!;
    public Label saleValueText = null!;

    /// <summary>Time freeze, hammer, vacuum and seconds.</summary>
    public Label[] itemValueTexts = [];

    public FacedButton buyButton = null!;

    public RevivePackData PackData => packData;

    /// <summary>
    /// Static, because the derived classes pass it to the base constructor before there is an
    /// instance.
    /// </summary>
    protected static RevivePackData Offer => Shell.Resolve<ShopDataController>().RevivePack;

    /// <summary>
    /// Only shows the coins flying from the card to the counter; it adds none. The popup hooks the
    /// emitter's Finished before this call, to resume play afterwards.
    /// </summary>
    public void PackPurchasedEffect(ParticleEmitter coinRewardEffect, CoinDisplay counter)
    {
        Sound.Play("home/purchase");
        coinRewardEffect.PlayFrom(coinValueText, counter);
    }

    protected override void WhenStarted()
    {
        var store = Shell.Resolve<IapService>();
        coinValueText.Text = $"{packData.CoinValue}";
        // The four indexes follow the order in which RevivePackTemplate fills the array.
        itemValueTexts[0].Text = $"+{packData.TimeFreezeValue}";
        itemValueTexts[1].Text = $"+{packData.HammerValue}";
        itemValueTexts[2].Text = $"+{packData.VaccumValue}";
        itemValueTexts[3].Text = $"+{packData.ExtraTimeValue}s";
        saleValueText.Text = $"{packData.SaleOffValue}%";
        buyButton.Caption.Text = store.GetPriceText(ShopProductNames.out_of_time_pack);
        buyButton.Clicked += () => store.BuyProduct(ShopProductNames.out_of_time_pack);
    }
}

// All three sell the same product, so all three show the catalogue's one entry.
public sealed class OutOfTimePackController() : RevivePackController(new OutOfTimePackData(Offer));

public sealed class BombExplosionPackController() : RevivePackController(new BombExplosionPackData(Offer));

public sealed class NoOpenGatePackController() : RevivePackController(new NoOpenGatePackData(Offer));

/// <summary>
/// Lets the controllers create the record from the offer alone, without an initializer for required
/// members.
/// </summary>
[method: SetsRequiredMembers]
public sealed record OutOfTimePackData(RevivePackData Offer) : RevivePackData(Offer);

[method: SetsRequiredMembers]
public sealed record BombExplosionPackData(RevivePackData Offer) : RevivePackData(Offer);

[method: SetsRequiredMembers]
public sealed record NoOpenGatePackData(RevivePackData Offer) : RevivePackData(Offer);
