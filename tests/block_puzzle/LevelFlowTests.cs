using GameS.GamePlays.Tessaro.Scripts.Gameplay;

namespace Plumora.Tests.BlockPuzzle;

public class LevelFlowTests
{
    [Fact]
    public void TheFirstLevelIsWonAndStaysWon()
    {
        using var app = TestApp.Start(StartScene.Puzzle);
        Assert.NotNull(app.Find<FirstTutorial>());
        app.DragBlock(from: (1, 1), to: (1, 3));
        Assert.Null(app.Find<FirstTutorial>());
        app.DragBlock(from: (4, 4), to: (4, 2));
        Assert.Equal(GameController.GameState.GameWin, app.Puzzle.State);
        Assert.Equal(2, app.Restart().Progress.CurrentDisplayLevel);
    }
}
