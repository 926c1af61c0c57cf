/*
 * Keeps the best-score label in step with the stored high score for as long as the component is
 * enabled.
 */
using R3;

namespace PlumoraGame.Scripts.GameUI;

public sealed class CommonUIController : BaseCanvasController
{
    public required Label highScoreText;

    protected override void WhenEnabled() =>
        Shell.Progress.HighScoreReactiveProperty.Subscribe(best => highScoreText.Text = $"{best}").Until(WhileEnabled);
}
