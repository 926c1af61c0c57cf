/*
 * Serves two situations with one dialog: a failed level that can be retried, and a running level
 * that the player wants to quit. Init has to run before the popup shows, because WhenShowing picks
 * texts, colour and button handlers from the flag it stores. The handlers publish a reset or quit
 * event on the bus and hide the popup, while LifePopup looks after the hearts and the pause.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Home;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Ends a level that was given up, or asks before the player leaves one in progress.</summary>
public sealed class GameOverPopup : LifePopup
{
    public required Label levelText;
    public required Label buttonText;

    private bool _isLeaveGame;
    private float _timePassed;

    private static int Level => Shell.Progress.CurrentDisplayLevel;

    public void Init(bool isLeaveGame, float timePassed) => (_isLeaveGame, _timePassed) = (isLeaveGame, timePassed);

    protected override void WhenShowing()
    {
        levelText.Text = $"Level {Level}";
        messageText.Text = _isLeaveGame ? LifeWarning : "Failed!";
        buttonText.Text = _isLeaveGame ? "Leave" : "Retry";
        retryLevelBtn.Tone = _isLeaveGame ? Tone.Red : Tone.Green;
        // In a running level the close button just hides the popup and costs nothing; after a
        // failure it counts as leaving and uses a heart.
        closeButton.Clicked += _isLeaveGame ? Hide : Decline;
        retryLevelBtn.Clicked += _isLeaveGame ? Leave : Retry;
        if (!_isLeaveGame)
            Sound.Play("puzzle/lose");

        Shell.Analytics.EndLevel(Level, isWin: false, _timePassed);
        base.WhenShowing();
    }

    protected override void WhenHiding()
    {
        base.WhenHiding();
        GameSingleton.Instance.isShowGameOverPopup = false;
    }

    // The controller takes the life for a retry.
    private void Retry()
    {
        Bus.Publish(new RequestResetLevelEvent(Remote.Bool(GameConstants.RK_SHOW_INTER_LOSE), IsLevelFailed: true));
        Hide();
    }

    private void Decline()
    {
        Leave();
        Shell.Analytics.OnUserCloseOnFailed(Level);
    }

    private void Leave()
    {
        HeartManager.Instance.UseHeartAndRemind();
        Bus.Publish(new QuitGameplayEvent(Remote.Bool(GameConstants.RK_SHOW_INTER_ONCLOSE_FAILDED_LEVEL)));
        Hide();
    }
}
