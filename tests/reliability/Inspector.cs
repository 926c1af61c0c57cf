using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Device;
using Plumora.Home;

namespace Plumora.Tests.Reliability;

/// <summary>What must hold whatever the monkey has done. A logged error fails the frame by itself.</summary>
internal sealed class Inspector(TestApp app, Action tapAButton)
{
    private DateTime _latestTime;

    private (int Coins, uint Freezes, uint Hammers, uint Vacuums, int Blocks) Balances => (
        app.Progress.CurrentCoin, app.Progress.FreezeBoosterItemQuantity, app.Progress.HammerBoosterItemQuantity,
        app.Progress.VacuumBoosterItemQuantity, Shell.Resolve<MetaGameDataController>().CurrentBlock);

    private bool IsCovered =>
        UIPopup.HasPopupBeingShown() || SceneTrasition_V3Controller.Instance.IsShowing || SceneTransitionController.Instance.IsShowing
        || app.Find<AdvertPlayer>() != null || app.Find<PurchaseSheet>() != null;

    public void CheckInvariants()
    {
        _latestTime = app.Clock.UtcNow > _latestTime ? app.Clock.UtcNow : _latestTime;
        Assert.True(Balances is { Coins: >= 0, Blocks: >= 0 } && HeartManager.Instance.HeartCount >= 0, $"Balances are {Balances}");
        if (app.Find<GameController>() == null || app.Board.AllBlocks.Any(block => block.IsSelected || block.IsMovingToDoor))
            return;

        var cells = app.Board.AllBlocks.SelectMany(app.CellsOf).ToList();
        Assert.True(cells.Distinct().Count() == cells.Count, $"Two blocks share a cell in level {app.Progress.DisplayLevel}");
    }

    public void CheckThereIsAWayOut()
    {
        for (var attempt = 0; IsCovered; attempt++)
        {
            Assert.True(attempt < 60, "Nothing leads out of here");
            app.Sdk.Phone.HasNetwork = true;
            app.Wait(0.6);
            if (IsCovered && attempt % 3 == 2)
                tapAButton();
            else
                app.Press(Key.Back);
        }

        app.Wait(1.2);
        var canPlay = app.Find<Finger>() != null && Layers.HitTest(default) == null && Time.Scale > 0;
        Assert.True(IsCovered || canPlay || app.All<Button>().Any(button => button.CanBePressed && app.CanReach(button)), "Nothing can be pressed");
    }

    /// <summary>Once everything under way has ended, nothing but the player changes a balance: not even a relaunch.</summary>
    public void CheckBalancesHold()
    {
        app.Wait(12);
        var before = Balances;
        app.Runtime.Input.Lift();
        app.Sdk.Phone.HasNetwork = !app.Sdk.Phone.HasNetwork;
        app.LeaveFor(TimeSpan.Zero);
        app.Wait(4);
        Assert.Equal(before, Balances);

        // A prize that is still on show is paid at the next launch, and a clock that was set back takes rewards away.
        if (app.Popups.Contains(GameConstants.POPUP_SPIN_REWARD_POPUP) || app.Clock.UtcNow < _latestTime)
            return;

        app.Restart();
        Assert.Equal(before, Balances);
    }
}
