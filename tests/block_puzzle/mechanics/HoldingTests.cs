/*
 * Plays levels in which a block is held and finds out whether it is free by trying to move it. Ice
 * and crates count removals, while locks and ropes are undone by keys and cuts on blocks that
 * leave, or by the hammer. The tests therefore send red and yellow through their doors or use a
 * booster, and try the blue block in between, after a wait of Flight where something has to reach
 * it first. The rest covers star doors and the cells of a crate.
 */
using GameS.GamePlays.Tessaro.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Core;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController;
using static Plumora.Tests.BlockPuzzle.Mechanics.MechanicsPlayer;

namespace Plumora.Tests.BlockPuzzle.Mechanics;

/// <summary>What ice, locks, ropes and crates have in common, and what each does by itself.</summary>
public class HoldingTests
{
    // The blue block stands at its own door, so it leaves the moment that nothing holds it.
    private const string AtItsDoor = """
        #R#Y#B#
        #....b#
        #r.y..#
        #....g#
        #######
        """;

    private const string InTheOpen = """
        #R#Y###
        #.....#
        #r.y.b#
        #....g#
        #######
        """;

    /// <summary>
    /// Each row has to hold through one removal and let go at the second. In the last, the crate
    /// opens at the second, so the ice beneath must have counted too: ice that waited for the crate
    /// to open would need a third.
    /// </summary>
    public static TheoryData<string> HeldUntilTwoHaveLeft =>
    [
        "b: ice=2",
        "b: lock=2; r: key; y: key",
        "b: rope=2; r: cut=5; y: cut=5",
        "crate: 2 b",
        "b: ice=2 star bomb=90",
        "b: ice=1 lock=2; r: key; y: key",
        "b: lock=1 rope=1; r: key; y: cut=0",
        "b: ice=1; crate: 2 b",
    ];

    [Theory]
    [MemberData(nameof(HeldUntilTwoHaveLeft))]
    public void AHeldBlockStaysPutUntilEverythingHasLetGo(string notes)
    {
        using var app = Play(InTheOpen, notes);
        Assert.False(app.Moves((5, 2), (4, 2)));
        app.DragBlock((1, 2), (1, 3));
        app.Wait(Flight);
        Assert.False(app.Moves((5, 2), (4, 2)));
        app.DragBlock((3, 2), (3, 3));
        app.Wait(Flight);
        Assert.True(app.Moves((5, 2), (4, 2)));
        // The keys and scissors have to be gone from the scene as well as the holds they undid.
        Assert.All(["Frost", "Chains", "Padlock", "Rope", "Key", "Scissors", "Box"], name => Assert.Empty(app.Models(name)));
    }

    [Theory]
    [InlineData("b: ice=1")]
    [InlineData("b: lock=1; r: key")]
    [InlineData("b: rope=1; r: cut=0")]
    [InlineData("crate: 1 b")]
    public void ADoorWaitsForItsBlockToBeFreed(string notes)
    {
        using var app = Play(AtItsDoor, notes);
        app.TapCell((5, 3));
        app.Wait(1);
        Assert.NotNull(app.BlockAt((5, 3)));
        // Red's leaving undoes the hold, and blue then has to go without being touched again.
        app.DragBlock((1, 2), (1, 3));
        app.Wait(Flight);
        Assert.Null(app.BlockAt((5, 3)));
    }

    /// <summary>
    /// Each row takes two blows, and with no key or cut in the level only the hammer can undo a
    /// lock or a rope. In the last row the bomb goes first: after one blow the block is still
    /// locked, and after two neither the lock nor a count is left.
    /// </summary>
    [Theory]
    [InlineData("b: ice=2")]
    [InlineData("b: lock=2")]
    [InlineData("b: rope=2")]
    [InlineData("b: lock=1 bomb=90")]
    public void TheHammerTakesOneHoldAtATimeBeforeItTakesTheBlock(string notes)
    {
        using var app = Play(InTheOpen, notes);
        var removals = app.Heard<BlockDestroyedEvent>();
        app.Hammer((5, 2));
        Assert.False(app.Moves((5, 2), (4, 2)));
        app.Hammer((5, 2));
        Assert.True(app.Moves((5, 2), (4, 2)));
        Assert.Empty(removals);
        Assert.Empty(app.Counts());
        // The check above has moved the block to (4, 2), so the third blow falls there.
        app.Hammer((4, 2));
        Assert.Null(app.BlockAt((4, 2)));
    }

    /// <summary>
    /// The counts of 5 are high enough that the removal made by the vacuum does not free the block.
    /// </summary>
    [Theory]
    [InlineData("b: ice=5")]
    [InlineData("b: lock=1")]
    [InlineData("b: rope=1")]
    [InlineData("crate: 5 b")]
    public void TheVacuumNeitherPicksNorTakesAHeldBlock(string notes)
    {
        using var app = Play(InTheOpen, notes, "g: Blue");
        app.Arm(EBoosterItemType.VACUUM);
        // A tap on the held block is ignored and does not spend the booster.
        app.TapCell((5, 2));
        Assert.Equal(GameState.WaitingToUseBoosterItem, app.Puzzle.State);
        app.Vacuum((5, 1));
        Assert.Null(app.BlockAt((5, 1)));
        Assert.NotNull(app.BlockAt((5, 2)));
    }

