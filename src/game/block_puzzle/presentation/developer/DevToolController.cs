/*
 * Connects the developer panel's buttons to progress, money, the network state and the game's
 * forced outcomes. The handlers are attached once, when the component starts. The two level jumps
 * change the stored progress first and then publish NextLevelEvent, so that its listeners read
 * progress after the change.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Home;

namespace GameS.GamePlays.Tessaro.Scripts.DevTool;

/// <summary>Skips levels, grants money, drops the network and forces each outcome.</summary>
public sealed class DevToolController : Component
{
    public required Button nextLevelButtton;
    public required Button addGoldButton;
    public Button? addBlockButton;
    public required Button goLevelButtton;
    public required TextField goLevelInputField;
    /// <summary>
    /// Must be assigned before WhenStarted, which binds its methods to the four outcome buttons.
    /// DevToolTemplate leaves it to its caller.
    /// </summary>
    public GameController gameController = null!;
    public required Button showLostInternetButton;
    public required Button hideLostInternetButton;
    public required Button forceLoseButton;
    public required Button forceLoseBombButton;
    public required Button forceLoseGateButton;
    public required Button forceWinButton;

    protected override void WhenStarted()
    {
        nextLevelButtton.Clicked += NextLevel;
        goLevelButtton.Clicked += GoToTypedLevel;
        addGoldButton.Clicked += () => Shell.Progress.AddCoin(1000);
        addBlockButton?.Clicked += () => Shell.Resolve<MetaGameDataController>().AddBlock(500);
        // Only announces the state on the bus; nothing here touches the connection itself.
        showLostInternetButton.Clicked += () => Bus.Publish(new NetworkStateEvent(IsOnline: false));
        hideLostInternetButton.Clicked += () => Bus.Publish(new NetworkStateEvent(IsOnline: true));
        forceLoseButton.Clicked += gameController.ForceLose;
        forceLoseBombButton.Clicked += gameController.ForceLoseBomb;
        forceLoseGateButton.Clicked += gameController.ForceLoseGate;
        forceWinButton.Clicked += gameController.ForceWin;
    }

    private static void NextLevel()
    {
        Shell.Progress.OnFinishLevel();
        Bus.Publish(new NextLevelEvent(IsShowInter: false));
    }

    private void GoToTypedLevel()
    {
        // Empty text, other characters, zero, negatives and numbers too big for an int end in the
        // error sound and leave progress alone.
        if (!int.TryParse(goLevelInputField.Text, out var level) || level < 1)
        {
            Sound.Play("ui/error");
            return;
        }

        Shell.Progress.SetLevel(level);
        Bus.Publish(new NextLevelEvent(IsShowInter: false));
    }
}
