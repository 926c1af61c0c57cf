namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The board's physics layers, and the bodies that its pieces share.</summary>
public static class BoardPhysics
{
    public const string Resting = "TouchableBlock";
    public const string Held = "TouchableBlockSelected";
    public const string Grouped = "GroupBlock";
    public const string Door = "Door";

    /// <summary>A layer on its way out, which only the doors' particles notice.</summary>
    public const string Leaving = "MovingBlockPart";

    private const float Half = 0.95f;
    private const float Flat = Half - 0.35f;

    // A little under size and with its corners cut off, a cell finds its way into a gap that was only roughly aimed at.
    private static readonly Shape2D Octagon = Shape2D.Polygon(
        new(Flat, -Half), new(Half, -Flat), new(Half, Flat), new(Flat, Half),
        new(-Flat, Half), new(-Half, Flat), new(-Half, -Flat), new(-Flat, -Half));

    public static int BlockMask => Layers.MaskOf(Resting, Held, Grouped);

    /// <summary>Whatever stops a held block.</summary>
    public static int ObstacleMask => ~(MaskOf(Held) | MaskOf(Leaving));

    private static PhysicsLayers Layers => Runtime.Current.Physics.Layers;

    public static void SetUp() => Layers.Ignore(Leaving, "Default", Resting, Held, Grouped, Door);

    public static int IndexOf(string layer) => Layers.IndexOf(layer);

    public static int MaskOf(string layer) => 1 << IndexOf(layer);

    /// <summary>What stands in one cell.</summary>
    public static Collider2D CellCollider(string layer = "Default") => new(Octagon) { Layer = IndexOf(layer) };

    /// <summary>A row of solid cells along x, centred on the pivot.</summary>
    public static Node[] Row(int cells, string layer = "Default") =>
        [.. from i in Enumerable.Range(0, cells) select new Node { At = new(2 * i + 1 - cells, 0) }.With(CellCollider(layer))];

    /// <summary>For a block or a group of blocks. It is made dynamic only while it is held.</summary>
    public static Body2D Body() =>
        new() { IsKinematic = true, IgnoresGravity = true, IsContinuous = true, Constraints = Freeze.Rotation };

    public static FingerPicker Picker() => new() { LayerMask = BlockMask, Depth = BoardSpace.BlockTop, Reach = 0.5f };

    public static FingerDrag Drag(FingerSelectable selection) =>
        new(selection) { Depth = BoardSpace.BlockTop, Guide = new GapFinder(selection).Guide };
}
