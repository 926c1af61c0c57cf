/*
 * Restarts a level at awkward moments and checks that nothing of the old run survives. Census
 * turns the board into sorted strings, so two boards can be compared whole, and the tests then
 * play on to see that the new one works.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using Plumora.Core;
using static Plumora.Tests.BlockPuzzle.Mechanics.MechanicsPlayer;

namespace Plumora.Tests.BlockPuzzle.Mechanics;

public class RetryTests
{
    // One move by the red block sets off a key, scissors, a jumping lock, ice, a crate and the split of a group.
    private const string Everything = """
        ###R#Y#G#
        #.......#      Y: jump=cw; r: key cut=0
        #ccroo.y#      c: group=1; r: group=1; o: group=1; y: Red bomb=9
        #.......#      b: lock=1; p: rope=1; g: ice=1
        #b.p.g.v#      crate: 1 v; v: star
        #########
        """;

    [Theory]
    [InlineData(null, 0)]
    [InlineData(null, 0.5)]
    [InlineData(EBoosterItemType.HAMMER, 0.1)]
    [InlineData(EBoosterItemType.HAMMER, 0.4)]
    [InlineData(EBoosterItemType.VACUUM, 0.2)]
    [InlineData(EBoosterItemType.VACUUM, 0.5)]
    [InlineData(EBoosterItemType.VACUUM, 0.9)]
    public void ARetryInTheMiddleOfAnAnimationLeavesACleanBoard(EBoosterItemType? booster, double seconds)
    {
        using var app = Play(Everything);
        // The reference is taken after a retry too, so both boards compared have been built in the
        // same way.
        app.Retry();
        // Positions are rounded to tenths, and adding zero turns -0 into 0, which would otherwise
        // print differently.
        var untouched = Census(app);
        if (booster is { } item)
        {
            app.Arm(item);
            app.TapCell((3, 3));
        }
        else
        {
            // The finger stays down through the retry and is lifted only afterwards, so the late
            // release must not disturb the new board.
            app.HoldAlong((3, 3), (3, 4));
        }

        app.Wait(seconds);
        app.Retry();
        app.Release();
        app.Wait(3);
        Assert.Equal(untouched, Census(app));

        app.DragBlock((3, 3), (3, 4));
        app.Wait(Flight);
        // These are b, p, g and v, which lock, rope, ice and crate held until red moved.
        Assert.All([1, 3, 5, 7], x => Assert.True(app.Moves((x, 1), (x, 2))));
    }

    /// <summary>
    /// The retry takes the blocks away while the hammer waits; counting that as a win would move
    /// the level on from 1.
    /// </summary>
    [Fact]
    public void ABoardClearedWhileABoosterWaitsIsNotWon()
    {
        using var app = Play(Everything);
        app.Arm(EBoosterItemType.HAMMER);
        app.Retry();
        Assert.Equal(1, app.Progress.CurrentDisplayLevel);
        Assert.Null(app.Find<HammerItemController>());
    }

    /// <summary>Every model and number on the board with its place, and how many listen to messages.</summary>
    private static string[] Census(TestApp app) =>
    [
        .. app.All<MeshNode>().Select(node => $"{node.Name} {Vector3.Round(10 * node.WorldPosition) + Vector3.Zero}").Order(),
        .. app.Counts(),
        $"{app.All<Collider2D>().Count()} colliders, {Bus.SubscriptionCount} subscriptions",
    ];
}
