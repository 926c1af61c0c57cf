/*
 * Passes the two developer buttons on to GameController, one to merge pairs and one to force a
 * failure. gameController has to be set from outside before either is clicked.
 */
namespace PlumoraGame.Scripts.GameUI;

public sealed class DevPanelController : Component
{
    public GameController gameController = null!;
    public required Button mergeAllPairButton;
    public required Button forceFailedButton;

    public void OnClickMergeAllPair() => gameController.MergeAllPair();

    public void OnClickForceFailed() => gameController.ShowFailed();

    protected override void WhenCreated()
    {
        mergeAllPairButton.Clicked += OnClickMergeAllPair;
        forceFailedButton.Clicked += OnClickForceFailed;
    }
}
