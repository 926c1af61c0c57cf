using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

// The three ways in which the top layer leaves: through a door, into the vacuum, under the hammer.
public partial class BaseBlockController
{
    private const float VacuumSeconds = 0.7f;

    private static readonly EBlockInteraction[] PrioritizedInteractions =
        [EBlockInteraction.Frozen, EBlockInteraction.Bomb, EBlockInteraction.Lock, EBlockInteraction.Rope];

    public enum RenderingMode { Opaque, Cutout, Fade, Transparent }

    /// <summary>A layer is on its way into a door or the vacuum.</summary>
    public bool IsMovingToDoor { get; private set; }

    /// <summary>The last two modes blend with what is behind and hide nothing; the first two are solid.</summary>
    public static void SetRenderingMode(Material material, RenderingMode mode)
    {
        if (Enum.IsDefined(mode))
            material.HasFadingVertices = mode is RenderingMode.Fade or RenderingMode.Transparent;
    }

    /// <summary>Lines the block up with the door ahead, and takes it out of the player's hand.</summary>
    public void OnPreMoveToDoor(Vector2 direction, int doorLayerMask)
    {
        if (BelongToGroup)
            ConnectedBlockManager.Instance.RemoveBlock(GroupId, this);

        var across = Vector2.One - Vector2.Abs(direction);
        JumpTo(Node.WorldPosition + Parts[0].GetOffset(direction, LaneLength, doorLayerMask) * across.WithZ());
        if (IsMovingToDoor)
            return;

        IsMovingToDoor = true;
        SetTouchable(false);
        PutDown();

        // A layer that stays behind must keep its cells all the while.
        ForEachPart(part => part.Node.Active = HasInnerLayer);
    }

    /// <param name="direction">Out of the board.</param>
    /// <param name="doorway">What has passed this plane is no longer drawn.</param>
    /// <param name="moveTime">Seconds.</param>
    public void OnMoveToDoor(Vector2 direction, Plane doorway, float moveTime)
    {
        Bus.Publish(new StartRemoveBlockEvent());
        var layer = TakeTopLayer().VisualTransform;

        // The attachments show states that still act, so they go only with the last layer.
        if (!IsBlockAlive)
            MovingPartTransform.SetParent(layer);

        LayerExits.SlideOut(layer, GetPartPositions(), direction * LaneLength, doorway, moveTime)
            .Then(() => FinishRemoval(layer));
        Bus.Publish(new BlockDestroyedEvent(this));
        ShowNextBlockLayer();
    }

    public void OnMoveToVacuum(Node headOfVacuumTransform)
    {
        if (IsMovingToDoor || !IsBlockAlive)
            return;

        if (FirstActive(EBlockInteraction.Bomb) is BombBlock bomb)
        {
            bomb.OnMoveToVaccum(headOfVacuumTransform, VacuumSeconds);
            return;
        }

        IsMovingToDoor = true;
        PutDown();
        var layer = TakeTopLayer().VisualTransform;
        if (!IsBlockAlive)
            MovingPartTransform.SetParent(layer);

        LayerExits.SuckUp(layer, headOfVacuumTransform, VacuumSeconds).Then(() =>
        {
            IsMovingToDoor = false;
            Bus.Publish(new BlockDestroyedEvent(this, IsDestroyedByVaccum: true));
            FinishRemoval(layer);
        });
        ShowNextBlockLayer();
    }

    public void OnSmashByHammer()
    {
        if (IsMovingToDoor || !IsBlockAlive)
            return;

        SetTouchable(false);
        foreach (var kind in PrioritizedInteractions)
        {
            if (TryToGetInteraction(kind, out var shield))
            {
                shield.OnBlockSmashByHammer();
                return;
            }
        }

        var (layer, color) = TakeTopLayer();
        Bus.Publish(new BlockDestroyedEvent(this));
        Bus.Publish(new SpawnBlockCrackedByHammerEffectEvent(layer.WorldPosition, color));
        FinishRemoval(layer);
        ShowNextBlockLayer();
    }

    private BlockRuntimeData TakeTopLayer()
    {
        SetOutline(false);
        var top = _blockQueue.Dequeue();
        if (!IsBlockAlive)
            _blockInteractions.ForEach(state => state.OnBlockDestroyed());

        return top;
    }

    private void ShowNextBlockLayer()
    {
        _inlay?.Active = false;
        if (!_blockQueue.TryPeek(out var next))
            return;

        LayerExits.Reveal(next.VisualTransform);
        RefreshColorTag();
        SnapToNearestCell();
        SetPartBlockDeSelectState();
    }

    private void FinishRemoval(Node layer)
    {
        IsMovingToDoor = false;
        if (!IsBlockAlive)
        {
            Node.Destroy();
            return;
        }

        layer.Destroy();
        SetBlockSelectable(true);
        SetBlockDrag(!IsWaitUseBooster);
    }
}
