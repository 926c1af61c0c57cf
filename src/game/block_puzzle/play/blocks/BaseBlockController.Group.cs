using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

// A press goes to the nearest running body above the cell. So a member's own body is off, except while a booster waits.
public partial class BaseBlockController
{
    public int GroupId { get; set; }

    /// <summary>The level joins this block to others, and it has not broken free.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>It is a member of a formed group at this moment.</summary>
    public bool BelongToGroup { get; private set; }

    public void OnJoinToGroup()
    {
        BelongToGroup = true;
        SetTouchable(false);
        PutDown();
        Rig.Body.Enabled = false;
    }

    public void OnBreakFromGroup(bool isDestroyed)
    {
        BelongToGroup = false;
        if (isDestroyed)
            return;

        IsConnected = false;
        Rig.Body.Enabled = true;
        SetTouchable(true);
        PutDown();
        Bus.Publish(new BlockDeselectEvent(this));
    }

    public void OnSelectedFromGroup() => ShowHeld(true);

    public void OnDeSelectedFromBlock() => ShowHeld(false);

    public void OnWaitUseBoosterFromGroup()
    {
        Rig.Body.Enabled = true;
        SetBlockSelectable(true);
        SetBlockDrag(false);
        SetOutline(true);
        IsWaitUseBooster = true;
        SetPartBlockDeSelectState();
    }

    public void OnExitWaitUseBoosterFromGroup()
    {
        OnUsingBooster();
        SetPartBlockDeSelectState();
    }

    public void OnUsingBooster()
    {
        Rig.Body.Enabled = false;
        SetBlockDrag(false);
        SetOutline(false);
        IsWaitUseBooster = false;
    }

    public void OnGroupSelected()
    {
        Rig.Body.IsKinematic = true;
        ShowHeld(true);
        ForEachPart(part => part.OnGroupSelected());
    }

    public void OnGroupDeselected()
    {
        PutDown();
        SnapToNearestCell();
    }

    private void SetupConnection(int groupId)
    {
        (IsConnected, GroupId) = (true, groupId);
        ForEachPart(part => part.OnGroupDeSelected());
        SetBlockDrag(false);
    }
}
