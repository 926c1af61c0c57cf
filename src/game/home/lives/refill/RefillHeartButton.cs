/*
 * Shows the plus while the record has room for lives, checked on each update, and opens the refill
 * popup on a click.
 */
namespace Plumora.Home;

public sealed class RefillHeartButton : Component, IUpdatable
{
    public required Button refillHeartButton;
    public required Node imgPlus;

    private readonly HeartLocalDataController _heartDataController = Shell.Resolve<HeartLocalDataController>();

    public void Update() => imgPlus.Active = _heartDataController.HasRoomForHearts;

    protected override void WhenStarted() => refillHeartButton.Clicked += OfferRefill;

    private void OfferRefill()
    {
        // At full lives or in an unlimited window there is nothing to refill, so the click does
        // nothing.
        if (!_heartDataController.HasRoomForHearts || _heartDataController.IsUnlimitedHearts())
            return;

        UIPopup.Get(GameConstants.POPUP_REFILL_HEART).Replace();
    }
}
