/*
 * Presents the final score and publishes RestartGameEvent when the player wants another game.
 * UIController calls Init before ShowView, so the numbers are in place when the canvas appears.
 */
using PlumoraGame.Scripts.Events;

namespace PlumoraGame.Scripts.GameUI;

public sealed class GameOverUIController : BaseCanvasController
{
    public required Button restartButton;
    public required Label highScoreText;
    public required CountingLabel scoreText;

    /// <summary>
    /// Read afresh on each use, but a label that was given it does not follow later changes.
    /// FailedPopup shows the same line.
    /// </summary>
    public static string HighScoreLine => $"Your High Score: {Shell.Progress.HighScoreReactiveProperty.Value}";

    public void Init(uint score)
    {
        // Without this the count would set out from the score of the game before.
        scoreText.Set(0);
        scoreText.CountTo(score);
        highScoreText.Text = HighScoreLine;
    }

    public override void ShowView()
    {
        restartButton.Active = true;
        base.ShowView();
        Sound.Play("merge_ball/fail");
    }

    public override void HideView()
    {
        restartButton.Active = false;
        base.HideView();
    }

    protected override void WhenStarted() => restartButton.Clicked += () => Bus.Publish(new RestartGameEvent());
}
