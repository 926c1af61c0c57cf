namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

// Keeps the block readable, whatever its states put on it.
public partial class BaseBlockController
{
    /// <summary>Above chains, ropes and arrows.</summary>
    private const float RaisedSeat = -1.05f;

    private int _takenSeats;
    private MeshNode? _colorTag;

    /// <summary>Ice takes the symbols' place, and so does an arrow that would run across every one of them.</summary>
    private bool AreSymbolsHidden =>
        IsFrozen || (MoveDirection != BlockMoveDirection.Any && Math.Min(BlockSize.X, BlockSize.Y) == 1);

    private bool AreSymbolsCovered =>
        AreSymbolsHidden || IsLockedBlock || IsRopeBlock || HasInnerLayer
        || _blockInteractions.Count(state => state.IsActive && state is not StarBlock) >= Parts.Count;

    /// <summary>
    /// A node on the moving part for a count, padlock, key, bomb or scissors. Several of them spread out over the block.
    /// </summary>
    /// <param name="usualPlace">Where it is when it has the block to itself.</param>
    public Node TakeSeat(Vector3 usualPlace)
    {
        var seats = _objectStates.Count(entry => entry.State
            is AllBlockState.Ice or AllBlockState.Lock or AllBlockState.Key or AllBlockState.Bomb or AllBlockState.Cut);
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

    /// <summary>Answers a touch that cannot move the block.</summary>
    public void Wobble()
    {
        var (visual, degrees) = (Rig.Visual.Node, 6f / Math.Max(BlockSize.X, BlockSize.Y));
        visual.Tween(0.25f, t => visual.Angle = degrees * float.SinPi(4 * t) * (1 - t));
    }
}
