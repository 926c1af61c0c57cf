/*
 * Shows either the normal or the unlimited hearts, and sends a pause event on showing and its
 * counterpart on hiding. A subclass that overrides WhenShowing or WhenHiding must call the base
 * method, or the level would run on behind the popup or stay paused after it.
 */
using Plumora.Home;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A popup whose main button costs a life. The level stands still while it is open.</summary>
public abstract class LifePopup : PopupBehaviour
{
    protected const string LifeWarning = "You will lose 1 life!";

    public required Label messageText;
    public required Button closeButton;
    public required FacedButton retryLevelBtn;
    public required Node[] normalHeartUIComponents;
    public required Node[] unlimitedHeartUIComponents;

    protected override void WhenShowing()
    {
        Array.ForEach(normalHeartUIComponents, node => node.Active = !HeartManager.Instance.IsUnlimited);
        Array.ForEach(unlimitedHeartUIComponents, node => node.Active = HeartManager.Instance.IsUnlimited);
        Bus.Publish(new PauseEvent(IsPaused: true));
    }

    protected override void WhenHiding() => Bus.Publish(new PauseEvent(IsPaused: false));
}