    [Fact]
    public void IceCountsDoorsHammersAndVacuumsAlikeAndThenShowsItsColour()
    {
        using var app = Play(InTheOpen, "b: ice=3");
        var (glows, cracks) = (app.Heard<FreezeGlowEffectEvent>(), app.Heard<FreezeCrackEffectEvent>());
        var layer = app.BlockAt((5, 2))!.MainLayer;
        Assert.Same(MaterialManager.Instance.FrozenMaterial, layer.Material);
        // Door and hammer bring the 3 down to 1, and the vacuum ends it. The ice glows at each of
        // the three steps but cracks only at the last.
        app.DragBlock((1, 2), (1, 3));
        app.Hammer((3, 2));
        Assert.Equal(["1"], app.Counts());
        app.Vacuum((5, 1));
        Assert.Equal((3, 1), (glows.Count, cracks.Count));
        Assert.Same(MaterialManager.Instance.GetBlockColorMaterial(EColor.Blue), layer.Material);
    }

    [Fact]
    public void AStarBlockPassesOnlyAStarDoorWhichPlainBlocksMayUseToo()
    {
        using var app = Play("""
            #R#S#
            #...#      S: Red star
            #s.r#      s: Red star
            #####
            """);
        // The star block is now right below the plain red door and must stay there. Red then
        // leaves through the star door, which clears the cell for the star block.
        Assert.True(app.Moves((1, 1), (1, 2)));
        app.DragBlock((3, 1), (3, 2));
        app.DragBlock((1, 2), (3, 2));
        Assert.Equal(GameState.GameWin, app.Puzzle.State);
    }

    [Theory]
    [InlineData("a.....", "......", "......")]
    [InlineData("aa....", "......", "......")]
    [InlineData("a.....", "a.....", "......")]
    [InlineData("aa....", "a.....", "......")]
    [InlineData("aaa...", ".a....", "......")]
    [InlineData("aa....", ".a....", ".a....")]
    [InlineData(".a....", "aaa...", ".a....")]
    public void ACrateIsDrawnAndSolidOnExactlyItsCells(string top, string middle, string bottom)
    {
        var sketch = $"########\n#{top}#\n#{middle}#\n#{bottom}#\n#.....r#\n######R#\na: Blue; crate: 3 a";
        var cells = Footprint.Of(Boards.Level(sketch).All(ObjectType.BlindBox).Single().Shape);
        using var app = Play(sketch);
        var (grid, box) = (app.Board.gridManager, (MeshNode)app.Models("Box").Single());
        // The outer corners lie on borders between cells, where the nearest cell is undecided.
        // Moving them 5% towards the middle of the box puts them inside the crate's own cells.
        var drawn = box.Mesh!.Vertices.Select(vertex => Vector3.Lerp(box.ToWorld(vertex.Position), box.WorldPosition, 0.05f));
        Assert.Equal(Footprint.Bounds(cells), Footprint.Bounds([.. drawn.Select(grid.NearestCell)]));
        // The colliders have to stand on the centres of the crate's cells. Rounding removes float
        // noise that would make equal points differ in a set.
        Assert.Equal(
            cells.Select(grid.CentreOf).Select(Vector3.Round).ToHashSet(),
            box.FindAll<Collider2D>().Select(cell => Vector3.Round(cell.Node.WorldPosition)).ToHashSet());
    }

    [Fact]
    public void ACrateHidesItsBlocksFromTheHammerAndKeepsOthersOutOfItsEmptyCells()
    {
        using var app = Play("""
            ####R#
            #aa..#      a: Blue bomb=2
            #a.gr#      crate: 1 a
            ######
            """);
        // No block stands on (2, 1), but the crate covers it, so green cannot enter.
        Assert.False(app.Moves((3, 1), (2, 1)));
        app.Arm(EBoosterItemType.HAMMER);
        app.TapCell((1, 1));
        // Longer than the bomb's 2 seconds, so a bomb running under the crate would have ended the
        // wait.
        app.Wait(3);
        Assert.Equal(GameState.WaitingToUseBoosterItem, app.Puzzle.State);
        Assert.Equal(0, app.BlockAt((1, 1))!.Rig.Visual.Node.Alpha);
        // Smashing the red block is the one removal that the crate is waiting for.
        app.Hammer((4, 1));
        Assert.Equal(1, app.BlockAt((1, 1))!.Rig.Visual.Node.Alpha);
        Assert.True(app.Moves((3, 1), (2, 1)));
    }
}
