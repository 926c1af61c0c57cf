/*
 * Runs the boosters of a level on top of the state machine. A freeze clock takes effect at once; a
 * hammer or vacuum first moves Playing to WaitingToUseBoosterItem, a use event then leads to
 * UsingBoosterItem, and a finish event back to Playing. The handlers check the state and fire
 * triggers, while the Enter and Exit methods, hooked up in SetupStateMachine, switch the
 * background and tell the board, the groups and the UI.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Stateless;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed partial class GameController
{
    public const string HammerKey = "Prefabs/HammerItem.prefab";
    public const string VacuumKey = "Prefabs/VacuumItem.prefab";

    /// <summary>The hammer or the vacuum, from when it is armed until it is put away.</summary>
    private Node? _boosterInstance;

    /// <summary>A booster's introduction started the level, which stands still until a booster is used.</summary>
    private bool _isTutorialBooster;

    private void HandlerTutorialBooster()
    {
        if (State != GameState.WaitingPlay)
            return;

        // The state becomes Playing, but Update returns early while this flag is up, so the clock,
        // the doors and the win check stand still. Arming a hammer or vacuum lowers it, and so
        // does freezing time.
        _isTutorialBooster = true;
        _stateMachine.Fire(GameStateTrigger.Play);
    }

    private void HandlerWaitToUseItem(WaitToUseBoosterItemEvent request)
    {
        if (request.ItemType == EBoosterItemType.TIME_FREZZE)
        {
            if (TryFreezeTime())
                gameUIManager.OnUseBoosterItem(request.ItemType);
        }
        else if (State == GameState.Playing)
        {
            _stateMachine.Fire(GameStateTrigger.WaitToUseBoosterItem);
            gameUIManager.OnWaitToUseItem(request.ItemType);
            _isTutorialBooster = false;
            Arm(request.ItemType).Forget();
        }
    }

    private bool TryFreezeTime()
    {
        if (State != GameState.Playing || Timer.IsFreezeTimer.Value)
            return false;

        Timer.OnFreezeTimer();
        sfxManager.OnUseFreezeClockItem();
        _isTutorialBooster = false;
        return true;
    }

    /// <summary>
    /// Play goes on while the template loads, so the state is checked again after the await: if the
    /// wait for a target ended meanwhile, nothing is spawned.
    /// </summary>
    private async Task Arm(EBoosterItemType item)
    {
        var key = item == EBoosterItemType.HAMMER ? HammerKey : VacuumKey;
        var template = await Assets.LoadAssetAsync<Template>(key, ScreenTag.Tessaro);
        if (State != GameState.WaitingToUseBoosterItem)
            return;

        // Cancelling and arming again during a load lets two calls get this far; the earlier
        // instance goes back to the pool, so that just one is held.
        PutBoosterAway();
        _boosterInstance = Pool.Spawn(template);
        _boosterInstance.Get<BoosterItemController>().Active(levelController);
    }

    private void HandlerCancelUseBooster(CancelUseBoosterEvent cancel)
    {
        if (cancel.ItemType == EBoosterItemType.TIME_FREZZE || State != GameState.WaitingToUseBoosterItem)
            return;

        _stateMachine.Fire(GameStateTrigger.CancelToUseBoosterItem);
    }

    private void HandlerUseBooster(EBoosterItemType item)
    {
        if (State != GameState.WaitingToUseBoosterItem)
            return;

        // Null while Arm is still loading the template. The use is dropped before a trigger fires,
        // so the state stays WaitingToUseBoosterItem.
        if (_boosterInstance == null)
        {
            Log.Error(item == EBoosterItemType.HAMMER ? "_hammerBoosterInstance is null" : "_vaccumBoosterInstance is null");
            return;
        }

        _stateMachine.Fire(GameStateTrigger.UseBoosterItem);
        gameUIManager.OnUseBoosterItem(item);
    }

    private void HandlerFinishBooster()
    {
        if (State == GameState.UsingBoosterItem)
            _stateMachine.Fire(GameStateTrigger.Play);
    }

    private void EnterWaitingForTarget()
    {
        ShowBoosterBackground(true);
        Groups.OnWaitUseBooster();
    }

    /// <summary>Unless it found its target, the booster goes unused: cancelled, or overtaken by the level's end.</summary>
    private void ExitWaitingForTarget(StateMachine<GameState, GameStateTrigger>.Transition transition)
    {
        // On a hit the booster background stays up through UsingBoosterItem, and ExitUsingBooster
        // takes it down.
        if (transition.Trigger == GameStateTrigger.UseBoosterItem)
            return;

        PutBoosterAway();
        ShowBoosterBackground(false);
        levelController.OnExitBoosterItem();
        Groups.OnCancelBooster();
        gameUIManager.OnCancelUseBoosterItem();
    }

    private void EnterUsingBooster()
    {
        levelController.OnUsingBoosterItem();
        Groups.OnUsingBoosterItem();
    }

    private void ExitUsingBooster()
    {
        ShowBoosterBackground(false);
        levelController.OnExitBoosterItem();
        Groups.OnExitUsingBoosterItem();
        gameUIManager.OnBoosterFinished();
    }

    private void PutBoosterAway()
    {
        if (_boosterInstance != null)
            Pool.Despawn(_boosterInstance);

        _boosterInstance = null;
    }

    private void ShowBoosterBackground(bool isShown)
    {
        normalBackground.Active = !isShown;
        boosterBackground.Active = isShown;
    }
}
