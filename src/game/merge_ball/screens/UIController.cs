/*
 * Gives the game one place to call when its state changes, and passes each change on to the canvas
 * controllers. It does not remember what is showing, so calls have to come in pairs: ShowHome with
 * HideHome, OnUseItemShake with OnBackToPlaying, OnGameOver with OnExitGameOver.
 */
namespace PlumoraGame.Scripts.GameUI;

/// <summary>Switches the four canvases as the game changes state.</summary>
public sealed class UIController : Component
{
    public required Toggle devToolToggle;
    public required Node developmentToolObject;
    public required HomeUIController homeUIController;
    public required CommonUIController commonsUIController;
    public required GameUIController gameUIController;
    public required GameOverUIController gameOverUIController;

    public void ShowHome()
    {
        homeUIController.ShowView();
        commonsUIController.ShowView();
    }

    /// <summary>
    /// Leaves the common canvas up, so the best score stays in view during play.
    /// </summary>
    public void HideHome() => homeUIController.HideView();

    public void ShowGameUI() => gameUIController.ShowView();

    /// <summary>
    /// No canvas changes here, as the failed popup is opened by GameUIController.
    /// </summary>
    public void OnFailed() { }

    public void OnGameOver(uint score)
    {
        HidePlayCanvases();
        gameOverUIController.Init(score);
        gameOverUIController.ShowView();
    }

    public void OnExitGameOver() => gameOverUIController.HideView();

    public void OnUseItemShake() => HidePlayCanvases();

    /// <summary>
    /// Brings back the same two canvases that HidePlayCanvases took away.
    /// </summary>
    public void OnBackToPlaying()
    {
        commonsUIController.ShowView();
        gameUIController.ShowView();
    }

    protected override void WhenStarted()
    {
        devToolToggle.Toggled += isOn => developmentToolObject.Active = isOn;
        // Others never see the toggle, and as the tools start inactive, they stay hidden too.
        devToolToggle.Active = Shell.IsDeveloper;
    }

    private void HidePlayCanvases()
    {
        commonsUIController.HideView();
        gameUIController.HideView();
    }
}
