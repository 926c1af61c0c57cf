/*
 * Plays one small board under different notes to check how keys open locks, how scissors cut
 * ropes, and what happens when their flight is interrupted. A test starts its own app through
 * Play, moves blocks by cell, then reads counts, models or flags back. The waits for Flight
 * matter, because a count read straight after a move can still show the old number.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using static Plumora.Tests.BlockPuzzle.Mechanics.MechanicsPlayer;

namespace Plumora.Tests.BlockPuzzle.Mechanics;

public class KeyAndRopeTests
{
    /// <summary>
    /// Cells are (column, row) counted from the bottom left: r stands at (1, 3), and one step up to
    /// (1, 4) brings it under its door R at (1, 5). Row 4 is empty, so a block can also slide along
    /// it to another door.
    /// </summary>
    private const string Board = """
        #R#Y#G#
        #.....#
        #r.y.g#
        #.....#
        #bb.pp#
        #######
        """;

    /// <summary>
    /// The three keys go by door, hammer and vacuum, and each takes one off both locks: 2 and 3
    /// become 1 and 2, then a single 1, then nothing.
    /// </summary>
    [Fact]
    public void AKeyServesEveryLockWhicheverWayItsBlockGoes()
    {
        using var app = Play(Board, "r: key; y: key; g: key; b: lock=2; p: lock=3");
        app.DragBlock((1, 3), (1, 4));
        Assert.Equal(["2", "3"], app.Counts());
        app.Wait(Flight);
        Assert.Equal(["1", "2"], app.Counts());
        app.Hammer((3, 3));
        app.Wait(Flight);
        Assert.Equal(["1"], app.Counts());
        app.Vacuum((5, 3));
        Assert.Empty(app.Counts());
        Assert.True(app.Moves((1, 1), (1, 2)) && app.Moves((4, 1), (4, 2)));
        Assert.Equal(2, app.Sounds.Count(sound => sound == "puzzle/lock_break"));
    }

    /// <summary>
    /// The first drag removes only the red layer, so a yellow block with the key remains at (1, 4)
    /// and must still reach door Y.
    /// </summary>
    [Fact]
    public void AKeyStaysOnItsBlockUntilTheLastLayerHasGone()
    {
        using var app = Play(Board, "r: key inner=Yellow; b: lock=1");
        app.DragBlock((1, 3), (1, 4));
        Assert.True(app.BlockAt((1, 1))!.IsLockedBlock);
        Assert.Equal(new Cell(1, 4), app.Board.gridManager.NearestCell(app.Models("Key").Single().WorldPosition));
        app.DragBlock((1, 4), (3, 4));
        Assert.False(app.BlockAt((1, 1))!.IsLockedBlock);
    }

    [Theory]
    [InlineData("r: key; b: lock=1")]
    [InlineData("r: cut=0; b: rope=1")]
    public void AKeyOrScissorsWhoseModelIsStillLoadingWorksAllTheSame(string notes)
    {
        using var app = Play(Board, notes);
        // The delay has to be set before the retry, which requests the models again; the empty
        // list below proves that the key or scissors are still loading when the block leaves.
        app.Runtime.Assets.LatencyFrames = 120;
        app.Retry();
        app.Runtime.Assets.LatencyFrames = 0;
        Assert.Empty(app.Models("Key").Concat(app.Models("Scissors")));
        app.DragBlock((1, 3), (1, 4));
        app.Wait(3);
        Assert.True(app.Moves((1, 1), (1, 2)));
        Assert.Empty(app.Models("Chains").Concat(app.Models("Padlock")).Concat(app.Models("Rope")));
    }

    [Theory]
    [InlineData("r: key; b: lock=1")]
    [InlineData("r: cut=0; b: rope=1")]
    public void AKeyOrScissorsArrivingAfterALossFreeTheBlockOnlyWhenPlayGoesOn(string notes)
    {
        using var app = Play(Board, notes);
        var held = app.BlockAt((1, 1))!;
        app.DragBlock((1, 3), (1, 4));
        app.Puzzle.ForceLose();
        app.Wait(Flight);
        // The lock or rope goes even after the loss, but dragging and selecting stay off until the
        // continue is paid for.
        Assert.False(held.IsLockedBlock || held.IsRopeBlock);
        Assert.Equal((false, false), (held.Rig.Drag.Enabled, held.Rig.Selection.Enabled));

        app.Continue<OutOfTimePopup>();
        Assert.True(app.Moves((1, 1), (1, 2)));
    }

    [Fact]
    public void RopesAreNumberedThroughTheLevelAndScissorsCutOnlyTheirOwn()
    {
        // Block b holds ropes 0 and 1, and p holds rope 2. Cut 5 matches none, cut 2 frees p, and
        // cut 1 takes b's second rope, which leaves weights 0 and 100.
        using var app = Play(Board, "b: rope=2; p: rope=1; r: cut=5; y: cut=2; g: cut=1");
        app.DragBlock((1, 3), (1, 4));
        app.DragBlock((3, 3), (3, 4));
        app.Vacuum((5, 3));
        Assert.Equal([0, 100], app.Models("Rope").Cast<MeshNode>().Select(rope => rope.GetBlendWeight(0)));
        Assert.False(app.Moves((1, 1), (1, 2)));
        Assert.True(app.Moves((4, 1), (4, 2)));
    }

    [Fact]
    public void TheHammerLeavesAloneTheRopeThatScissorsAreFlyingTo()
    {
        using var app = Play(Board, "b: rope=3; r: cut=0; y: cut=0; g: cut=0");
        var roped = app.BlockAt((1, 1))!;
        app.HoldAlong((1, 3), (1, 4));
        app.Release();
        Assert.NotEmpty(roped.Node.FindAll<ScissorVisualController>());
        // Called directly, because app.Hammer steps and waits, and the scissors could land
        // meanwhile.
        roped.OnSmashByHammer();
        app.Wait(Flight);
        // Scissors and hammer must have cut different ropes; spent on the same one, they would
        // leave only a single 100.
        Assert.Equal([100, 100, 0], app.Models("Rope").Cast<MeshNode>().Select(rope => rope.GetBlendWeight(0)));
        app.DragBlock((3, 3), (3, 4));
        Assert.True(roped.IsRopeBlock);
        app.DragBlock((5, 3), (5, 4));
        app.Wait(Flight);
        Assert.True(app.Moves((1, 1), (1, 2)));
    }

    [Fact]
    public void ARopedBlockShakesAndComesBackHoweverOftenItIsTouched()
    {
        using var app = Play(Board, "b: rope=1");
        var block = app.BlockAt((1, 1))!.Node;
        // Read once before the first touch, so a shake that started from a displaced position
        // would show up as drift at the end.
        var rest = block.Position;
        for (var touch = 0; touch < 5; touch++)
        {
            app.TapCell((1, 1));
            app.Step();
            Assert.NotEqual(rest, block.Position);
        }

        app.Wait(0.3);
        Assert.Equal(rest, block.Position);
    }
}
