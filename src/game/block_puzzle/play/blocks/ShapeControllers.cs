/*
 * Adapts position and snapping to the size of each shape, since a pivot may lie between cells.
 * ShapedBlockController does the shift, and the classes below it add fixed offsets where their
 * shape needs them.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A shape that snaps at once. Along a side of even length its pivot lies between two cells, not on one.</summary>
public abstract class ShapedBlockController : BaseBlockController
{
    /// <summary>
    /// An odd side gives 0 and an even one gives 1, so a block of size 1 by 2 is shifted by (0, 1,
    /// 0).
    /// </summary>
    private Vector3 ToReferenceCell => new(1 - BlockSize.X % 2, 1 - BlockSize.Y % 2, 0);

    public override Vector3 GetPosition() => Node.WorldPosition + ToReferenceCell;

    /// <summary>
    /// Must undo exactly what GetPosition adds, or a snapped block would report another cell than
    /// the one it was given.
    /// </summary>
    public override void SnapToPosition(Vector3 position) => JumpTo(position - ToReferenceCell);
}

public class OneBlockController : ShapedBlockController;

public sealed class TwoBlockController : ShapedBlockController
{
    public override Vector3 GetCorrectPosition(float cellSize) => new(0, cellSize / 2, 0);
}

/// <summary>
/// Inherits from OneBlockController, so a type test for that class matches this one too.
/// </summary>
public sealed class ThreeBlockController : OneBlockController
{
    public override Vector3 GetCorrectPosition(float cellSize) => new(0, cellSize, 0);
}

public sealed class SquareBlockController : ShapedBlockController;

public sealed class TBlockController : ShapedBlockController;

public sealed class LBlockController : ShapedBlockController
{
    public override Vector3 OffsetToCenter() => new(1, 0, 0);
}

public sealed class LReverseBlockController : ShapedBlockController
{
    public override Vector3 OffsetToCenter() => new(-1, 0, 0);
}

public sealed class LShortBlockController : ShapedBlockController
{
    public override Vector3 OffsetToCenter() => new(0.8f, 0.8f, 0);
}
