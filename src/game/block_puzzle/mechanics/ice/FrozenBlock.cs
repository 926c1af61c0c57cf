/*
 * Freezes a block by covering its main layer, showing a counter and switching off dragging.
 * Another block's destruction and a hammer blow both lead to OnBlockDefrosted, which takes one off
 * the counter and calls Thaw at zero. Thaw undoes what Init set up and gives touch back.
 */
using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Ice holds its block until enough layers have left the board, or the hammer has chipped it away.</summary>
public sealed class FrozenBlock : BlockState
{
    private int _numberToBreakFrozen;
    private bool _isFrozen;
    private Material _originalMaterial = null!;
    private Label _frozenCounterText = null!;
    private Node _frost = null!;

    public override EBlockInteraction ReactionType => EBlockInteraction.Frozen;
    public override bool IsActive => _isFrozen;

    public void Init(
        BaseBlockController blockController, ObjectState stateData, MaterialManager materialManager, Label frozenCounterText)
    {
        (Block, _frozenCounterText) = (blockController, frozenCounterText);
        (_numberToBreakFrozen, _isFrozen) = (stateData.RequireNumber, true);
        _originalMaterial = materialManager.GetBlockColorMaterial(Block.MainBlockColor);
        Block.SetMaterialOfMainLayer(materialManager.FrozenMaterial!);
        _frost = Block.MainLayer.Add(IceModel.OnBlock(Block.Shape, Block.Degrees));
        Block.MovingPartTransform.Active = true;
        SeatInTheMiddle(z: -0.75f).Add(_frozenCounterText);
        _frozenCounterText.Active = true;
        _frozenCounterText.Text = $"{_numberToBreakFrozen}";
        // Set after the label has its new parent, so that the number stands upright however the
        // block is turned.
        _frozenCounterText.WorldRotation = Quaternion.Identity;
        Block.SetBlockDrag(false);
    }

    public override void OnAnotherBlockDestroyed(BaseBlockController otherBlock) => OnBlockDefrosted();

    public override void OnBlockSmashByHammer() => OnBlockDefrosted();

    public void OnBlockDefrosted()
    {
        // Calls go on arriving after the thaw; without this check the frost would be destroyed
        // again.
        if (!_isFrozen)
            return;

        // A start of 2 shows 1 after the first call and thaws on the second. A start of 0 still
        // needs one call, and the clamp keeps that from going below zero.
        _numberToBreakFrozen = Math.Max(_numberToBreakFrozen - 1, 0);
        Bus.Publish(new FreezeGlowEffectEvent(Block.ParticleParentTransform));
        if (_numberToBreakFrozen > 0)
            _frozenCounterText.CountDownTo(_numberToBreakFrozen);
        else
            Thaw();
    }

    private void Thaw()
    {
        // IsActive reads this flag, so it is cleared before touch is restored.
        _isFrozen = false;
        _frozenCounterText.Active = false;
        Block.SetMaterialOfMainLayer(_originalMaterial);
        _frost.Destroy();
        RestoreTouch();
        Block.SetPartBlockDeSelectState();
        Bus.Publish(new FreezeCrackEffectEvent(Block.ParticleParentTransform, Block.MeshOfShape));
    }
}
