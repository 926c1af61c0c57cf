namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Looks into a box in front of a door.</summary>
public sealed class ScanBlockController : Component
{
    public required Vector2 boxSize;

    private readonly Collider2D?[] _checkColliderResults = new Collider2D?[9];
    private int _layerMask;

    public void Initialize(int layerMask) => _layerMask = layerMask;

    /// <summary>The colliders in the box, good until the next call. None before <see cref="Initialize"/>.</summary>
    public ReadOnlySpan<Collider2D?> CheckBlock()
    {
        var query = Runtime.Current.Physics.Query;
        var count = query.Box(Node.WorldPosition.XY(), boxSize, Node.Parent!.Angle, _layerMask, _checkColliderResults);
        return _checkColliderResults.AsSpan(0, count);
    }
}
