/*
 * Plays the hammer and the vacuum to check what each takes, in which order, and what a cancelled
 * booster leaves behind. Arming makes the game wait for a tap; a tap on a fitting block spends the
 * booster, and the state returns to Playing when its work is done. The tests compare the events
 * heard on the way with the blocks that can still be moved afterwards.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Core;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.GameController;
using static Plumora.Tests.BlockPuzzle.Mechanics.MechanicsPlayer;

namespace Plumora.Tests.BlockPuzzle.Mechanics;

public class BoosterTests
{
    private const string Board = """
        #G######
        #......#
        #r.a.b.#      a: Red inner=Red
        #..g..c#      c: Red star
        ########
        """;

    [Fact]
    public void TheHammerStrikesOnceAndTakesOneLayer()
    {
        using var app = Play(Board, "g: inner=Blue");
        var cracks = app.Heard<SpawnBlockCrackedByHammerEffectEvent>();
        app.Arm(EBoosterItemType.HAMMER);
        app.TapCell((3, 1));
        // This tap comes while the hammer is already at work and must not strike the red block.
        app.TapCell((1, 2));
        app.WaitUntil(() => app.Puzzle.State == GameState.Playing, 1);
        Assert.Equal(EColor.Green, Assert.Single(cracks).colorOfBlock);
        Assert.Equal(EColor.Blue, app.BlockAt((3, 1))!.MainBlockColor);
        Assert.True(app.Moves((3, 1), (2, 1)));
        Assert.Null(app.Find<HammerItemController>());
    }

    [Fact]
    public void TheVacuumTakesOneLayerFromEachBlockOfThePickedColourInTurn()
    {
        using var app = Play(Board);
        var removals = app.Heard<BlockDestroyedEvent>();
        // Listed in the order in which the vacuum has to take them: the tapped block comes last.
        BaseBlockController[] reds = [app.BlockAt((1, 2))!, app.BlockAt((3, 2))!, app.BlockAt((6, 1))!];
        app.Arm(EBoosterItemType.VACUUM);
        app.TapCell((6, 1));
        app.TapCell((5, 2));
        app.Wait(0.3);
        // The blocks set off one after another, so after 0.3 seconds the third has not yet
        // started.
        Assert.Equal([true, true, false], reds.Select(block => block.IsMovingToDoor));
        app.WaitUntil(() => app.Puzzle.State == GameState.Playing, 3);
        Assert.Equal(reds.Select(block => new BlockDestroyedEvent(block, IsDestroyedByVaccum: true)), removals);
        // Two of the five blocks are gone. The middle one had red inside red, lost only its outer
        // layer and stays.
        Assert.Equal(3, app.Board.RemainingBlocks);
        Assert.True(app.Moves((3, 2), (2, 2)));
    }

    [Fact]
    public void TheVacuumFinishesALongRowAfterItHasClosed()
    {
        // Neighbouring cells with the same letter make one block, so two letters alternate to give
        // 18 separate red blocks.
        using var app = Play("""
            #G######
            #rarara#
            #ararar#      a: Red
            #rarara#
            ########
            """);
        app.Vacuum((1, 1));
        app.WaitUntil(() => app.Puzzle.State == GameState.GameWin);
    }

    [Theory]
    [InlineData(EBoosterItemType.HAMMER)]
    [InlineData(EBoosterItemType.VACUUM)]
    public void TheHandShowsOnlyTheFirstTimeAndACancelledBoosterDoesNothing(EBoosterItemType booster)
    {
        using var app = Play(Board);
        app.Arm(booster);
        Assert.Equal(new Cell(6, 1), app.Board.gridManager.NearestCell(app.Models("Booster hand").Single().WorldPosition));
        Bus.Publish(new CancelUseBoosterEvent(booster));
        Assert.Empty(app.Models("Booster hand"));
        Assert.True(app.Moves((1, 2), (1, 1)));
        app.Wait(3);
        Assert.Equal(5, app.Board.RemainingBlocks);

        // That the hand has been shown is remembered across the restart, although the booster was
        // cancelled and not spent.
        app.Restart().Arm(booster);
        Assert.NotNull(app.Find<BoosterItemController>());
        Assert.Empty(app.Models("Booster hand"));
    }
}
