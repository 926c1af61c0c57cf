/*
 * Translates selection events into picking up, putting down or refusing a block, and switches
 * touch as play and boosters change. WhenCreated subscribes the two handlers; OnSelected lets only
 * an unrestrained block outside a group reach PickUp. Touch and group code both go through
 * ShowHeld, which keeps IsSelected, the lift, the parts and the outline in step.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public partial class BaseBlockController
{
    /// <summary>The finger holds this block, or its group.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>A booster waits for the player to pick its target.</summary>
    public bool IsWaitUseBooster { get; private set; }

    public void SetBlockDrag(bool canDrag) => Rig.Drag.Enabled = canDrag;

    public void SetBlockSelectable(bool canSelect) => Rig.Selection.Enabled = canSelect;

    public void SetPartBlockDeSelectState() => ForEachPart(part => part.OnDeselected());

    /// <summary>The level has taken every block from the finger: it is paused, won or lost, until play goes on.</summary>
    public bool IsOutOfPlay { get; private set; }

    public void OnDisableTouch()
    {
        // Stays true until OnPlaying clears it.
        IsOutOfPlay = true;
        SetTouchable(false);
    }

    public void OnExitPlaying()
    {
        SetBlockDrag(false);
        Rig.Selection.Deselect();
    }

    public void OnWaitUseBooster()
    {
        // Comes first because putting a held block down ends in ShowHeld(false), which would wipe
        // the outline set below.
        Rig.Selection.Deselect();
        IsWaitUseBooster = true;
        SetBlockDrag(false);
        SetOutline(!IsRestrained);
    }

    public void OnUsingItem() => SetOutline(false);

    public void OnExitBooster()
    {
        Rig.Selection.Deselect();
        IsWaitUseBooster = false;
        SetBlockDrag(!IsRestrained);
        SetOutline(false);
    }

    /// <summary>Puts the block down; the grid answers by snapping it.</summary>
    public void Deselect()
    {
        // A group member is put down through OnGroupDeselected instead.
        if (BelongToGroup)
            return;

        PutDown();
        if (IsConnected)
            ConnectedBlockManager.Instance.OnBlockDeselected(this);

        DLog.Log("[XXXX] OnDeselected");
        Bus.Publish(new BlockDeselectEvent(this));
    }

    protected override void WhenCreated()
    {
        Rig.Selection.Selected += OnSelected;
        Rig.Selection.Deselected += OnDeselected;
    }

    private void OnSelected()
    {
        // The order of these checks decides the answer: a block both frozen and locked reacts as
        // frozen.
        if (IsCovered || IsMovingToDoor)
            return;

        if (BelongToGroup)
        {
            if (IsWaitUseBooster)
                Bus.Publish(new BlockSelectEvent(this));
        }
        else if (IsFrozen)
        {
            Wobble();
            Bus.Publish(new FreezeBlockSelectEvent(this));
        }
        else if (IsLockedBlock || IsRopeBlock)
        {
            // Ropes shake only when no active lock is present; a block with both wobbles.
            if (!IsLockedBlock && FirstActive(EBlockInteraction.Rope) is RopeBlock ropes)
                ropes.ShakeBlock();
            else
                Wobble();

            Bus.Publish(new LockedBlockSelectEvent(this));
        }
        else
        {
            PickUp();
        }
    }

    private void OnDeselected()
    {
        // A touch that was refused never set IsSelected, so its release publishes no
        // BlockDeselectEvent.
        if (IsSelected && !IsMovingToDoor)
            Deselect();
    }

    private void PickUp()
    {
        // A snap still running would go on writing the position for up to 0.14 seconds and pull
        // against the drag.
        _snapMotionHandle?.Cancel();
        Rig.Body.IsKinematic = false;
        ShowHeld(true);
        if (IsConnected)
        {
            // For a connected block the manager takes over, and no BlockSelectEvent is published
            // from here.
            ConnectedBlockManager.Instance.OnBlockSelected(this);
            return;
        }

        DLog.Log("[XXXX] OnSelected");
        Bus.Publish(new BlockSelectEvent(this));
    }

    private void PutDown()
    {
        Rig.Body.IsKinematic = true;
        ShowHeld(false);
    }

    private void ShowHeld(bool isHeld)
    {
        IsSelected = Rig.Visual.IsLifted = isHeld;
        ForEachPart(isHeld ? part => part.OnSelected() : part => part.OnDeselected());
        SetOutline(isHeld);
    }

    private void SetTouchable(bool isTouchable)
    {
        SetBlockSelectable(isTouchable);
        SetBlockDrag(isTouchable);
    }
}
