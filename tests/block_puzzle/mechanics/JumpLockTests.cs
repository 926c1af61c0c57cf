/*
 * Checks the locks that jump from door to door when blocks leave, and the revive once the way out
 * is shut. Layers are removed by the hammer or through a door, and then the lock count of each
 * door is compared with the lock model drawn on it, so that the rule and its picture cannot drift
 * apart.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController;
using static Plumora.Tests.BlockPuzzle.Mechanics.MechanicsPlayer;

namespace Plumora.Tests.BlockPuzzle.Mechanics;

public class JumpLockTests
{
    private const string Board = """
        #R#YY#BBB#
        #........#
        #r.y.bcgp#
        ##########
        """;

    /// <summary>The locks on the three doors, after each of three removals.</summary>
    [Theory]
    [InlineData("R: jump=cw", "010 001 100")]
    [InlineData("R: jump=ccw", "001 010 100")]
    [InlineData("R: jump=cw jump=cw", "110 011 101")]
    [InlineData("R: jump=cw; Y: jump=ccw", "011 101 110")]
    public void LocksJumpOneDoorForEveryLayerThatLeaves(string notes, string steps)
    {
        // Each digit is the lock count of one door. In the first row the lock starts on R, stands
        // on the second door after one removal, on the third after two, and is back on R after
        // three.
        using var app = Play(Board, notes);
        foreach (var (index, expected) in steps.Split(' ').Index())
        {
            app.Hammer((8 - index, 1));
            Assert.Equal(expected, string.Concat(app.Board.AllDoors.Select(door => door.LockedByJumpGateCount)));
            Assert.All(app.Board.AllDoors, door =>
                Assert.Equal(door.LockedByJumpGateCount > 0, door.movingDoorLockController.IsActive));
            // The lock is widened to fit its door: sizes 1, 2 and 3 give weights 0, 50 and 100.
            Assert.All(app.Board.AllDoors.Where(door => door.LockedByJumpGateCount > 0), door =>
                Assert.Equal(50 * (door.DoorSize - 1), door.movingDoorLockController.model.GetBlendWeight(3)));
        }
    }

    [Fact]
    public void ALockedDoorTakesItsBlockOnceTheLockHasJumpedOn()
    {
        using var app = Play(Board, "R: jump=cw");
        // Red waits below its locked door. Yellow's leaving sends the lock on, and the door then
        // has to take red without another drag.
        Assert.True(app.Moves((1, 1), (1, 2)));
        app.DragBlock((3, 1), (3, 2));
        Assert.Null(app.BlockAt((1, 2)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlyingLockLeavesAndLandsLyingAsTheDoorsOwnLocksDo(bool isClockwise)
    {
        // One door in each of the four walls, so that each facing is tried.
        using var app = Play("#R#\nY.G\n#b#\n#P#");
        foreach (var door in app.Board.AllDoors)
        {
            var told = Maths.FromEuler(door.GetMovingDoorLockRotation(isClockwise));
            // A quaternion and its negative are the same rotation, so the sign of the dot product
            // is dropped and 1 means equal.
            Assert.Equal(1, Math.Abs(Quaternion.Dot(told, door.movingDoorLockController.model.WorldRotation)), 1e-4);
        }
    }

    [Theory]
    [InlineData("Y: gate=open")]
    [InlineData("R: jump=cw")]
    public void AReviveOpensTheWayAfterEveryDoorHasClosed(string notes)
    {
        using var app = Play("""
            #R#Y#
            #...#
            #r.y#
            #####
            """, notes);
        // Removing red shuts the door that yellow needs: its open gate closes, or the lock jumps
        // onto it from R.
        app.Hammer((1, 1));
        Assert.Equal(GameState.NoDoorMove, app.Puzzle.State);
        app.Continue<GateClosedPopup>();
        app.DragBlock((3, 1), (3, 2));
        Assert.Equal(GameState.GameWin, app.Puzzle.State);
    }
}
