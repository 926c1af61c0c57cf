namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>What all special states share: their block, and models that ride on it. A state works before those load.</summary>
public abstract class BlockState : IBlockInteraction
{
    public abstract EBlockInteraction ReactionType { get; }
    public virtual bool IsActive => true;

    protected BaseBlockController Block { get; set; } = null!;

    /// <summary>Owns the state's models, sounds, tweens and subscriptions.</summary>
    protected Lifetime UntilCleaned { get; } = new();

    public virtual void OnPlaying() => RestoreTouch();

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void OnAnotherBlockDestroyed(BaseBlockController otherBlock) { }

    public virtual void OnBlockSmashByHammer() { }

    public virtual void OnBlockDestroyed() { }

    public virtual void OnClean() => UntilCleaned.End();

    /// <summary>
    /// One state letting go is not enough: another may still hold the block, or a booster may be waiting. A key or scissors
    /// that lands after the level has stopped leaves the block to the next <see cref="OnPlaying"/>.
    /// </summary>
    protected void RestoreTouch()
    {
        if (Block.IsOutOfPlay)
            return;

        Block.SetBlockDrag(!Block.IsRestrained && !Block.IsWaitUseBooster);
        Block.SetBlockSelectable(true);
        Block.RefreshColorTag();
    }

    /// <summary>Loads a model onto the block's moving part, or onto a seat on that, upright.</summary>
    protected async Task<Node> Carry(object key, Node? seat = null)
    {
        var carrier = seat ?? Block.MovingPartTransform;
        var model = await AddressableLoader.InstantiateAsync(key, carrier.WorldPosition, Quaternion.Identity, carrier);
        UntilCleaned.OnEnd(() => AddressableLoader.ReleaseInstance(model));
        if (UntilCleaned.HasEnded)
            throw new OperationCanceledException();

        model.Position = default;
        Block.MovingPartTransform.Active = true;
        return model;
    }

    /// <summary>Loads a model that was made for the block's shape, and turns it as the block is turned.</summary>
    protected async Task<Node> Wear(object key)
    {
        var model = await Carry(key);
        model.Scale = Block.GetScaleOfVisual;
        model.WorldRotation = Maths.FromEuler(Block.GetRotationOfVisual);
        return model;
    }

    protected Node SeatInTheMiddle(float z) => Block.TakeSeat(Block.OffsetToCenter().XY().WithZ(z));

    protected Vector3 PositionOf(Node? model) => (model ?? Block.Node).WorldPosition;

    protected async Task PlaySound(string key) => Sound.Play(await UntilCleaned.Load<SoundClip>(key));
}
