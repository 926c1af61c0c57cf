/*
 * Puts a key model on its block and, when the block is destroyed, hides the moving part and
 * publishes where the key was. LockedBlock listens for that event and starts its own key's flight
 * from the position.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>When its block has gone, the key takes one lock off every locked block.</summary>
public sealed class KeyBlock : BlockState
{
    private Node? _keyInstance;

    public override EBlockInteraction ReactionType => EBlockInteraction.Key;

    public void Init(BaseBlockController blockController)
    {
        Block = blockController;
        LoadModel().Forget();
    }

    public override void OnBlockDestroyed()
    {
        Block.MovingPartTransform.Active = false;
        // The key may still be null if its model has not finished loading; the event goes out all
        // the same.
        Bus.Publish(new KeyBlockDestroyedEvent(PositionOf(_keyInstance)));
    }

    private async Task LoadModel()
    {
        _keyInstance = await Carry(LockTemplates.KeyKey, SeatInTheMiddle(z: -1.05f));
        _keyInstance.WorldRotation = Maths.AboutZ(180);
    }
}
