/*
 * Plays short levels to check how bombs count down, blow up, are wound up by a revive and are
 * taken away. Each test starts its own app with the bombs given as notes, lets game time pass by
 * waiting, and then reads the counts shown and the game state.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Core;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController;
using static Plumora.Tests.BlockPuzzle.Mechanics.MechanicsPlayer;

namespace Plumora.Tests.BlockPuzzle.Mechanics;

public class BombTests
{
    private const string Board = """
        #R#####
        #.....#
        #r.y.b#
        #######
        """;

    [Fact]
    public void ABombLosesTheLevelAndAReviveWindsUpEveryBombThatIsStillArmed()
    {
        using var app = Play(Board, "r: bomb=4; y: bomb=5; b: bomb=50");
        var blasts = app.Heard<SpawnBombExplosionEffectEvent>();
        app.Wait(2);
        // Two seconds have passed without a count moving: bombs do not run before play has begun.
        Assert.Equal(["4", "5", "50"], app.Counts());
        // The hammer takes the bomb off the red block, so the yellow one with 5 is the next to
        // blow.
        app.Hammer((1, 1));
        app.WaitUntil(() => app.Puzzle.State == GameState.BombExplosion, 5.1);
        app.Wait(1);
        // Counts stand still during the explosion: a second later, 50 has lost only the 5.
        Assert.Equal(["0", "45"], app.Counts());
        Assert.Equal(new Cell(3, 1), app.Board.gridManager.NearestCell(Assert.Single(blasts).spawnPosition));
        Assert.True(app.Puzzle.gameUIManager.IsBombExplosion);

        app.Continue<BombExplosionPopup>();
        Assert.False(app.Puzzle.gameUIManager.IsBombExplosion);
        // The revive sets both bombs to 30, even the one that still had 45.
        Assert.Equal(["30", "30"], app.Counts());
        Assert.True(app.Moves((3, 1), (3, 2)));
        app.WaitUntil(() => app.Puzzle.State == GameState.BombExplosion, 30);
    }

    [Fact]
    public void ABombStandsStillWhileTimeIsFrozenButNotWhileABoosterWaits()
    {
        using var app = Play(Board, "y: bomb=2");
        app.Arm(EBoosterItemType.TIME_FREZZE);
        // The freeze outlasts these 9 seconds. In the next 3.2 it has to end and the bomb's 2 run
        // out, with the hammer still waiting.
        app.Wait(9);
        Assert.Equal(["2"], app.Counts());
        app.Arm(EBoosterItemType.HAMMER);
        app.Wait(3.2);
        Assert.Equal(GameState.BombExplosion, app.Puzzle.State);
        Assert.Null(app.Find<HammerItemController>());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(EBoosterItemType.HAMMER)]
    [InlineData(EBoosterItemType.VACUUM)]
    public void ADoorTakesTheBombWithItsBlockAndABoosterTakesOnlyTheBomb(EBoosterItemType? booster)
    {
        using var app = Play(Board, "r: bomb=2");
        if (booster is { } item)
        {
            app.Use(item, (1, 1));
            Assert.True(app.Moves((1, 1), (2, 1)));
        }
        else
        {
            app.DragBlock((1, 1), (1, 2));
        }

        // Longer than the bomb's 2 seconds, so one still armed would have ended play.
        app.Wait(3);
        Assert.Equal(GameState.Playing, app.Puzzle.State);
        Assert.Empty(app.Models("Bomb"));
    }
}
