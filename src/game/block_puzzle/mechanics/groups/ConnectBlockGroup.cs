/*
 * Makes several linked blocks move as one by taking their nodes as children of a single body. Init
 * joins the blocks, draws the links and allows dragging; selecting the group then frees the body,
 * and deselecting it fixes the body and snaps it to the grid. The booster methods stop or allow
 * dragging and pass the news on to the members. Blocks leave one by one through
 * RemoveBlockFromGroup, or all at once through Disband when the manager regroups them.
 */
using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Linked blocks, dragged as one body. The members are its children.</summary>
public sealed class ConnectBlockGroup : Component
{
    public required FingerDrag drag;
    public required FingerSelectable selectable;
    public required Body2D body;
    public required GroupLinks links;

    private GridManager _gridManager = null!;
    /// <summary>
    /// The manager holds this same list, so removing a block here removes it there too.
    /// </summary>
    private List<BaseBlockController> _blocks = [];

    /// <param name="blocks">Shared with the manager.</param>
    /// <param name="gridManager">The board to snap to.</param>
    public void Init(List<BaseBlockController> blocks, GridManager gridManager)
    {
        (_blocks, _gridManager) = (blocks, gridManager);
        AddBlockToGroup(blocks);
        links.CreateConnections(blocks, gridManager);
        AllowDragging();
    }

    public void RemoveBlockFromGroup(BaseBlockController block, bool isDestroyed, bool playEffect)
    {
        // Moves up to the group's own parent and keeps its place in the world, so the block does
        // not jump as it leaves.
        block.Node.SetParent(Node.Parent!, keepWorldPose: true);
        block.OnBreakFromGroup(isDestroyed);
        _blocks.Remove(block);
        links.Break(block, playEffect);

        // The others would be dragged on into the layer that stays behind.
        if (block.HasInnerLayer)
            selectable.Deselect();
    }

    public void RemoveAllBlocksFromGroup(bool playEffect)
    {
        // Deselecting comes first, while all the members are still listed, so that each is told
        // and the group snaps to the grid before it breaks up.
        selectable.Deselect();
        // Each removal shortens the list, so the loop takes the last member until none is left.
        while (_blocks is [.., var last])
            RemoveBlockFromGroup(last, isDestroyed: false, playEffect);
    }

    /// <summary>Sets the members down on their cells and lets go of them, for the manager to form anew.</summary>
    public void Disband()
    {
        selectable.Deselect();
        _blocks.ForEach(block => block.Node.SetParent(Node.Parent!, keepWorldPose: true));
        // A new list and not a cleared one, because the manager still needs the members in the
        // shared one. Unlike a removal, this does not tell the blocks that they have left a group.
        _blocks = [];
    }

    public void OnEnterPlaying() => AllowDragging();

    public void OnExitPlaying() => StopDragging();

    public void OnWaitUseBooster()
    {
        StopDragging();
        // The body stays off until AllowDragging switches it on again with the drag.
        body.Enabled = false;
        _blocks.ForEach(block => block.OnWaitUseBoosterFromGroup());
    }

    public void OnCancelBooster()
    {
        AllowDragging();
        _blocks.ForEach(block => block.OnExitWaitUseBoosterFromGroup());
    }

    public void OnUsingBooster()
    {
        StopDragging();
        _blocks.ForEach(block => block.OnUsingBooster());
    }

    public void OnExitUsingBooster() => AllowDragging();

    protected override void WhenCreated()
    {
        selectable.Selected += CallSelected;
        selectable.Deselected += CallDeselected;
    }

    private void AddBlockToGroup(List<BaseBlockController> blocks)
    {
        body.Constraints = Freeze.Rotation;
        foreach (var block in blocks)
        {
            block.Node.SetParent(Node, keepWorldPose: true);
            block.OnJoinToGroup();
        }
    }

    private void AllowDragging() => body.Enabled = drag.Enabled = true;

    private void StopDragging()
    {
        // Dragging goes off first, so that a new touch is refused. Deselecting snaps only a group
        // that was being held; the call after it also covers one that was not.
        drag.Enabled = false;
        selectable.Deselect();
        SnapGroupPositionToGrid();
    }

    // What holds one member, or keeps it to an axis, does so for them all.
    private void CallSelected()
    {
        // Comes before the check, so a held member wobbles even when dragging is off.
        _blocks.FindAll(block => block.IsRestrained).ForEach(block => block.Wobble());
        if (!drag.Enabled || _blocks.Exists(block => block.IsRestrained || block.IsMovingToDoor))
            return;

        // Joins the limits of all members: if one is frozen along X and another along Y, the group
        // can move along neither.
        body.Constraints = _blocks.Aggregate(Freeze.Rotation, (frozen, block) => frozen | block.Rig.Body.Constraints);
        // A body that is not kinematic also serves as the mark that the group is held.
        body.IsKinematic = false;
        links.visual.IsLifted = true;
        Bus.Publish(new ConnectionBlockSelectEvent());
        _blocks.ForEach(block => block.OnSelectedFromGroup());
    }

    private void CallDeselected()
    {
        // A refused selection never freed the body, so there is nothing to undo and no event to
        // send.
        if (body.IsKinematic)
            return;

        body.IsKinematic = true;
        links.visual.IsLifted = false;
        Bus.Publish(new ConnectionBlockDeselectEvent());
        _blocks.ForEach(block => block.OnDeSelectedFromBlock());
        SnapGroupPositionToGrid();
    }

    private void SnapGroupPositionToGrid()
    {
        // The last member may have left already, and then there is nothing to measure from.
        if (_blocks is not [var first, ..])
            return;

        // Measured on the first member and applied to the whole group, so the blocks keep their
        // distances. If it stands 0.3 to the right of its cell, all move 0.3 to the left.
        var jump = _gridManager.GetNearestCellPosition(first.GetPosition()) - first.GetPosition();
        Node.WorldPosition += jump;
        links.visual.Absorb(jump);
        _blocks.ForEach(block => block.Rig.Visual.Absorb(jump));
    }
}
