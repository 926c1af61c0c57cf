/*
 * Drives the vacuum through its states by the end events of its own animations: open leads to
 * idle, a pick starts the cleaning, its end starts the closing, and the end of that despawns the
 * tool. Beside this, CleanBlocks sends the matching blocks to the head one after another, on its
 * own timing. Active has to run for every use, since it resets the pooled object and subscribes to
 * the events.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Sucks the top layer off every free block that shows the colour of the one that the player picks.</summary>
public sealed class VacuumItemController : BoosterItemController
{
    public const string OpenState = "Armature|open";
    public const string IdleState = "Armature|idle";
    public const string CleanState = "Armature|clean";
    public const string CloseState = "Armature|close";

    private const float Interval = 0.15f;

    public required Animator animator;
    public required Node cleaningEffect;
    public required Node headOfVacuumTransform;
    public required SoundClip vacuumItemSFX;

    private LevelController _levelController = null!;
    /// <summary>
    /// Set by the first pick and cleared only by Active, so one use cleans one colour.
    /// </summary>
    private bool _isCleaning;

    protected override bool HasShownTutorial
    {
        get => Shell.Progress.IsShowVacuumTutorial;
        set => Shell.Progress.IsShowVacuumTutorial = value;
    }

    public override void Active(LevelController levelController)
    {
        (_levelController, _isCleaning) = (levelController, false);
        cleaningEffect.Active = false;
        levelController.OnWaitToUseBoosterItem();
        ShowTutorial(levelController.GetLastBlock()).Forget();
        WhileEnabled.Subscribe<VacuumAnimationEndEvent>(end => HandlerAnimationEndEvent(end.Anim));
        // Only this kind of touch counts here, whereas the hammer also takes frozen and locked
        // blocks.
        WhileEnabled.Subscribe<BlockSelectEvent>(touch => OnItemSelected(touch.BlockController));
        PlayOpenAnimation();
    }

    private void HandlerAnimationEndEvent(EVacuumAnim anim)
    {
        switch (anim)
        {
            case EVacuumAnim.OPEN:
                PlayIldeAnimation();
                cleaningEffect.Active = true;
                break;
            // The idle loops, and only a pick moves the vacuum on from it.
            case EVacuumAnim.IDLE:
                break;
            case EVacuumAnim.CLEAN:
                cleaningEffect.Active = false;
                PlayCloseAnimation();
                break;
            case EVacuumAnim.CLOSE:
                // Published before the despawn, while the vacuum is still in the scene.
                Bus.Publish(new FinishVaccumItemEvent());
                Pool.Despawn(Node);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(anim), anim, null);
        }
    }

    private void OnItemSelected(BaseBlockController selectedBlockController)
    {
        if (_isCleaning)
            return;

        Bus.Publish(new UseVaccumItemEvent());
        _isCleaning = true;
        // A pick can come before the opening has ended, which is where the draught is otherwise
        // switched on.
        cleaningEffect.Active = true;
        HideTutorial();
        PlayCleanAnimation();
        // The colour is read now and passed on, because the picked block is among those that lose
        // their top layer and may then show another.
        CleanBlocks(selectedBlockController.MainBlockColor).Forget();
    }

    // With many blocks this outlasts the vacuum's stay, and by then a door or a retry may have taken one of them.
    private async Task CleanBlocks(EColor color)
    {
        foreach (var block in _levelController.GetBlocksByColor(color))
        {
            // The wait comes before each block, so the first goes after 0.15 seconds and the tenth
            // after 1.5.
            await this.Delay(Interval);
            // Checked after the wait and not when the list is made: a block may have gone
            // meanwhile, or show another colour.
            if (block.IsAlive && block.IsMatchColor(color))
                block.OnMoveToVacuum(headOfVacuumTransform);
        }
    }

    private void PlayOpenAnimation() => animator.Play(OpenState);

    private void PlayIldeAnimation() => animator.Play(IdleState);

    private void PlayCloseAnimation() => animator.Play(CloseState);

    private void PlayCleanAnimation()
    {
        animator.Play(CleanState);
        // The sound is tied to the tool's enabled time, so it does not play on after a despawn.
        Sound.Mixer.Play(vacuumItemSFX).Until(WhileEnabled);
    }
}
