namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>One cell of a block.</summary>
public sealed class PartBlockController : Component
{
    // Two cells of its own block at most lie ahead of a cell, so the third hit is always a stranger.
    private const int MaxHits = 3;

    public required Collider2D collider2D;

    private readonly RayHit[] _hitResults = new RayHit[MaxHits];

    public BaseBlockController BlockController { get; private set; } = null!;

    public bool IsHeld => IsRunning && BlockController.IsSelected;

    public void Initialize(BaseBlockController blockController)
    {
        BlockController = blockController;
        OnDeselected();
    }

    public void OnSelected() => collider2D.Layer = BoardPhysics.IndexOf(BoardPhysics.Held);

    public void OnDeselected() => collider2D.Layer = BoardPhysics.IndexOf(BoardPhysics.Resting);

    public void OnGroupSelected() => collider2D.Layer = BoardPhysics.IndexOf(BoardPhysics.Grouped);

    public void OnGroupDeSelected() => OnGroupSelected();

    /// <summary>Whether something of <paramref name="layerToCheck"/> lies ahead, with no other resting block before it.</summary>
    public bool CanMoveAlongDir(Vector2 direction, float distance, int layerToCheck)
    {
        if (Cast(direction, distance, layerToCheck) is not [var goal, ..])
            return false;

        foreach (var hit in Cast(direction, goal.Distance, BoardPhysics.MaskOf(BoardPhysics.Resting)))
        {
            if (hit.Collider.Node.Find<PartBlockController>()?.BlockController != BlockController)
                return false;
        }

        return true;
    }

    /// <summary>From this cell to the door cell ahead of it; zero if there is none.</summary>
    public Vector3 GetOffset(Vector2 checkDirection, float checkDistance, int doorLayerToCheck)
    {
        if (Cast(checkDirection, checkDistance, doorLayerToCheck) is not [var door, ..])
            return default;

        var offset = door.Collider.Node.WorldPosition - Node.WorldPosition;
        Log.Info($"Distance :{offset}");
        return offset;
    }

    private ReadOnlySpan<RayHit> Cast(Vector2 direction, float distance, int layerMask)
    {
        var count = Runtime.Current.Physics.Query.Ray(Node.WorldPosition.XY(), direction, distance, layerMask, _hitResults);
        return _hitResults.AsSpan(0, count);
    }
}
