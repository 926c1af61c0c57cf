/*
 * Runs a timer from OnTick, which counts only between Activate and Deactivate, and opens the
 * advert popup when the time is spent.
 */
namespace PlumoraGame.Scripts;

/// <summary>Counts the seconds of play and calls an advert break when the interval is over.</summary>
public sealed class AdsBreakService : SceneSingleton<AdsBreakService>
{
    private int MAX_DELAY = 60;
    private float _delay;
    private bool _isActive;
    private UIPopup? _currentPopup;

    public void Activate() => _isActive = true;

    public void Deactivate() => _isActive = false;

    public void OnTick(float dt)
    {
        if (!_isActive)
            return;

        // A spent timer holds while another popup is open, so the break comes on the first active
        // tick after that closes.
        if (_delay > 0)
            _delay -= dt;
        else if (!UIPopup.HasPopupBeingShown())
            TryToShowAdsBreak();
    }

    public void TryToShowAdsBreak()
    {
        // Rearmed before the checks, so a break that cannot be shown waits a whole interval
        // instead of retrying each tick.
        _delay = MAX_DELAY;
        if (MergeBallAds.CanBreak && _isActive && !UIPopup.HasPopupBeingShown())
            _currentPopup = UIPopup.Open(Plumora.Core.GameConstants.POPUP_ADSBREAK_NAME);
    }

    public void OnFailed() => _currentPopup?.Hide(instantly: true);

    protected override void WhenStarted()
    {
        // Zero or a negative value keeps the default.
        if (Remote.Int("ads_interval") is > 0 and var interval)
            MAX_DELAY = interval;

        _delay = MAX_DELAY;
    }
}
