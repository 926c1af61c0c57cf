namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>
/// Helps a held block or group round corners. When the finger pulls it against something while straddling two lanes, of which
/// only one leads on, the block takes that one.
/// </summary>
internal sealed class GapFinder
{
    private const float Step = BoardSpace.CellSize;

    /// <summary>Any further off, the finger is aiming at the next lane.</summary>
    private const float WidestMiss = 0.75f * Step;

    private readonly Collider2D?[] _obstacle = new Collider2D?[1];
    private PartBlockController[] _parts = [];
    private GridManager? _grid;
    private Body2D? _body;

    public GapFinder(FingerSelectable selection) => selection.Selected += () =>
    {
        _parts = [.. selection.Node.FindAll<PartBlockController>()];
        (_grid, _body) = (selection.Node.FindAbove<GridManager>(), selection.Node.Find<Body2D>());
    };

    /// <summary>The way to steer, given the way to the finger.</summary>
    public Vector2 Guide(Vector2 way)
    {
        if (_body!.Constraints != Freeze.Rotation || Array.Find(_parts, static part => part.IsHeld) is not { } part)
            return way;

        // From here on, everything is measured from the cells that the block would snap to.
        var offset = (part.Node.WorldPosition - _grid!.GetNearestCellPosition(part.Node.WorldPosition)).XY();
        var finger = way + offset;
        var (ahead, across) = Math.Abs(finger.X) > Math.Abs(finger.Y)
            ? (Vector2.UnitX * Math.Sign(finger.X), Vector2.UnitY)
            : (Vector2.UnitY * Math.Sign(finger.Y), Vector2.UnitX);
        var (depth, aside) = (Vector2.Dot(finger, ahead), Vector2.Dot(finger, across));
        var nextLane = MathF.CopySign(Step, aside);
        var (ownLeadsOn, nextLeadsOn) = (LeadsOn(0), LeadsOn(nextLane));
        var miss = (ownLeadsOn ? 0 : nextLane) - aside;
        return ownLeadsOn != nextLeadsOn && Math.Abs(miss) < Math.Min(depth, WidestMiss) ? way + across * miss : way;

        bool LeadsOn(float lane) => IsFree(across * lane - offset) && IsFree(across * lane + ahead * Step - offset);
    }

    private bool IsFree(Vector2 shift)
    {
        var (query, mask) = (Runtime.Current.Physics.Query, BoardPhysics.ObstacleMask);
        foreach (var part in _parts)
        {
            if (part.IsHeld && query.Box(part.Node.WorldPosition.XY() + shift, Vector2.One, 0, mask, _obstacle) > 0)
                return false;
        }

        return true;
    }
}
