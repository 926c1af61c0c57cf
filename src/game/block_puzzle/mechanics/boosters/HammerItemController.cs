/*
 * Carries one use of the hammer from the wait for a pick to the return to the pool. Active resets
 * the pooled object and subscribes to the picks; the first pick places the hammer and plays the
 * blow. The end of that animation, which comes back over the bus, smashes the block and starts
 * Deactive, which despawns the hammer and publishes the finish.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Strikes the block that the player picks, once, and drops out of view.</summary>
public sealed class HammerItemController : BoosterItemController
{
    public const string IdleState = "Armature|idle";
    public const string BreakState = "Armature|break";

    public required Animator hammerAnimator;

    /// <summary>
    /// Null means that the hammer still waits for a pick. It stays set until the next Active, so
    /// later touches are ignored while the hammer strikes and leaves.
    /// </summary>
    private BaseBlockController? _cachedBlock;

    protected override bool HasShownTutorial
    {
        get => Shell.Progress.IsShowHammerTutorial;
        set => Shell.Progress.IsShowHammerTutorial = value;
    }

    public override void Active(LevelController levelController)
    {
        _cachedBlock = null;
        // The model stays hidden until a pick gives it a place to strike.
        hammerAnimator.Node.Active = false;
        levelController.OnWaitToUseBoosterItem();
        if (levelController.GetFirstBlock() is not { } first)
            return;

        Node.WorldPosition = first.Node.WorldPosition;
        PlayIdleAnimation();
        ShowTutorial(levelController.GetLastBlock()).Forget();
        // Free, frozen and locked blocks announce their touch with different events, and the
        // hammer takes all three.
        WhileEnabled.Subscribe<BlockSelectEvent>(touch => OnItemSelected(touch.BlockController));
        WhileEnabled.Subscribe<FreezeBlockSelectEvent>(touch => OnItemSelected(touch.BlockController));
        WhileEnabled.Subscribe<LockedBlockSelectEvent>(touch => OnItemSelected(touch.BlockController));
        WhileEnabled.Subscribe<HammerAnimationEndEvent>(end => HandlerHammerAnimationEnd(end.Anim));
    }

    private void OnItemSelected(BaseBlockController selectedBlockController)
    {
        if (_cachedBlock != null)
            return;

        _cachedBlock = selectedBlockController;
        Node.WorldPosition = Over(selectedBlockController);
        // The handle points towards the middle of the board, where there is room to swing.
        hammerAnimator.Node.Scale = new Vector3(Node.WorldPosition.X > 0 ? -1 : 1, 1, 1);
        hammerAnimator.Node.Active = true;
        PlayBreakAnimation();
        Bus.Publish(new UseHammerItemEvent());
    }

    private void HandlerHammerAnimationEnd(EHammerAnim anim)
    {
        // The idle state has a trigger too and announces its own end, which must not count as a
        // blow.
        if (anim != EHammerAnim.BREAK)
            return;

        // The block may have gone during the blow. The hammer then strikes nothing, but still
        // leaves and reports that it has finished.
        if (_cachedBlock is { IsAlive: true, IsBlockAlive: true })
            _cachedBlock.OnSmashByHammer();

        Deactive().Forget();
    }

    private async Task Deactive()
    {
        await WhileEnabled.Delay(0.12f);
        // Each step is worked out from the starting pose, so the fall is 10 units in all, however
        // many frames it takes.
        var (position, scale) = (Node.Position, Node.Scale);
        await WhileEnabled.Tween(0.2f, t =>
        {
            Node.Position = position - 10 * t * Vector3.UnitY;
            Node.Scale = scale * (1 - t);
        });
        Pool.Despawn(Node);
        // Sent after the despawn, so a listener finds the hammer already returned.
        Bus.Publish(new FinishHammerItemEvent());
    }

    private void PlayIdleAnimation() => hammerAnimator.Play(IdleState);

    private void PlayBreakAnimation() => hammerAnimator.Play(BreakState);
}
