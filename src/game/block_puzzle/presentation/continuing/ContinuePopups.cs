/*
 * Fills in the shared continue flow for three losses: the clock ran out, a bomb went off, or the
 * gates are shut. Each class supplies a price, a message and the bus events that resume play. The
 * base hides the popup and then calls Revive for coins or a video that pays time, or
 * ReviveWithPack for the pack, which falls back to Revive unless overridden. WhenShowing runs the
 * base first, which wires the buttons and lays out the pack.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed class OutOfTimePopup : ContinuePopup
{
    public required SoundClip sfxOutOfTime;

    /// <summary>
    /// Unlike the base rule, this does not ask whether a video pays coins, so a video that pays
    /// time can be offered here.
    /// </summary>
    public override bool OffersVideo => Remote.Bool("video_reward_out_of_time") && Shell.Ads.CanShowAds;

    protected override int BasePrice => Shell.Cache.BuyTimeCoinValue;

    protected override string PackPurchasedNote => "Out-of-time pack Purchased";

    /// <summary>
    /// Applies to coins and video. The pack still adds its own ExtraTimeValue.
    /// </summary>
    protected override int TimeToAdd => 20;

    /// <summary>
    /// A setting of "1" offers the pack on every level; otherwise the level must be in the
    /// configured list.
    /// </summary>
    protected override bool OffersPack =>
        base.OffersPack && (Shell.Cache.ConfigRevivePack == "1" || Shell.Cache.ConfigRevivePackInts.Contains(Level));

    protected override void Revive(int seconds) => Bus.Publish(new AddTimeEvent(seconds));

    protected override void ReportCoinContinue() => Shell.Analytics.OnReviveByGold(Level);

    protected override void WhenShowing()
    {
        base.WhenShowing();
        Sound.Play(sfxOutOfTime);
        messageText.Text = $"Add {TimeToAdd} seconds and play on?";
        // Starts the pack at nothing, for WhenShown to grow it to full size.
        packController.Node.Zoom = 0;
    }

    protected override void WhenShown() => packController.Node.ZoomTo(1, 0.2f).Delayed(0.5f).Eased(Ease.OutBack).Unscaled();
}

public sealed class BombExplosionPopup : ContinuePopup
{
    protected override int BasePrice => Shell.Cache.ContinueBombExplosionCoinValue;

    protected override string PackPurchasedNote => "Bomb Explosion pack Purchased";

    protected override void Revive(int seconds)
    {
        Bus.Publish(new ReviveEvent(ReviveGameAction.AddTimeToBomb, seconds));
        Bus.Publish(new AddTimeEvent(seconds));
    }

    /// <summary>
    /// Sends the same events as Revive, but the clock's goes first.
    /// </summary>
    protected override void ReviveWithPack(int seconds)
    {
        Bus.Publish(new AddTimeEvent(seconds));
        Bus.Publish(new ReviveEvent(ReviveGameAction.AddTimeToBomb, seconds));
    }

    protected override void WhenShowing()
    {
        base.WhenShowing();
        messageText.Text = $"Get {TimeToAdd} seconds to keep playing!";
    }
}

public sealed class GateClosedPopup : ContinuePopup
{
    protected override int BasePrice => Shell.Cache.ContinueGateClosedCoinValue;

    protected override string PackPurchasedNote => "No Open Gate pack Purchased";

    protected override void Revive(int seconds)
    {
        Bus.Publish(new AddTimeEvent(seconds));
        // Carries no seconds: the time goes out in the event before it.
        Bus.Publish(new ReviveEvent(ReviveGameAction.ReverseGateOfDoor));
    }

    protected override void WhenShowing()
    {
        base.WhenShowing();
        Sound.Play("ui/error");
        messageText.Text = $"Flip the gates and get {TimeToAdd} seconds?";
    }
}
