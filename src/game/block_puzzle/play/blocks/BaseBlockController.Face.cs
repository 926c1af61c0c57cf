namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

// How the block's face stays readable, whatever its states put on it. Only the look depends on these rules.
public partial class BaseBlockController
{
    /// <summary>The height of a seat on a block with more than one state: above their chains, ropes and arrows.</summary>
    private const float RaisedSeat = -1.05f;

    /// <summary>How far a block one cell long turns when it wobbles; a longer block turns less, as if heavier.</summary>
    private const float WobbleDegrees = 6;

    private const float WobbleSeconds = 0.25f;

    /// <summary>The states whose badge needs a cell of its own to be read: a count, a padlock, a key, a bomb or scissors.</summary>
    private static readonly AllBlockState[] SeatedStates =
        [AllBlockState.Ice, AllBlockState.Lock, AllBlockState.Key, AllBlockState.Bomb, AllBlockState.Cut];

    private int _takenSeats;
    private MeshNode? _colorTag;

    /// <summary>Ice takes the symbols' place, and so does an arrow that would run across every one of them.</summary>
    private bool AreSymbolsHidden =>
        IsFrozen || (MoveDirection != BlockMoveDirection.Any && Math.Min(BlockSize.X, BlockSize.Y) == 1);

    /// <summary>
    /// Chains, ropes and an inner layer lie across the symbols, and so do badges once there is one for every cell (a star
    /// sits on a cell's shoulder and leaves its symbol clear).
    /// </summary>
    private bool AreSymbolsCovered =>
        AreSymbolsHidden || IsLockedBlock || IsRopeBlock || HasInnerLayer
        || _blockInteractions.Count(state => state.IsActive && state is not StarBlock) >= Parts.Count;

    /// <summary>
    /// A node on the moving part for a count, padlock, key, bomb or scissors. Several of them spread out over the block.
    /// </summary>
    /// <param name="usualPlace">Where it is when it has the block to itself.</param>
    public Node TakeSeat(Vector3 usualPlace)
    {
        var seats = _objectStates.Count(entry => SeatedStates.Contains(entry.State));
        var (at, zoom) = seats > 1 ? BlockLayout.Seat(Shape, Degrees, _takenSeats++, seats) : (usualPlace.XY(), 1);
        var z = _objectStates.Length > 1 ? RaisedSeat : usualPlace.Z;
        return MovingPartTransform.Add(new Node("Seat") { Position = at.WithZ(z), Zoom = zoom });
    }

    /// <summary>While something lies on the engraved symbols, a tag in the corner repeats the top layer's.</summary>
    public void RefreshColorTag()
    {
        if (!_blockQueue.TryPeek(out var top))
            return;

        top.VisualTransform.Children.First(part => part.Name == "Symbols").Active = !AreSymbolsHidden;
        if (AreSymbolsCovered && _colorTag?.Parent != top.VisualTransform)
            _colorTag = top.VisualTransform.Add(BadgeModels.ColorTag(top.Color, BlockLayout.TagOffset(Shape, Degrees), Degrees));

        if (_colorTag?.Parent == top.VisualTransform)
            _colorTag.Active = AreSymbolsCovered;
    }

    /// <summary>Answers a touch that cannot move the block: two swings to and fro that die away.</summary>
    public void Wobble()
    {
        var visual = Rig.Visual.Node;
        var degrees = WobbleDegrees / Math.Max(BlockSize.X, BlockSize.Y);
        visual.Tween(WobbleSeconds, t => visual.Angle = degrees * float.SinPi(4 * t) * (1 - t));
    }
}
