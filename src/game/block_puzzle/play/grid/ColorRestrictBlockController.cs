using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A fenced cell that lets through only a held block of its own colour.</summary>
public sealed class ColorRestrictBlockController : Component
{
    private const float MotionDuration = 0.12f;
    private const float Sunk = 100;

    public required Collider2D boxCollider2D;
    public required MeshNode fence;

    private EColor _color;
    private Tween? _motionHandle;
    private BaseBlockController? _openFor;

    public bool IsOpen => !boxCollider2D.Enabled;

    public void Init(EColor color) => _color = color;

    public void SetupBlock() =>
        (fence.Mesh, fence.Material) = (BarrierModel.Body(_color), MaterialManager.Instance.GetColorForRestrictBlock(_color));

    /// <summary>It also opens under a block that lost its colour while lying on it, rather than squeeze that out.</summary>
    public void OnBlockSelected(BaseBlockController blockController)
    {
        if (blockController.MainBlockColor != _color && !IsUnder(blockController))
            return;

        _openFor = blockController;
        Move(isOpen: true);
        Bus.Publish(new ColorRestrictBlockSelectedSFXEvent());
    }

    /// <summary>It never shuts on the block in the player's hand because some other block left.</summary>
    public void OnBlockDeselected(BaseBlockController blockController)
    {
        if (IsOpen && (blockController == _openFor || _openFor is not { IsSelected: true }))
            Move(isOpen: false);
    }

    public void OnLevelClean() => Node.Destroy();

    private bool IsUnder(BaseBlockController block) =>
        block.GetPartPositions().Any(cell => Vector3.Distance(cell, Node.WorldPosition) < BoardSpace.CellSize / 2);

    private void Move(bool isOpen)
    {
        boxCollider2D.Enabled = !isOpen;
        _motionHandle?.Cancel();
        var (from, to) = (fence.GetBlendWeight(0), isOpen ? Sunk : 0);
        _motionHandle = this.Tween(from, to, MotionDuration, weight => fence.SetBlendWeight(0, weight));
    }
}

public static class BarrierTemplate
{
    public const string Key = "Puzzle/Barrier";

    public static Node Build() => new MeshNode { Name = "Barrier" }.As(out var fence).With(
        BoardPhysics.CellCollider().As(out var collider),
        new ColorRestrictBlockController { boxCollider2D = collider, fence = fence });
}
