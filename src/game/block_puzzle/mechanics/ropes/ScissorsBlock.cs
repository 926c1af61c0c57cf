using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>When its block has gone, the scissors fly off to cut the rope of their colour.</summary>
public sealed class ScissorsBlock : BlockState
{
    private ScissorsColorData? _scissorsColorData;
    private Node? _scissorsVisualInstance;

    public override EBlockInteraction ReactionType => EBlockInteraction.Scissors;

    public void Init(BaseBlockController blockController)
    {
        Block = blockController;
        _scissorsColorData = RopeAndScissorsManager.Instance.GetScissorsColorIndex(Block.BlockIndex);
        if (_scissorsColorData != null)
            LoadModel(_scissorsColorData.ColorIndex).Forget();
    }

    public override void OnBlockDestroyed()
    {
        Block.MovingPartTransform.Active = false;
        var position = PositionOf(_scissorsVisualInstance);
        if (_scissorsColorData is { } data)
            Bus.Publish(new ScissorsBlockDestroyedEvent(position, data.TargetRopeBlockIndex, data.ColorIndex));
    }

    private async Task LoadModel(int colorIndex)
    {
        _scissorsVisualInstance = await Carry(RopeTemplates.ScissorsKey, SeatInTheMiddle(z: -1));
        // The model allows for this step to the left, so it must not turn with the block.
        _scissorsVisualInstance.WorldPosition += new Vector3(-0.12f, 0, 0);
        _scissorsVisualInstance.Get<ScissorVisualController>().Init(colorIndex);
    }
}
