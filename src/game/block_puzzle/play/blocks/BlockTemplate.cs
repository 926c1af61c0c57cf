/*
 * Builds the node tree of one block: a collider cell for each centre that BlockLayout gives, a
 * visual with the moving part under it, and the body, selection and drag on the root. Build makes
 * the cells first and then the root, and gathers the pieces into a BlockRig. Controller picks the
 * class by shape, and the block's node gets it last, with its Rig already set. Key only turns a
 * shape into a prefab path.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The pieces of a block. Its layers and its moving part hang under the visual; its cells do not.</summary>
/// <param name="MovingPart">Holds the attachments: arrow, key, chains, ropes, scissors, star, bomb.</param>
public sealed record BlockRig(
    EBlockShape Shape,
    Body2D Body,
    FingerSelectable Selection,
    FingerDrag Drag,
    PartBlockController[] Parts,
    EasedVisual Visual,
    Node MovingPart);

/// <summary>A block without colour: it gets its layers when it knows how it is turned.</summary>
public static class BlockTemplate
{
    public static string Key(EBlockShape shape)
    {
        // Shapes not listed use their enum name, so T gives "BlockGroup T" while LShort gives
        // "BlockGroup L short".
        var name = shape switch
        {
            EBlockShape.One => "1",
            EBlockShape.Two => "2",
            EBlockShape.Three => "3",
            EBlockShape.LShort => "L short",
            EBlockShape.LReverse => "L reverse",
            _ => shape.ToString(),
        };
        return $"Assets/GameObject/BlockGroup {name}.prefab";
    }

    public static Node Build(EBlockShape shape)
    {
        var parts = Array.ConvertAll(BlockLayout.CellCentres(shape), Part);
        var block = new Node($"Block {shape}")
        {
            Children =
            [
                .. parts.Select(part => part.Node),
                new Node("Visual").With(new EasedVisual().As(out var visual)).Holding(
                    new Node("MovingBlocker").As(out var movingPart)),
            ],
        }.With(
            BoardPhysics.Body().As(out var body),
            new FingerSelectable().As(out var selection),
            BoardPhysics.Drag(selection).As(out var drag));

        var controller = Controller(shape);
        // Fill the rig before the controller joins the node, so that it is never attached without
        // its pieces.
        controller.Rig = new BlockRig(shape, body, selection, drag, parts, visual, movingPart);
        return block.With(controller);
    }

    /// <summary>
    /// The controller gets the very collider on the node, because it changes that collider's layer
    /// when the block is picked up or put down.
    /// </summary>
    private static PartBlockController Part(Vector2 centre) => new Node("Part") { At = centre }
        .With(BoardPhysics.CellCollider(BoardPhysics.Resting).As(out var collider))
        .Attach(new PartBlockController { collider2D = collider });

    /// <summary>
    /// A shape without a class of its own falls back to the base controller and so lacks the
    /// overrides of ShapedBlockController.
    /// </summary>
    private static BaseBlockController Controller(EBlockShape shape) => shape switch
    {
        EBlockShape.One => new OneBlockController(),
        EBlockShape.Two => new TwoBlockController(),
        EBlockShape.Three => new ThreeBlockController(),
        EBlockShape.Square => new SquareBlockController(),
        EBlockShape.T => new TBlockController(),
        EBlockShape.L => new LBlockController(),
        EBlockShape.LReverse => new LReverseBlockController(),
        EBlockShape.LShort => new LShortBlockController(),
        _ => new BaseBlockController(),
    };
}
